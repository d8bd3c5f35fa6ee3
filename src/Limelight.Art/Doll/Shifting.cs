using System.Collections.Concurrent;

namespace Limelight.Art.Doll;

/// <summary>Moves a whole thing that she wears away from her back, to the millimetre, as what lies under it asks.</summary>
static class Shifting
{
    static readonly ConcurrentDictionary<(Mesh, int), Mesh> Moved = [];

    /// <param name="metres">How far back; under half a millimetre leaves it where it is.</param>
    public static Mesh MovedBack(this Mesh worn, float metres)
    {
        int millimetres = (int)MathF.Round(metres * 1000);
        return millimetres == 0 ? worn : Moved.GetOrAdd((worn, millimetres), _ => new($"{worn.Name} moved back",
            detail => Move(worn[detail], -Vector3.UnitZ * millimetres / 1000f)));
    }

    static MeshData Move(MeshData worn, Vector3 by) => new(
        Array.ConvertAll(worn.Vertices, vertex => vertex with { Position = vertex.Position + by }), worn.Indices, worn.Parts);
}
