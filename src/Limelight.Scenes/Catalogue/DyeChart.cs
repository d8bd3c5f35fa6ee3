namespace Limelight.Scenes.Catalogue;

/// <summary>The swatches that the player chooses from.</summary>
public static class DyeChart
{
    // In pairs, light over deep, as two rows show them.
    static readonly Color[]
        Brights = Read("#FFFFFF #FFB3D6 #FF4F9E #FF8A7A #E3243F #FFEE8C #FFB62E #9BF0D0 #1FB3A6 #9CD8FF #3F7BEA "
            + "#D3B5FF #8A4FE0 #C9F06B #2FA85A #C9CEDF #33306E"),
        Naturals = Read("#FBE3AE #EDB955 #D9772F #A8322B #8A5433 #26202E");

    /// <summary>An item remembers its dye by its place here. The first, being clear, gives it its own colour back.</summary>
    public static readonly IReadOnlyList<Color> All = [Color.Clear, .. Brights, .. Naturals];

    /// <summary>The same dyes, in the order that the salon offers them.</summary>
    public static readonly IReadOnlyList<Color> ForHair = [Color.Clear, .. Naturals, .. Brights[1..], Brights[0]];

    /// <summary>The first is the one that she starts with.</summary>
    public static readonly IReadOnlyList<Color> Skin =
    [
        DollModel.SkinMaterial.Color,
        .. Read("#FDE5DC #F2C29B #DDA678 #C58A5C #A66C45 #855235 #653E2B #FCB4DD #CDBFFA #A8DCF2 #AEDDB4"),
    ];

    static Color[] Read(string colours) => [.. colours.Split(' ').Select(Color.Hex)];
}
