/*
 * Builds the card that pays out after a show and returns the ClaimGold component that runs it.
 * Paint draws the coloured bands from one table and returns the multiplier for each stretch, so
 * the picture and the payout rest on the same numbers. Build then hands these to ClaimGold with
 * the needle's slider, the texts and the two buttons.
 */
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The show's pay, and the needle that swings over what an ad would multiply it by.</summary>
static class ClaimPanel
{
    const float ScaleWidth = 760, ScaleHeight = 110;

    /// <summary>
    /// Shares are fractions of the scale, from left to right, and must add up to 1: .23 + .2 + .14
    /// + .2 + .23. Less would leave a stretch at the end with no multiplier.
    /// </summary>
    static readonly (float Share, float Multiplier, Color Color)[] Bands =
    [
        (.23f, 1.5f, Palette.Sky), (.2f, 2, Palette.Violet), (.14f, 3, Palette.HotPink),
        (.2f, 2, Palette.Violet), (.23f, 1.5f, Palette.Sky),
    ];

    public static ClaimGold Build(Node popups, Entries entries)
    {
        Card card = new(popups, "ClaimGold", "Your prize", 900, 1160, Palette.Orange);
        entries.Add(UIType.ClaimGold, card);
        var body = card.Body;
        body.Sunburst(460).At(0, 290);
        body.Picture("Pile", Icons.CoinPile, 300).At(0, 315).Node.Add(new Pulse());
        var prize = body.Heading("Gold", "0", 110, 500).Tinted(Palette.Gold).At(0, 110);

        var scale = body.Plate("Scale", Palette.Ink, ScaleWidth + 20, ScaleHeight + 20, corner: 34).At(0, -90).Node
            .Box("Bands", ScaleWidth, ScaleHeight);
        var multipliers = Paint(scale);
        var needle = scale.Picture("Needle", Plates.Needle, 84).At(Anchor.TopLeft, 0, 18);

        var claim = body.AdButton("Claim", "0", 640, 170).At(0, -285);
        claim.Node.Caption().Box.Sized(190, 100).At(185, 9);
        claim.Node.Caption().Aligned(TextAlign.Left);
        claim.Node.Heading("Verb", "Get", 62, 150).At(-82, 9);
        claim.Node.Picture("Coin", Icons.Coin, 80).At(36, 9);

        return body.Add(new ClaimGold
        {
            needle = scale.Add(new Slider { Interactable = false, Handle = needle.Box }),
            value = multipliers,
            rotationSpeed = 1.1f,
            goldTxt = prize,
            goldXTxt = claim.Node.Caption(),
            AdsClaimBtn = claim,
            noThankBtn = body.QuietButton("NoThanks", "No thanks", 400).At(0, -460),
        });
    }

    /// <summary>Paints the bands along the scale, and says what each stretch of it is worth.</summary>
    static DictionaryLite<ClaimGold.NeedleAngle, float> Paint(UiNode scale)
    {
        DictionaryLite<ClaimGold.NeedleAngle, float> multipliers = new();
        float from = 0;
        foreach (var (share, multiplier, color) in Bands)
        {
            // The second band starts at .23 with a share of .2, so its middle is .33 × 760 = 250.8
            // and its width .2 × 760 - 6 = 146. The 6 leaves a gap between the painted bands only.
            float width = share * ScaleWidth - 6, middle = (from + share / 2) * ScaleWidth;
            var band = scale.Plate("Band", color, width, ScaleHeight, corner: 24).At(Anchor.Left, middle).Box;
            band.Plate("Gloss", Palette.White.WithAlpha(.3f), width - 14, 40, corner: 18).At(Anchor.Top, 0, -26);
            band.Heading("Text", $"x{multiplier}", 50, width).At(0, -4);
            // Ranges meet without gaps, in fractions of the scale and not in pixels: the second
            // runs from .23 to .43.
            multipliers.Add(new(from, from + share), multiplier);
            from += share;
        }
        return multipliers;
    }
}
