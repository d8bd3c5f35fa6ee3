using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Hair.Scalp;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>What frames the face. Her brows are 81 degrees down from the crown, and her lashes 91.</summary>
static class Fringes
{
    const float Temple = .18f;

    /// <summary>How far a fringe stands off her forehead, from root to tip.</summary>
    static readonly float[] Arch = [.017f, .025f, .025f, .02f, .008f];

    /// <summary>Cut straight across, to so many degrees down.</summary>
    public static MeshBuilder BluntFringe(this MeshBuilder mesh, float degrees = 79) =>
        mesh.Straight(new(9, 8) { Tip = .62f, Taper = .25f, Ragged = .015f, Relief = .004f }, degrees);

    public static MeshBuilder WispyFringe(this MeshBuilder mesh) =>
        mesh.Straight(new(12, 10) { Taper = .4f, Ragged = .13f, Relief = .004f, Tip = .06f }, 87, inward: .13f);

    /// <summary>Swept from a parting on her left across to her right temple.</summary>
    public static MeshBuilder SweptFringe(this MeshBuilder mesh, float degrees = 74) => mesh
        .Fringe(new(6, 11) { Taper = .42f, Ragged = .03f },
            across => Parting(float.Lerp(52, 4, across), -22),
            across => Spot(float.Lerp(.025f, .215f, across), degrees + 30 * across * across + 4 * across),
            _ => new(-.3f, -.05f, .25f))
        .Fringe(new(3, 9) { Taper = .5f },
            across => Parting(float.Lerp(52, 8, across), -22),
            across => Spot(-float.Lerp(.13f, .22f, across), 88 + 14 * across), _ => default);

    /// <summary>Parted in the middle and drawn back to either cheekbone.</summary>
    public static MeshBuilder CurtainFringe(this MeshBuilder mesh) => mesh.Mirrored(side => side
        .Fringe(new(4, 10) { Taper = .5f, Ragged = .02f },
            across => Parting(float.Lerp(52, 10, across), -1),
            across => Spot(float.Lerp(.075f, .215f, across), float.Lerp(79, 108, across)), _ => new(-.12f, 0, .2f)));

    /// <summary>Parted in the middle and smoothed over the temples to behind the ears.</summary>
    public static MeshBuilder Wings(this MeshBuilder mesh) => mesh.Mirrored(side => side
        .Fringe(new(3, 12) { Taper = .3f, Ragged = 0, Tip = .4f },
            across => Parting(float.Lerp(50, 26, across), 1),
            across => Spot(float.Lerp(.26f, .32f, across), float.Lerp(100, 92, across)), _ => new(0, -.1f, .5f)));

    /// <summary>A loose lock before each ear, down to a height.</summary>
    public static MeshBuilder Tendrils(
        this MeshBuilder mesh, float hem = Chin + .013f, float width = .011f, float wave = .005f) =>
        mesh.On(Bone.Head).Mirrored(side =>
        {
            Vector3 temple = At(Spot(Temple, 84), .013f), end = new(.098f, hem, .062f);
            var path = Through(At(Spot(.14f, 58), .008f), temple, Vector3.Lerp(temple, end, .5f) + new Vector3(.005f, 0, 0), end);
            side.Strand(t => path(t) + Vector3.UnitX * wave * t * float.SinPi(5 * t),
                t => width * Locks.Swell(t), along: 14, flat: .5f);
        });

    /// <summary>Brushed up and back off the forehead, so high.</summary>
    public static MeshBuilder Quiff(
        this MeshBuilder mesh, float height = .035f, float lean = 0) => mesh.On(Bone.Head).With(quiff =>
        new Locks(5, 10) { Tip = .5f, Ragged = 0, Relief = .007f }.DrawLined(quiff, (across, along, lift) =>
        {
            float aside = 2 * across - 1;
            var spot = Combed(Hairline(.11f * aside), Parting(-25, 14 * aside + lean), along);
            float swell = Locks.Swell(MathF.Pow(along, .7f)) * MathF.Sqrt(MathF.Max(0, 1.15f - aside * aside));
            return At(spot, .003f + lift + height * swell) + Vector3.UnitZ * .012f * swell * (1 - along);
        }));

    /// <param name="inward">How much the locks bow outwards on their way down, so that their tips point to her nose.</param>
    static MeshBuilder Straight(this MeshBuilder mesh, Locks locks, float degrees, float inward = 0) => mesh.Fringe(locks,
        across => Parting(2, 10 * (across - .5f)),
        across => Spot(Temple * (2 * across - 1), degrees + 17 * MathF.Pow(2 * across - 1, 4)),
        across => Vector3.UnitX * inward * 3 * (2 * across - 1));

    static MeshBuilder Fringe(this MeshBuilder mesh, Locks locks, Func<float, Vector3> root, Func<float, Vector3> tip,
        Func<float, Vector3> pull) => mesh.On(Bone.Head).With(fringe => locks.Draw(fringe, (across, along, lift) =>
        {
            Vector3 from = root(across), to = tip(across);
            return At(Combed(from, to, along, pull(across)), (lift + At(Arch, along)) * Fullness(from, to));
        }));

    /// <summary>The edges at the hairline and by the ear lie close, or daylight would show under them.</summary>
    static float Fullness(Vector3 root, Vector3 tip) =>
        float.Lerp(1, .3f, Smooth(.62f, .82f, root.Z)) * float.Lerp(1, .72f, Smooth(.55f, .25f, tip.Z));
}
