using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Garments;

/// <summary>What the doll wears when she wears nothing else.</summary>
public static class Underwear
{
    public static readonly Wearable Camisole = new Garment("Camisole", White)
        .Bodice(Neckline.Straight, fit: Fit.Tucked).Top(Edging.Piping(Blush)).Straps(Blush, width: .007f)
        .Bow(Pink, at: 1.258f, size: .012f);

    public static readonly Wearable Shorts = new Garment("Shorts", White).Briefs(ease: Layer.Underwear - .001f).Hem(Edging.Piping(Blush));
}
