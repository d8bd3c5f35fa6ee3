/*
 * Defines wings as static Wearables, each drawn once with its root at the origin, reaching out
 * along +X and up along +Y. Pair moves that drawing to her back, turns it by SweptBack and mirrors
 * it for the other side. Pane, Plumes and Shard build the butterfly, feather and ice shapes; they
 * too measure from the root or from a point on the wing's arm, so a drawing must keep its root at
 * the origin.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Hair;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>Wings, each drawn as her right one, flat, and from its root between her shoulder blades.</summary>
public static class Wings
{
    /// <summary>
    /// Degrees about the vertical axis, applied to the whole wing by Pair.
    /// </summary>
    const float SweptBack = 20;

    /// <summary>How far, in degrees, what rises from the root leans back, clear of the hair at her nape.</summary>
    const float LeanBack = 24;

    /// <summary>
    /// The outlines are in centimetres but the spots in the wing's own units, a hundred times
    /// larger. Only the upper pane leans back; the lower one is set .008 behind the root.
    /// </summary>
    public static readonly Wearable Fairy = Pair("Butterfly Wings", Lilac, wing => wing
        .At(default, new(-LeanBack, 0, 0), upper => upper
            .Pane("M0 0C-6 -26 -26 -50 -48 -50C-58 -40 -48 -14 -36 -4C-26 3 -10 3 0 0Z",
                Sky, [(.4f, .41f, .035f), (.41f, .29f, .026f), (.35f, .17f, .02f)]))
        .Pin(0, 0, -.008f, lower => lower
            .Pane("M0 0C-16 -2 -40 4 -41 20C-41 32 -32 34 -33 47C-22 40 -6 28 0 0Z",
                Pink, [(.31f, -.18f, .03f), (.25f, -.28f, .02f)])));

    /// <summary>
    /// Three rows share one arm, and the shorter ones stand further out, so they overlap the long
    /// feathers as coverts do. The arm's tube covers the quills' roots and thins from .028 to
    /// .0056.
    /// </summary>
    public static readonly Wearable Angel = Pair("Angel Wings", White, wing =>
    {
        var arm = Spline.Through(new(0, 0, 0), new(.11f, .1f, 0), new(.2f, .25f, 0), new(.32f, .33f, 0));
        wing.Plumes(arm, 11, length: .42f, depth: 0).Plumes(arm, 9, length: .26f, depth: .012f);
        wing.Ornament(down => down.Plumes(arm, 9, length: .14f, depth: .022f), Detail.Close);
        wing.Tube(arm, t => .028f * (1 - t * t * t * .8f), 6, 8);
    });

    public static readonly Wearable Bat = Pair("Midnight Wings", Plum, wing =>
    {
        // The fingers and the skin spread from this point. The last tip is the root itself, so
        // five tips give four panels, and the arm closes the innermost one.
        Vector3 wrist = new(.26f, .31f, 0);
        Vector3[] tips = [new(.58f, .2f, 0), new(.5f, -.05f, 0), new(.32f, -.17f, 0), new(.1f, -.16f, 0), default];
        wing.Times(tips.Length - 1, i => wing.Surface(8, 3, (u, v) =>
        {
            // The edge is drawn in towards the wrist by up to a fifth midway between tips, which
            // scallops it. Both this and the billow are zero at u = 0 and 1, so neighbouring
            // panels meet along the fingers.
            var edge = Vector3.Lerp(Vector3.Lerp(tips[i], tips[i + 1], u), wrist, .2f * float.SinPi(u));
            return Vector3.Lerp(wrist, edge, v) - Vector3.UnitZ * .025f * v * float.SinPi(u);
        }, shade: (_, v) => Ornaments.Tone(.6f + .4f * v)));
        // Each finger bows slightly, its midpoint being shifted by .008 in X and Y. The claw comes
        // last, after the trim turns silver.
        wing.Trim(Ink).Tube([default, new(.14f, .11f, 0), wrist], [.017f, .012f, .015f], 6, 6)
            .Times(tips.Length - 1, i =>
                wing.Tube([wrist, (wrist + tips[i]) / 2 + new Vector3(.008f, .008f, 0), tips[i]], [.011f, .007f, .002f], 5, 4))
            .Trim(Silver).Facing(wrist, new(-.2f, 1, 0), claw => claw.Spike(.016f, .075f));
    }, gloss: .35f, standOff: .004f);

    /// <summary>
    /// Seven shards fan from 26 to 146 degrees off upright. The lean follows the cosine, about 21.6
    /// degrees for the first, and is held at 0 once a shard points below level. Alternate shards
    /// are set .004 apart in depth so they do not coincide.
    /// </summary>
    public static readonly Wearable Frost = Pair("Frost Wings", Color.Hex("#A6E0FF"), wing => wing
        .Times(7, i => wing.At(default, new(-LeanBack * MathF.Max(0, float.CosPi((26 + 20 * i) / 180f)), 0, 0), ray => ray
            .Pin(0, 0, .004f * (i % 2), shard => shard
                .Shard(Spline.At([.42f, .62f, .52f, .4f, .44f, .3f], i / 6f), i % 2 == 0), -26 - 20 * i)))
        .Trim(Sky).Ornament(flakes => flakes
            .Pin(.43f, .44f, 0, flake => flake.Snowflake(.055f)).Pin(.53f, .08f, 0, flake => flake.Snowflake(.045f))
            .Pin(.39f, -.25f, 0, flake => flake.Snowflake(.04f))), gloss: .42f);

    /// <param name="standOff">How much further off her back it is rooted, for a wing whose lower edge reaches in to her
    /// spine, over whatever hangs down it.</param>
    static Wearable Pair(string title, Color color, Action<MeshBuilder> draw, float gloss = .15f, float standOff = 0) =>
        new(title, mesh => mesh.Mirrored(side =>
            side.At(new(.015f, Bust - .035f, -.122f - standOff), new(0, SweptBack, 0), draw)))
        {
            // The whole pair rides on the chest bone instead of bending with her.
            Color = color,
            Gloss = gloss,
            TrimGloss = gloss,
            RigidOn = Bone.Chest,
            Presses = Pressure.Back,
            IconView = new(0, 0),
        };

    /// <summary>A butterfly's wing with a dark rim, veins and spots, from an outline in centimetres.</summary>
    static MeshBuilder Pane(this MeshBuilder mesh, Shape shape, Color blush, (float X, float Y, float Radius)[] spots)
    {
        // Rim picks the nearest outline point and wraps, so u = 1 returns to the first. The bands
        // are this outline scaled about the root, so they narrow to nothing there.
        var outline = Array.ConvertAll(Cutouts.Of(shape, .01f, mesh.Steps(28, 10)), point => new Vector3(point, 0));
        Vector3 Rim(float u) => outline[(int)MathF.Round(u * outline.Length) % outline.Length];
        MeshBuilder Band(float from, float to, Func<float, float, Color>? shade = null) =>
            mesh.Lattice(outline.Length, 1, (u, v) => Rim(u) * float.Lerp(from, to, v), shade: shade);

        // The bands share their edges at .55 and .92; change a limit in both places or a gap
        // opens. The veins stop at .95, within the dark rim.
        mesh.In(White, _ => Band(0, .55f, (_, v) => Color.Lerp(Lemon, blush, v)));
        Band(.55f, .92f, (_, v) => Ornaments.Tone(1 - .1f * v));
        return mesh.In(Violet, _ => Band(.92f, 1)).Ornament(marks => marks
            .Trim(Violet).Times(4, i => marks.Cord(t => Rim(.3f + .13f * i) * t * .95f, .003f, 1))
            .Trim(White).Times(spots.Length, i =>
                marks.Ball(new(spots[i].X, spots[i].Y, 0), new Vector3(1, 1, .2f) * spots[i].Radius, 8)));
    }

    /// <summary>
    /// A row of feathers that fans out from hanging, at the root, to level, at the tip. One in front of the others is
    /// behind them too. Those that hang lean back, clear of her seat.
    /// </summary>
    static MeshBuilder Plumes(this MeshBuilder mesh, Func<float, Vector3> arm, int count, float length, float depth)
    {
        // The last choice thins a row to two thirds, rounded down: 11 feathers become 7.
        count = mesh.Pick(count, count, count * 2 / 3);
        // A row with depth is drawn twice, before and behind the arm, except at Detail.Far. At
        // depth 0 both would lie in the same place, so one is drawn.
        return mesh.Fabric(depth > 0 ? 1 : .96f).Times(count * (depth > 0 && mesh.Detail != Detail.Far ? 2 : 1), i =>
        {
            // Indices from count upward repeat the same t on the far side. The turn goes from
            // about -178 degrees at the root, hanging, to near -78 at the tip, and the backward
            // lean fades from 30 to 0.
            float t = (i % count + .7f) / count, side = i < count ? 1 : -1;
            float reach = length * (.62f + .38f * float.SinPi(t * .8f)), width = .045f + length * .1f;
            mesh.At(arm(t) + Vector3.UnitZ * side * depth, new(30 * (1 - t) * (1 - t), 0, -178 + 100 * t * t), quill => quill
                .Scaled(new(1, 1, side * .6f), feather => feather.Leaf(reach, width, widestAt: .68f)));
        });
    }

    static MeshBuilder Shard(this MeshBuilder mesh, float length, bool isPale)
    {
        // Raised by .66 of its length, the kite runs from the root at 0 to a tip at the full
        // length. It is symmetrical in X, so the half turned by 180 degrees matches the first
        // along its edge.
        Vector2[] kite = [new(0, length * .34f), new(length * .1f, 0), new(0, -length * .66f), new(-length * .1f, 0)];
        return (isPale ? mesh.Trim(Ice) : mesh).Times(2, face =>
            mesh.At(new(0, length * .66f, 0), new(0, 180 * face, 0), half => half.Facets(kite, .016f, table: 0)));
    }
}
