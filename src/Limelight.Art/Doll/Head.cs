using Limelight.Art.Faces;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Doll;

/// <summary>
/// The doll's head, as part of her skin, and the overlay that her make-up is painted on. Places are given from its centre.
/// </summary>
public static class Head
{
    /// <summary>The middle of her right ear, and the lobe that an earring hangs from.</summary>
    public static readonly Vector3 Ear = new(.108f, -.036f, -.002f), Lobe = new(.107f, -.054f, .008f);

    /// <summary>The material of the skin's base slot.</summary>
    public static Material PlainFace => Emotions.Plain.Material;

    public static readonly Mesh Overlay = MeshBuilder.Recipe("Face", mesh => mesh.On(Bone.Head).At(HeadCentre, Mask));

    const float NoseTip = -.055f, Lips = -.085f, Eyes = -.022f;

    // By degrees down from the crown: the half width, then how far the front and the back reach along Z.
    static readonly Profile Jaw = new(
        (70, new(.1052f, .1045f, -.1052f)), (90, new(.111f, .107f, -.112f)), (105, new(.108f, .105f, -.106f)),
        (120, new(.098f, .105f, -.087f)), (135, new(.077f, .100f, -.052f)), (150, new(.050f, .093f, -.006f)),
        (165, new(.024f, .083f, .033f)), (180, new(0, .063f, .063f)));

    /// <summary>Adds the head to the skin's mesh; the pen is in the skin's slot and on the head's bone.</summary>
    public static void Draw(MeshBuilder mesh) => mesh.At(HeadCentre, head => head
        .Append(Shell(mesh.Detail), _ => DollModel.SkinSlot)
        .Mirrored(DrawEar)
        .Slot(DollModel.BaseSlot).With(Mask));

    /// <summary>The head without its features, so many turns round from the front and degrees down from the crown.</summary>
    public static Vector3 Skull(float turns, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var dome = new Vector3(SkullRadii.X, SkullRadii.Z, -SkullRadii.Z) * sin;
        var size = Vector3.Lerp(dome, Jaw[degrees], Smooth(70, 85, degrees));
        var round = Round(turns);

        // A flat face keeps the painted eyes from wrapping round to the temples.
        float flatness = round.Z > 0 ? .3f * Bump(degrees, 105, 30) : 0;
        round *= 1 + flatness * round.X * round.X * round.Z * round.Z;
        return new(round.X * size.X, cos * SkullRadii.Y, (size.Y + size.Z) / 2 + round.Z * (size.Y - size.Z) / 2);
    }

    // The lattice is crowded towards the nose, where the shape changes fastest.
    static MeshData Shell(Detail detail)
    {
        var mesh = new MeshBuilder(detail);
        return mesh.Lattice(mesh.Pick(32, 14, 12), mesh.Pick(26, 11, 9), (u, v) =>
        {
            float turns = u - mesh.Pick(.115f, .05f, .03f) * float.SinPi(2 * u);
            float degrees = Spline.At([0, 55, 92, 112, 128, 150, 180], v);
            var point = Skull(turns, degrees);
            return point.Z > 0 ? point with { Z = point.Z + Relief(point, withNose: detail == Detail.Close) } : point;
        }).Build();
    }

    static float Relief(Vector3 point, bool withNose)
    {
        float Swell(float x, float y, float width, float height) => Bump(MathF.Abs(point.X), x, width) * Bump(point.Y, y, height);
        float nose = .0105f * Swell(0, NoseTip, .0105f, point.Y > NoseTip ? .017f : .008f) + .002f * Swell(0, Eyes, .012f, .025f);
        return (withNose ? nose : 0)
            + .004f * Swell(0, Lips, .024f, .014f)
            + .004f * Swell(.056f, -.062f, .028f, .022f)
            - .002f * Swell(.046f, Eyes, .026f, .018f);
    }

    /// <summary>The very triangles of the head that the painting covers, so that it never sinks into her skin.</summary>
    static void Mask(MeshBuilder mesh)
    {
        var shell = Shell(mesh.Detail);
        Dictionary<int, int> copies = [];
        foreach (int[] corners in shell.Indices.Chunk(3))
            if (corners.Any(corner => Face.Covers(shell.Vertices[corner].Position)))
                mesh.Triangle(Copy(corners[0]), Copy(corners[1]), Copy(corners[2]));

        int Copy(int index)
        {
            var vertex = shell.Vertices[index];
            return copies.TryGetValue(index, out int copy)
                ? copy
                : copies[index] = mesh.Vertex(vertex.Position, vertex.Normal, Face.UvAt(vertex.Position));
        }
    }

    static void DrawEar(MeshBuilder mesh) => mesh.At(Ear, new(8, 58, -10), ear => ear.Surface(10, 6, (u, v) =>
    {
        var round = Round(u);
        float reach = Spline.At([0, .55f, .85f, 1, .7f, 0], v);
        float depth = Spline.At([.001f, .002f, .0065f, .003f, -.005f, -.008f], v);
        return new(-round.X * reach * (.0135f + .002f * round.Z), round.Z * reach * .022f, depth);
    }, shade: (_, v) => Color.Lerp(new(.93f, .76f, .76f), Color.White, Smooth(.1f, .4f, v))));
}
