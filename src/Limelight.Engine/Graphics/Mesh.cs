namespace Limelight.Engine.Graphics;

/// <summary>How finely a mesh is made, by how large it is on the screen.</summary>
public enum Detail { Close, Middle, Far }

/// <summary>A shape, made at each level of detail when that is first wanted.</summary>
public sealed class Mesh : Recipe
{
    readonly Lazy<MeshData>[] levels;

    public Mesh(string name, Func<Detail, MeshData> make) : base(name) =>
        levels = [.. Enum.GetValues<Detail>().Select(detail => new Lazy<MeshData>(() => Held(make(detail))))];

    /// <summary>A shape that is the same from any distance.</summary>
    public Mesh(string name, Func<MeshData> make) : base(name) =>
        levels = [.. Enumerable.Repeat(new Lazy<MeshData>(() => Held(make())), Enum.GetValues<Detail>().Length)];

    Mesh(string name, Lazy<MeshData>[] levels) : base(name) => this.levels = levels;

    public override bool IsMade => Array.TrueForAll(levels, level => level.IsValueCreated);

    public MeshData this[Detail detail] => levels[(int)detail].Value;

    public override void Make()
    {
        foreach (var level in levels) _ = level.Value;
    }

    static MeshData Held(MeshData data)
    {
        Holdings.Add(Holding.Meshes, data.Bytes, isManaged: true);
        return data;
    }

    /// <summary>The part of the work that is needed where it is never drawn finer than this.</summary>
    public Recipe UpTo(Detail finest) => finest == Detail.Close ? this : new Mesh(Name, levels[(int)finest..]);
}
