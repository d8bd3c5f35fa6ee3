using System.Collections.Concurrent;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>
/// Why any headwear goes with any hair: all of it is made to fit one close head of hair, and whatever hair stands higher
/// than that is pressed down for as long as it is worn.
/// </summary>
static class Pressing
{
    /// <summary>How far every hat is tipped back, and every arch forward, in degrees.</summary>
    public const float HatTilt = 17, ArchTilt = 14;

    /// <summary>How far above the centre of the head, along its own axis, a hat's band lies.</summary>
    public const float HatLine = .026f;

    static readonly Vector3 HatAxis = Scalp.Spot(.5f, HatTilt), AcrossArch = Scalp.Spot(0, 90 + ArchTilt);
    static readonly ConcurrentDictionary<(Mesh, Pressure), Mesh> Pressed = [];

    public static Mesh Under(this Mesh hair, Pressure pressure) => pressure == Pressure.None ? hair : Pressed.GetOrAdd(
        (hair, pressure), _ => new($"{hair.Name} under {pressure}", detail => Press(hair[detail], pressure)));

    static MeshData Press(MeshData hair, Pressure pressure) => new(
        Array.ConvertAll(hair.Vertices, vertex => vertex with { Position = Press(vertex.Position, pressure) }), hair.Indices, hair.Parts);

    static Vector3 Press(Vector3 point, Pressure pressure)
    {
        const float Untouched = .01f;
        var offset = point - HeadCentre;
        var skin = offset / (offset / SkullRadii).Length();
        float lift = offset.Length() - skin.Length() - Untouched;
        if (lift <= 0) return point;

        bool hat = pressure.HasFlag(Pressure.Crown);
        float firmness = hat
            ? Smooth(HatLine - .06f, HatLine - .012f, Vector3.Dot(skin, HatAxis))
            : Smooth(.05f, .018f, MathF.Abs(Vector3.Dot(skin, AcrossArch))) * Smooth(-.09f, -.06f, skin.Y);

        // Layers keep their order, however thin they are pressed.
        float room = hat ? .01f : .018f, pressed = room * lift / float.Hypot(room, lift);
        return point - skin.Unit() * (lift - pressed) * firmness;
    }
}
