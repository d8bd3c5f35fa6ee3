using System.Collections.Concurrent;

namespace Limelight.Art.Doll;

/// <summary>Moves a thing that she wears away from her back, to the millimetre, as what lies under it asks.</summary>
static class Shifting
{
    static readonly ConcurrentDictionary<(Mesh, float, string), Mesh> Moved = [];
    static readonly ConcurrentDictionary<(Mesh, string), Mesh> Carried = [];

    /// <summary>Moves each height of it back by its own amount, so that it bends to lie along what is behind it.</summary>
    /// <param name="bottom">The height of the first amount; each of the others is <paramref name="step"/> above the last.</param>
    /// <param name="millimetres">How far back at each height, forward if less than 0; smoothly between them, and beyond
    /// them as at the nearest.</param>
    public static Mesh MovedBack(this Mesh worn, float bottom, float step, int[] millimetres)
    {
        if (millimetres.All(each => each == 0)) return worn;
        return Moved.GetOrAdd((worn, bottom, string.Join(',', millimetres)), _ => worn.Remade("moved back", vertex => vertex with
        {
            Position = vertex.Position - Vector3.UnitZ * Along(millimetres, (vertex.Position.Y - bottom) / step) / 1000,
        }));
    }

    /// <summary>Gives each point of it new bones, to go where what it lies on goes.</summary>
    /// <param name="over">What it lies on, by name: meshes with the same name carry it the same way.</param>
    public static Mesh CarriedBy(this Mesh worn, string over, Func<Vector3, BoneWeights, BoneWeights> carried) =>
        Carried.GetOrAdd((worn, over), _ => worn.Remade($"on {over}",
            vertex => vertex with { Bones = carried(vertex.Position, vertex.Bones) }));

    // The same mesh at every level, each of its points changed as it is made.
    static Mesh Remade(this Mesh worn, string how, Converter<Vertex, Vertex> change) => new($"{worn.Name} {how}", detail =>
    {
        var mesh = worn[detail];
        return new(Array.ConvertAll(mesh.Vertices, change), mesh.Indices, mesh.Parts);
    });

    static float Along(int[] millimetres, float row)
    {
        float at = Math.Clamp(row, 0, millimetres.Length - 1);
        int below = Math.Min((int)at, millimetres.Length - 2);
        return below < 0 ? millimetres[0] : float.Lerp(millimetres[below], millimetres[below + 1], at - below);
    }
}
