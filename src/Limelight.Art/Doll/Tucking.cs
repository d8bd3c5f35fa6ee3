using System.Collections.Concurrent;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Doll;

/// <summary>Why any boot goes with any trousers: whatever of it reaches above their hem is drawn in close to her leg.</summary>
static class Tucking
{
    /// <summary>How far below the hem the drawing in begins.</summary>
    const float Taper = .03f;

    static readonly ConcurrentDictionary<(Mesh, float), Mesh> Tucked = [];

    public static Mesh TuckedInAbove(this Mesh shoes, float hem) =>
        Tucked.GetOrAdd((shoes, hem), _ => new($"{shoes.Name} in trousers", detail => Tuck(shoes[detail], hem)));

    static MeshData Tuck(MeshData shoes, float hem) => new(
        Array.ConvertAll(shoes.Vertices, vertex => vertex with { Position = Tuck(vertex, hem) }),
        shoes.Indices, shoes.Parts);

    static Vector3 Tuck(Vertex vertex, float hem)
    {
        var point = vertex.Position;

        // Her leg has no measures below the ankle, where it turns into the foot.
        float firmness = Spline.Smooth(hem - Taper, hem, point.Y) * Spline.Smooth(Ankle - Taper, Ankle, point.Y);
        if (firmness == 0) return point;

        float height = MathF.Max(point.Y, Ankle);
        var side = new Vector3((Bone)vertex.Bones.A >= Bone.ThighL ? -1 : 1, 1, 1);
        var centre = Figure.LegCentre(height) with { Y = point.Y };
        var offset = point * side - centre;
        float turns = float.Atan2Pi(offset.X, offset.Z) / 2;
        float room = Vector3.Distance(Figure.Leg(turns, height, Layer.Underwear), Figure.LegCentre(height));
        return (centre + offset * float.Lerp(1, MathF.Min(1, room / offset.Length()), firmness)) * side;
    }
}
