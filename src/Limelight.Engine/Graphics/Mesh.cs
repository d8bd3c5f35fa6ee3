namespace Limelight.Engine.Graphics;

/// <summary>How finely a mesh is made, by how large it is on the screen.</summary>
public enum Detail { Close, Middle, Far }

/// <summary>A shape, made at each level of detail when that is first wanted.</summary>
public sealed class Mesh : Recipe
{
    /// <summary>Meshes that nothing in a world wears close any more, whose finest level may go.</summary>
    static readonly List<Mesh> unworn = [];

    readonly Lazy<MeshData>[] levels;
    readonly Func<Lazy<MeshData>>[] anew;
    readonly int[] asked = new int[Enum.GetValues<Detail>().Length];
    int closeWearers;

    public Mesh(string name, Func<Detail, MeshData> make) : base(name)
    {
        anew = [.. Enum.GetValues<Detail>().Select(detail => (Func<Lazy<MeshData>>)(() =>
            new(() => Held(make(detail), () => make(detail)))))];
        levels = [.. anew.Select(level => level())];
    }

    /// <summary>A shape that is the same from any distance.</summary>
    public Mesh(string name, Func<MeshData> make) : base(name)
    {
        anew = [.. Enumerable.Repeat(() => new Lazy<MeshData>(() => Held(make(), make)),
            Enum.GetValues<Detail>().Length)];
        levels = [.. Enumerable.Repeat(anew[0](), anew.Length)];
    }

    public override bool IsMade => Array.TrueForAll(levels, level => level.IsValueCreated);

    public MeshData this[Detail detail] => levels[(int)detail].Value;

    public override void Make()
    {
        foreach (var level in levels) _ = level.Value;
    }

    /// <summary>The level if it is made; asking makes nothing.</summary>
    public MeshData? MadeAt(Detail detail) => levels[(int)detail] is { IsValueCreated: true } level ? level.Value : null;

    static MeshData Held(MeshData data, Func<MeshData> again)
    {
        data.Count(again);
        return data;
    }

    /// <summary>The work of one level alone.</summary>
    public Recipe At(Detail detail) => new Level(this, detail);

    /// <summary>
    /// The level wanted if it is made; otherwise, while a worker makes it, the nearest that is made, finer ones first. A
    /// level made at the first look would hold that frame up, and many are never looked at.
    /// </summary>
    public Detail Ready(Detail wanted)
    {
        if (levels[(int)wanted].IsValueCreated) return wanted;
        foreach (var nearest in (ReadOnlySpan<int>)[-1, -2, 1, 2])
        {
            var other = wanted + nearest;
            if (other is < Detail.Close or > Detail.Far || !levels[(int)other].IsValueCreated) continue;
            if (Interlocked.Exchange(ref asked[(int)wanted], 1) == 0) Workshop.Prepare(At(wanted));
            return levels[(int)wanted].IsValueCreated ? wanted : other;
        }
        return wanted;
    }

    /// <summary>
    /// Hands the mesh to work that reads it once, as a shape made from it does. The levels that the work alone had made are
    /// let go afterwards, so that they are not kept beside what was made of them, unless something has put it on meanwhile.
    /// </summary>
    public T Lend<T>(Func<Mesh, T> use)
    {
        var before = Array.ConvertAll(levels, level => level.IsValueCreated);
        var result = use(this);
        for (int detail = 0; detail < levels.Length; detail++)
            if (!before[detail] && levels[detail].IsValueCreated
                && (detail != (int)Detail.Close || Volatile.Read(ref closeWearers) == 0)) LetGo(levels[detail].Value);
        return result;
    }

    /// <summary>
    /// Frees a level, once a renderer has its own copy and nothing else reads it. Whoever asks for it again has it made
    /// anew.
    /// </summary>
    public void LetGo(MeshData data)
    {
        int detail = Array.FindIndex(levels, level => level.IsValueCreated && level.Value == data);
        if (detail < 0) return;
        var (made, fresh) = (levels[detail], anew[detail]());
        for (int each = 0; each < levels.Length; each++)
            if (levels[each] == made)
            {
                levels[each] = fresh;
                Volatile.Write(ref asked[each], 0);
            }
        data.Uncount();
    }

    /// <summary>Counts a renderer in a world that may draw it as finely as <paramref name="finest"/>.</summary>
    internal void Wear(Detail finest)
    {
        if (finest == Detail.Close) Interlocked.Increment(ref closeWearers);
    }

    /// <summary>Counts it no more. The finest level goes later, if by then nothing has put it on again.</summary>
    internal void TakeOff(Detail finest)
    {
        if (finest != Detail.Close || Interlocked.Decrement(ref closeWearers) > 0 || !World.HasWindow) return;
        lock (unworn) unworn.Add(this);
    }

    /// <summary>
    /// Frees the finest level of every mesh that nothing wears close any more. A figure seen from further off wears the
    /// finest level of all it has on, in case she comes near, and the clothes she has changed out of would keep theirs for
    /// good. Called only while no load is waiting to hand its models over, since a load makes what they draw before it
    /// does, and whatever puts the mesh on again has its finest level made anew before it is drawn.
    /// </summary>
    internal static void LetGoUnworn()
    {
        Mesh[] due;
        lock (unworn)
        {
            if (unworn.Count == 0) return;
            due = [.. unworn];
            unworn.Clear();
        }
        foreach (var mesh in due)
        {
            var close = mesh.levels[(int)Detail.Close];
            if (Volatile.Read(ref mesh.closeWearers) > 0 || !close.IsValueCreated
                || close == mesh.levels[(int)Detail.Middle]) continue;
            mesh.LetGo(close.Value);
        }
    }

    sealed class Level(Mesh whole, Detail detail) : Recipe(whole.Name)
    {
        public override bool IsMade => whole.levels[(int)detail].IsValueCreated;

        public override void Make() => _ = whole[detail];
    }
}
