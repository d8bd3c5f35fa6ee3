using System.Collections.Concurrent;
using Limelight.Art.Doll;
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
        Array.ConvertAll(hair.Vertices, vertex => vertex with { Position = Press(vertex.Position, pressure) }),
        hair.Indices, hair.Parts);

    static Vector3 Press(Vector3 point, Pressure pressure)
    {
        if (pressure.HasFlag(Pressure.Back)) point = HangingHair.UnderPack(point);
        if ((pressure & (Pressure.Crown | Pressure.Arch | Pressure.Ears | Pressure.Pin)) == 0) return point;
        var offset = point - HeadCentre;
        if (pressure.HasFlag(Pressure.Ears)) offset = UnderCups(offset);
        if (pressure.HasFlag(Pressure.Pin)) offset = UnderBow(offset);
        return HeadCentre + (pressure.HasFlag(Pressure.Crown) ? UnderHat(offset)
            : UnderArch(offset, widens: !pressure.HasFlag(Pressure.Ears)));
    }

    // Knots and tails behind the cups are too large to squash, and go further behind and below them instead.
    static Vector3 UnderCups(Vector3 offset)
    {
        const float Cup = .065f, Shove = .04f;
        var ear = Head.Ear with { X = MathF.CopySign(Head.Ear.X, offset.X) };
        var away = new Vector3(0, offset.Y - ear.Y, offset.Z - ear.Z);
        float apart = away.Length(), aside = Smooth(.04f, .08f, MathF.Abs(offset.X));
        float bulk = Smooth(.02f, .04f, offset.Length() - Skin(offset).Length()) * Smooth(ear.Z, ear.Z - .03f, offset.Z);
        offset += away / MathF.Max(apart, .001f) * Shove * bulk * aside * Smooth(Cup + .035f, Cup - .01f, apart);
        apart = float.Hypot(offset.Y - ear.Y, offset.Z - ear.Z);
        return Flatten(offset, room: .004f, Smooth(Cup + .03f, Cup, apart) * aside, untouched: .004f);
    }

    /// <summary>How far ahead of the arch a bow is pinned.</summary>
    public const float BowAhead = .028f;

    // A bow stands up across the arch, ahead of it, and lies flat against whatever it is pinned over.
    static Vector3 UnderBow(Vector3 offset)
    {
        float ahead = MathF.Abs(Vector3.Dot(offset, AcrossArch) - BowAhead);
        return Flatten(offset, room: .006f, Smooth(.075f, .045f, ahead) * Smooth(-.1f, -.05f, offset.Y), untouched: .008f);
    }

    static Vector3 UnderHat(Vector3 offset) =>
        Flatten(offset, room: .01f, Smooth(HatLine - .06f, HatLine - .012f, Vector3.Dot(Skin(offset), HatAxis)));

    // Buns and tails are too large to squash, and are pushed back behind the arch instead.
    static Vector3 UnderArch(Vector3 offset, bool widens)
    {
        const float Shove = .06f;
        float bulk = Smooth(.03f, .065f, offset.Length() - Skin(offset).Length()) * Smooth(-.13f, -.01f, offset.Y);
        offset -= AcrossArch * Shove * bulk * Smooth(-.16f, 0, Vector3.Dot(offset, AcrossArch));
        // The groove slopes out wider through deep hair, or what stands beside it would lean over the band; under
        // headphones, what stands there goes behind the cups instead.
        float depth = offset.Length() - Skin(offset).Length();
        float slope = .05f + (widens ? .6f * MathF.Max(0, depth - .045f) : 0);
        float inGroove = Smooth(slope, .02f, MathF.Abs(Vector3.Dot(offset, AcrossArch))) * Smooth(-.1f, -.06f, offset.Y);
        return Flatten(offset, room: .01f, inGroove * Smooth(.23f, .2f, MathF.Abs(offset.X)), untouched: .008f);
    }

    /// <summary>Presses towards the skin. Layers keep their order, however little room they have.</summary>
    static Vector3 Flatten(Vector3 offset, float room, float firmness, float untouched = .01f)
    {
        float lift = MathF.Max(0, offset.Length() - Skin(offset).Length() - untouched);
        return offset - offset.Unit() * (lift - room * lift / float.Hypot(room, lift)) * firmness;
    }

    static Vector3 Skin(Vector3 offset) => offset.Unit() / (offset.Unit() / SkullRadii).Length();
}
