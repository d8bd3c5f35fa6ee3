/*
 * Makes wearables that follow the arch over the head from ear to ear. Each public method hands
 * Arch.Wear a title, a colour and a drawing callback, which lays a Headband and then sets
 * ornaments along it. Fanned spaces most of those ornaments evenly to both sides of the top,
 * passing a signed place and an angle, so callbacks can vary size or colour symmetrically.
 */
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Headwear;

public static class Bands
{
    /// <summary>
    /// The seven points stand from -43.5 to 43.5 degrees, and their height falls from .07 in the
    /// middle through .057 and .044 to .031 at the ends.
    /// </summary>
    public static Wearable Tiara() => Arch.Wear("Tiara", Gold, gloss: .6f, draw: band => band
        .Headband(.012f, reach: 80)
        .Fanned(7, 14.5f, (place, degrees) => band.OnArch(degrees,
            point => TiaraPoint(point, height: .07f - .013f * Math.Abs(place), place % 2 == 0 ? HotPink : Ice))));

    public static Wearable FlowerCrown() => Arch.Wear("Flower crown", Pink, gloss: .08f, draw: band => band
        .With(vine => vine.Trim(Green).Headband(.012f))
        .Fanned(9, 19, (place, degrees) => band.Facing(Arch.At(degrees, .034f), Arch.Spot(degrees) * .55f + Vector3.UnitZ, at =>
        {
            at.Sprig(.042f, 38 - degrees);
            // Places run from -4 to 4. Even ones get a rose, while places 1 and -1 get a white
            // blossom and places 3 and -3 a lemon one.
            if (place % 2 == 0) at.Rose(.027f);
            else at.Trim(Math.Abs(place) == 1 ? White : Lemon).Blossom(.025f, petals: 6);
        })));

    public static Wearable BunnyEars() => Arch.Wear("Bunny ears", White, gloss: .04f, draw: band => band
        .Headband(.02f)
        .Mirrored(side => side.OnArch(22, ear =>
        {
            // The mirrored ear flops: its path turns over after the third point and comes down in
            // front, where the other stays upright.
            Vector3[] path = side.IsMirrored
                ? [default, new(-.006f, .06f, 0), new(-.01f, .115f, .006f), new(.028f, .13f, .04f), new(.055f, .095f, .06f)]
                : [default, new(-.006f, .045f, 0), new(-.012f, .09f, 0), new(-.014f, .135f, 0), new(-.012f, .175f, .004f)];
            // The pink lining follows only the first part of the path, so on the floppy ear it
            // stops short of the fold.
            ear.Tube(path, [.013f, .026f, .032f, .031f, .023f, 0], around: 10, along: 14, Vector3.UnitX, flat: .35f)
                .Trim(Pink).At(new(0, .012f, .0075f), inner => inner.Plume(.017f, side.IsMirrored ? path[..3] : path[..4]));
        })));

    public static Wearable PearlBand() => Arch.Wear("Padded pearl band", Navy, band => band
        .Headband(.04f, lift: .026f)
        .Ornament(studs => studs
            .Fanned(13, 12.5f, (_, degrees) => studs.Pearl(Arch.At(degrees, .033f) + Vector3.UnitZ * .011f, .0058f))));

    public static Wearable SpikedBand() => Arch.Wear("Spiked band", Ink, gloss: .4f, draw: band => band
        .Headband(.026f).Trim(Silver)
        .Fanned(9, 16, (place, degrees) => band.OnArch(degrees,
            spike => spike.Cylinder(default, new(0, place % 2 == 0 ? .055f : .035f, 0), .011f, tip: 0, around: 7))));

    /// <summary>
    /// Draws an odd number of things so many degrees apart, giving each its place from the middle and its angle.
    /// </summary>
    static MeshBuilder Fanned(this MeshBuilder mesh, int count, float apart, Action<int, float> draw) =>
        mesh.Times(count, index => draw(index - count / 2, (index - count / 2) * apart));

    static void TiaraPoint(MeshBuilder mesh, float height, Color stone)
    {
        // This is half an outline, from a foot at X .018 to a tip at X 0, where the mirrored half
        // meets it.
        Vector3[] ogee = [new(.018f, 0, 0), new(.015f, height * .45f, .003f),
            new(.004f, height * .75f, .003f), new(0, height, 0)];
        mesh.Mirrored(side => side.Tube(ogee, [.0032f], around: 4, along: 6))
            .Pearl(new(0, height + .004f, 0), .0058f)
            .Trim(stone).At(new(0, height * .36f, .005f), at => at.Stone(height * .19f));
    }
}
