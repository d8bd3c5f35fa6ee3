using Limelight.Art.Doll;
using Limelight.Art.Hair;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Headwear;

public static class Bands
{
    public static Wearable Tiara() => Arch.Wear("Tiara", Gold, gloss: .6f, draw: band => band
        .Headband(.012f, reach: 80)
        .Times(7, point =>
        {
            float height = .07f - .013f * Math.Abs(point - 3);
            band.OnArch(14.5f * (point - 3), peak => peak
                .Mirrored(side => side.Tube([new(.018f, 0, 0), new(.015f, height * .45f, .003f), new(.004f, height * .75f, .003f), new(0, height, 0)],
                    [.0032f], around: 4, along: 6))
                .Pearl(new(0, height + .004f, 0), .0058f)
                .Trim(point % 2 == 1 ? HotPink : Ice).At(new(0, height * .36f, .005f), stone => stone.Jewel(height * .19f)));
        }));

    public static Wearable FlowerCrown() => Arch.Wear("Flower crown", Pink, gloss: .08f, draw: band => band
        .With(vine => vine.Trim(Green).Headband(.012f))
        .Times(9, flower => band.Facing(Arch.At(19 * (flower - 4), .034f), Arch.Spot(19 * (flower - 4)) * .55f + Vector3.UnitZ, at =>
        {
            at.Leaf(.042f, 19 * (4 - flower) + 38);
            if (flower % 2 == 0) at.Rose(.027f);
            else at.Trim(flower % 4 == 1 ? White : Lemon).Blossom(.025f, petals: 6);
        })));

    public static Wearable BunnyEars() => Arch.Wear("Bunny ears", White, gloss: .04f, draw: band => band
        .Headband(.02f)
        .Mirrored(side => side.OnArch(22, ear =>
        {
            Vector3[] path = side.IsMirrored
                ? [default, new(-.006f, .06f, 0), new(-.01f, .115f, .006f), new(.028f, .13f, .04f), new(.055f, .095f, .06f)]
                : [default, new(-.006f, .045f, 0), new(-.012f, .09f, 0), new(-.014f, .135f, 0), new(-.012f, .175f, .004f)];
            ear.Tube(path, [.013f, .026f, .032f, .031f, .023f, 0], around: 10, along: 14, Vector3.UnitX, flat: .35f)
                .Trim(Pink).At(new(0, .004f, .0075f), inner => inner
                    .Tube(side.IsMirrored ? path[..3] : path[..4], [0, .014f, .019f, .017f, 0], around: 6, along: 8, Vector3.UnitX, flat: .3f));
        })));

    public static Wearable PearlBand() => Arch.Wear("Padded pearl band", Navy, band => band
        .Headband(.04f, lift: .026f)
        .Ornament(studs => studs.Times(13, pearl => studs.Pearl(Arch.At(12.5f * (pearl - 6), .033f) + Vector3.UnitZ * .011f, .0058f))));

    public static Wearable SpikedBand() => Arch.Wear("Spiked band", Ink, gloss: .4f, draw: band => band
        .Headband(.026f).Trim(Silver)
        .Times(9, spike => band.OnArch(16 * (spike - 4), at => at.Cylinder(default, new(0, spike % 2 == 0 ? .055f : .035f, 0), .011f, 0, around: 7))));
}
