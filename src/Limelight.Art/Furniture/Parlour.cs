/*
 * Draws the salon and spa fittings, each a chain of shapes added to the builder under the finish
 * last set. Vanity takes its bulbs from BulbAt, which works out the mirror's arch from DeskHeight
 * and MirrorSize, so the three must change together. The mirror's glass is not drawn here; only
 * the bulbs around it are.
 */
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>The fittings of the hair salon, the make-up desks and the spa.</summary>
public static class Parlour
{
    public const float DeskHeight = .8f;

    /// <summary>
    /// Width and height, the height measured up from the desk top. The top is a half circle as wide
    /// as the mirror.
    /// </summary>
    public static readonly Vector2 MirrorSize = new(1, 1.5f);

    static readonly Color[] Bottles = [HotPink, Sky, Gold, Violet, Mint, Coral];

    /// <summary>A dressing table with its back to the wall, and the bulbs round its mirror.</summary>
    public static MeshBuilder Vanity(this MeshBuilder mesh, Color color) => mesh
        .Painted(Cream).Box(new(0, DeskHeight - .03f, .28f), new(1.6f, .06f, .56f), .03f)
        .Mirrored(side => side
            .Shaded(color, 0, DeskHeight).Box(new(.54f, .44f, .26f), new(.44f, .62f, .48f), .04f)
            .Gilt().Times(3, drawer => side.Ball(new(.54f, .24f + .2f * drawer, .51f), .028f, 6))
            .Each([.38f, .7f], x => side.Cylinder(new(x, .14f, .44f), new(x, 0, .44f), .03f, .015f, 5))
            .Glowing(White).Times(7, bulb => side.Ball(BulbAt(bulb), .045f, 14)));

    /// <summary>A few bottles and jars, in a row along X.</summary>
    public static MeshBuilder Lotions(
        this MeshBuilder mesh, int count, int first = 0) => mesh.Across(count, .11f * (count - 1), i =>
    {
        // Heights run .09, .18, .135 and repeat every three, while colours repeat every six; first
        // shifts both, so neighbouring rows can differ. It must not be negative, or the colour
        // index could be too, and count must be at least two because Across divides by count - 1.
        float tall = .09f + .045f * ((i + first) * 2 % 3);
        mesh.Painted(Bottles[(i + first) % Bottles.Length])
            .Lathe([new(.012f, tall), new(.042f, tall * .75f), new(.045f, tall * .3f), new(.035f, 0)], 12, 7)
            .Gilt().Cylinder(new(0, tall - .005f, 0), new(0, tall + .035f, 0), .018f, around: 6);
    });

    /// <summary>
    /// Modelled one unit tall and then scaled, so height is the true height. The tip's radius is
    /// full from v = .25, which is exactly the first of the four rows and makes the crisp edge of
    /// the slanted top. That top runs from .84 at the front to 1 at the back, and the stick ends at
    /// .6, hidden inside the gold.
    /// </summary>
    public static MeshBuilder Lipstick(this MeshBuilder mesh, Color color, float height)
        => mesh.Scaled(new(height), stick => stick
        .Painted(Plum).Turned([new(0, .38f), new(.15f, .38f), new(.15f, 0)])
        .Gilt().Turned([new(0, .62f), new(.125f, .62f), new(.125f, .38f)])
        .Polished(color).Surface(16, 4, (u, v) => Spline.Round(u) * .1f * MathF.Min(1, 4 * v)
            + Vector3.UnitY * float.Lerp(.92f - .08f * Spline.Round(u).Z * MathF.Min(1, 4 * v), .6f, Spline.Ramp(.25f, 1, v))));

    /// <summary>
    /// The hood is open below, so it uses Cloth, the two-sided material, to be seen from inside as
    /// well.
    /// </summary>
    public static MeshBuilder HoodDryer(this MeshBuilder mesh, Color color) => mesh
        .Gilt().Lathe([new(0, .08f), new(.18f, .03f), new(.22f, 0)], 12)
        .Tube([Vector3.Zero, new(0, .8f, -.05f), new(0, 1.45f, -.12f), new(0, 1.68f, .02f)], [.025f], 6, 8)
        .At(new(0, 1.42f, .16f), new(-22, 0, 0), hood => hood
            .Torus(default, .22f, .025f, 16, 4)
            .Cloth(color).Lathe([new(0, .34f), new(.14f, .3f), new(.23f, .16f), new(.22f, 0)], 16));

    /// <summary>A shell taller than a doll, standing on its hinge.</summary>
    public static MeshBuilder Scallop(this MeshBuilder mesh, Color color)
    {
        const int Ribs = 9;
        const float Fan = .62f;
        // Four columns to a rib sample its curve at 0, .71, 1 and .71, so the lattice follows
        // Ribs.
        return mesh.Cloth(White).Lattice(Ribs * 4, 6, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi((u - .5f) * Fan);
            // Reach is 1 or a little more at the outer edge, where v = 0, and shrinks to nothing
            // at the hinge on the origin. The middle rib therefore stands 1.06 * 2.15, about 2.28,
            // high.
            float rib = MathF.Abs(float.SinPi(u * Ribs)), reach = (1 - v) * (1 + .06f * rib);
            return new(sin * reach * (.95f + .5f * cos), cos * reach * 2.15f, .25f * reach * reach - .06f * rib * reach);
        }, shade: (u, v) => Color.Lerp(color, White, MathF.Abs(float.SinPi(u * Ribs)) * (.75f - .6f * v)));
    }

    /// <summary>A pool too shallow to stumble into, ringed with pearls.</summary>
    public static MeshBuilder Footbath(this MeshBuilder mesh, float radius) => mesh
        .Glowing(point => Color.Lerp(Ice, Sky, point.Length() / radius)).Turned([new(0, .005f), new(radius, .005f)], 24)
        .Polished(White).Around(24, pearl => pearl.Ball(new(0, .04f, radius), radius * .125f, 12));

    /// <summary>
    /// The upper roll's centre is about .148 from each lower one, less than two radii of .078, so
    /// the rolls press together without gaps.
    /// </summary>
    public static MeshBuilder Towels(this MeshBuilder mesh) => mesh
        .Each([(At: new Vector2(-.08f, .075f), Color: Blush), (new(.08f, .075f), White), (new(0, .2f), Mint)], towel =>
            mesh.Painted(towel.Color).Cylinder(new(towel.At, -.16f), new(towel.At, .16f), .078f, around: 10));

    /// <summary>
    /// Places one bulb of the right-hand side; Vanity mirrors it. Bulbs 0 to 3 climb the straight
    /// edge at heights 1.02, 1.28, 1.54 and 1.8, and 4 to 6 follow the arch in steps of a seventh
    /// of a half turn. The last stops half a step short of the top, so it and its mirror image are
    /// one step apart and no bulb is doubled there.
    /// </summary>
    static Vector3 BulbAt(int bulb)
    {
        const int Upright = 4;
        float reach = MirrorSize.X / 2 + .04f, spring = DeskHeight + MirrorSize.Y - MirrorSize.X / 2;
        var (sin, cos) = float.SinCosPi(Math.Max(0, bulb - Upright + 1) / 7f);
        return new(reach * cos, spring + reach * sin - .26f * Math.Max(0, Upright - 1 - bulb), .08f);
    }
}
