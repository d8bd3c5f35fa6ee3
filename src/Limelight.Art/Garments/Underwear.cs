using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Garments.Sewing.Edging;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Garments;

/// <summary>What the doll wears when she wears nothing else. Every skirt has a lining that replaces the shorts.</summary>
public static class Underwear
{
    public static readonly Wearable Camisole = new Garment("Camisole", Pink.Lighter(.4f))
        .Bodice(Neckline.Straight, fit: Fit.Tucked).Top(Ruffle(White, -.018f)).Straps(White)
        .Bow(HotPink, at: Breastbone - .022f, size: .018f);

    public static readonly Wearable Shorts = new Garment("Shorts", Lilac.Lighter(.15f))
        .Trousers(Leg.Roomy, hem: Garment.ShortsHem).Hem(Ruffle(White, .02f))
        .Waistband(White, .018f, top: Waist + .01f);
}
