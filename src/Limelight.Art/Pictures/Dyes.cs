namespace Limelight.Art.Pictures;

/// <summary>The colours of cloth, leather and straw that the game's palette lacks.</summary>
public static class Dyes
{
    public static readonly Color
        Jet = Color.Hex("#2E2638"),
        Indigo = Color.Hex("#3F63AE"),
        Stonewash = Color.Hex("#7FA8DE"),
        Camel = Color.Hex("#DDAA72"),
        Straw = Color.Hex("#EEC98C"),
        Wine = Color.Hex("#A5244F"),
        Ivory = Color.Hex("#F8E2E0"),
        Pearly = Color.Hex("#F8F2FA"),
        Forest = Color.Hex("#23866B");
}
