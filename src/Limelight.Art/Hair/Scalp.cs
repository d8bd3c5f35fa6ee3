using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Hair;

/// <summary>Finds places on and over the head. A spot is a direction from its centre; a lift is a height above the
/// skin.</summary>
static class Scalp
{
    /// <summary>The lift of the top of ordinary hair, which is where a band or a bow lies.</summary>
    public const float HairDepth = .022f;

    // By turns round from the front: how many degrees down from the crown the hair grows. It arches over the ear.
    static readonly Profile Hairlines = new(
        (0, new(53)), (.06f, new(57)), (.12f, new(68)), (.17f, new(82)), (.21f, new(99)), (.25f, new(95)), (.29f, new(106)),
        (.34f, new(124)), (.42f, new(133)), (.5f, new(135)));

    /// <summary>So many turns round from the front by her right, and degrees down from the crown.</summary>
    public static Vector3 Spot(float turns, float degrees) =>
        Spline.Round(turns) * float.SinPi(degrees / 180) + Vector3.UnitY * float.CosPi(degrees / 180);

    /// <summary>
    /// On a parting that runs from brow to nape, at degrees forward of the crown and to her right of the middle.
    /// </summary>
    public static Vector3 Parting(float forward, float aside = 0) =>
        (Spot(0, forward) + Vector3.UnitX * float.TanPi(aside / 180)).Unit();

    public static float HairlineDegrees(float turns) => Hairlines[MathF.Abs(turns - MathF.Round(turns))].X;

    public static Vector3 Hairline(float turns) => Spot(turns, HairlineDegrees(turns));

    /// <summary>The point of her rest space over a spot.</summary>
    public static Vector3 At(Vector3 spot, float lift)
    {
        spot = spot.Unit();
        float turns = float.Atan2Pi(spot.X, spot.Z) / 2, degrees = 180 * float.AcosPi(Math.Clamp(spot.Y, -1, 1));
        return Measures.HeadCentre + Head.Skull(turns, degrees) + spot * lift;
    }

    /// <summary>A spot on the way that a comb takes from one to another, drawn aside by a pull.</summary>
    public static Vector3 Combed(Vector3 from, Vector3 to, float along, Vector3 pull = default) =>
        Curve(from, (from + to + pull).Unit(), to, along);

    /// <summary>A spot on a curve that bends towards a third spot.</summary>
    public static Vector3 Curve(Vector3 from, Vector3 towards, Vector3 to, float along) =>
        Vector3.Lerp(Vector3.Lerp(from, towards, along).Unit(), Vector3.Lerp(towards, to, along).Unit(), along).Unit();

    /// <summary>Draws a thing pinned on the hair, facing +Z. At her sides it is turned a little to the front.</summary>
    public static MeshBuilder Pinned(this MeshBuilder mesh, float turns, float degrees, Action<MeshBuilder> draw,
        float lift = HairDepth + .002f)
    {
        var spot = Spot(turns, degrees);
        return mesh.With(pin => pin.On(Bone.Head).Facing(At(spot, lift), spot + Vector3.UnitZ * MathF.Abs(spot.X), draw));
    }

    /// <summary>Draws a thing that stands on a spot, with Y pointing out of the head.</summary>
    public static MeshBuilder Standing(this MeshBuilder mesh, Vector3 spot, float lift, Action<MeshBuilder> draw) =>
        mesh.At(At(spot, lift), Rotations.Between(Vector3.UnitY, spot), 1, draw);
}
