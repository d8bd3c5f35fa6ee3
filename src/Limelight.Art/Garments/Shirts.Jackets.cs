using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Garments.Sewing.Edging;
using static Limelight.Art.Garments.Sewing.Stuff;
using static Limelight.Art.Garments.Sewing.Trinket;
using static Limelight.Art.Pictures.Dyes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Garments;

// Jackets, each with whatever shows under it.
public static partial class Shirts
{
    public static readonly Wearable SchoolBlazer = new Garment("Crested Blazer", Wine)
        .Bodice(Neckline.Crew, Untucked, Fit.Shaped).Under(White, meeting: 1.17f).Tie(Navy, tip: 1.2f)
        .Collar(Collar.Lapels, Shaded, Piping(Gold, .0018f)).NeckBand(White, top: Throat, open: true).Hem(Piping(Gold))
        .Patch(Area.Box(.042f, .088f, 1.085f, 1.068f), Deep, Piping(Gold, .0013f))
        .Line(Tape(Gold, .003f), 1.17f, Untucked + .002f).Row(Button(Gold, .007f), 2, 1.145f, 1.1f)
        .Pin(Gem(Navy, .01f), (-.07f, 1.225f)).Sleeves(Sleeve.Long).Border(Gold, .005f, inset: .03f).Cuffs(White, .008f);

    public static readonly Wearable Tweed = new Garment("Tweed Jacket", Slate.Darker(.3f), Prints.Tweed)
        .Bodice(Neckline.Crew, Untucked, Fit.Shaped).Under(Blush, meeting: 1.17f).Collar(Collar.Lapels, Jet).Border(Jet, .012f)
        .Patch(Area.Box(.046f, .09f, 1.082f, 1.064f), Jet, raised: .002f)
        .Rows(Button(Gold, .007f), 3, (.022f, 1.15f), (.022f, 1.07f)).Pin(Rose(White, .013f), (-.055f, 1.275f))
        .Sleeves(Sleeve.ThreeQuarter).Cuffs(Jet, .03f);

    public static readonly Wearable Track = new Garment("Track Jacket", Green)
        .Bodice(Neckline.Crew, 1.05f, Fit.Loose).Ribbing(Navy)
        .Patch(new Area((0, 1.2f), (.13f, 1.275f), (.13f, 1.305f), (0, 1.235f)).Through, White)
        .Patch(new Area((0, 1.182f), (.13f, 1.257f), (.13f, 1.275f), (0, 1.2f)).Through, Navy)
        .NeckBand(Navy, open: true).Line(Tape(Silver, .006f), 1.345f, 1.052f).Pin(Bead(Gold, .006f), 1.32f)
        .Sleeves(Sleeve.Long).SideStripe(White, .007f, ahead: .009f)
        .SideStripe(White, .007f, ahead: -.005f).Cuffs(Navy, .026f, ribbed: true);

    public static readonly Wearable Puffer = new Garment("Puffer Jacket", Pink, Prints.Quilt)
        .Bodice(Neckline.Crew, Untucked, Fit.Padded).Ribbing(Deep, .018f)
        .Line(Tape(White, .009f), 1.34f, Untucked + .002f).Lines(Tape(White, .005f), (.05f, 1.13f), (.068f, 1.08f))
        .Sleeves(Sleeve.Padded).Hem(Fur(White, .012f)).Hood(Plain, White)
        .Lines(Tape(White, .004f), (.02f, 1.32f), (.034f, 1.26f)).Pair(Pompom(White), (.034f, 1.25f)).Glossy(.3f);

    public static readonly Wearable Biker = new Garment("Biker Jacket", Jet)
        .Bodice(Neckline.Crew, 1.065f, Fit.Shaped).Under(HotPink, meeting: 1.15f)
        .Collar(Collar.Biker, Plain, Piping(Silver, .0015f))
        .Border(Deep, .022f).Hem(RowOf(Stud(.0045f), .02f, inset: .011f))
        .Line(Tape(Silver, .005f), (.022f, 1.2f), (-.012f, 1.09f)).Lines(Tape(Silver, .004f), (.045f, 1.165f), (.07f, 1.125f))
        .Rows(Stud(), 3, (.08f, 1.272f), (.045f, 1.235f)).Pin(Buckle(Silver, .012f), 1.077f)
        .Pin(Star(HotPink, .045f), Spot.Behind(1.23f))
        .Sleeves(Sleeve.Long).Top(RowOf(Stud(.006f), .02f)).Cuffs(Deep, .03f)
        .Hem(RowOf(Stud(.004f), .016f, inset: .014f)).Glossy(.45f);
}
