/*
 * Names the colours that the pictures draw with, mostly through a static using. Paler and darker
 * tones are not listed but derived at the point of use with Lighter, Darker, Lerp or WithAlpha, so
 * a change here carries through to them.
 */
namespace Limelight.Art.Pictures;

/// <summary>The game's colours: pastels and gold, outlined in plum rather than black.</summary>
public static class Palette
{
    /// <summary>
    /// Ink and Plum reach furthest: Sticker outlines its shapes in Ink, and Plum is mixed into
    /// shaded colours, a fifth in Candy and three tenths in Plates.Deep.
    /// </summary>
    public static readonly Color
        Night = Color.Hex("#2B045A"),
        Ink = Color.Hex("#4A1F52"),
        Plum = Color.Hex("#7A3585"),
        Violet = Color.Hex("#9560E8"),
        Lilac = Color.Hex("#C5A3F7"),
        Lavender = Color.Hex("#EBDFFF"),
        Berry = Color.Hex("#D62A7C"),
        HotPink = Color.Hex("#FF4F9E"),
        Pink = Color.Hex("#FF8FC2"),
        Blush = Color.Hex("#FFD6E8"),
        Red = Color.Hex("#F03A55"),
        Coral = Color.Hex("#FF7F70"),
        Peach = Color.Hex("#FFCBA8"),
        Orange = Color.Hex("#FF9A35"),
        Gold = Color.Hex("#FFC533"),
        DeepGold = Color.Hex("#DE8F1A"),
        Lemon = Color.Hex("#FFEE8C"),
        Cream = Color.Hex("#FFF7E8"),
        Lime = Color.Hex("#BFE84F"),
        Green = Color.Hex("#3FC46E"),
        Mint = Color.Hex("#86E8C6"),
        Teal = Color.Hex("#22B5B5"),
        Ice = Color.Hex("#DAF3FF"),
        Sky = Color.Hex("#72CBFF"),
        Blue = Color.Hex("#4A8AF0"),
        Navy = Color.Hex("#373C8F"),
        Silver = Color.Hex("#CBD0E6"),
        Slate = Color.Hex("#7B7599"),
        Bronze = Color.Hex("#DB8B54"),
        Cocoa = Color.Hex("#96583F"),
        White = Color.White;
}
