/*
 * Lists the hex colours for items, the player's skin and the bots' skin, along with the asset
 * paths of two prefabs.
 */
namespace Limelight.Game.Data;

/// <summary>The colours that things are dyed in.</summary>
public static class DraftString
{
    public const string roomPath = "Assets/Prefab/Map/Room.prefab";
    public const string catwalkPath = "Assets/Prefab/Map/Catwalk.prefab";

    /// <summary>
    /// Six greys, then four rows of seven hues in the same order, so a colour sits at 6 + 7 * row +
    /// hue: #FD3640, row 2 and hue 0, is at 20.
    /// </summary>
    public static readonly IReadOnlyList<string> hexItemColor =
    [
        "#B8B8C0", "#98999E", "#7B7A80", "#5F5F61", "#444446", "#000000",
        "#FAC0C3", "#FCC1E7", "#DFBCFF", "#B5B5FB", "#B2EBBE", "#EFF1C2", "#F6DCC3",
        "#FE8B90", "#FD89D2", "#C384FE", "#8A89FF", "#8AFD8C", "#FEFF8D", "#EEBF9D",
        "#FD3640", "#FF32B1", "#9B31FF", "#3636FE", "#35FE36", "#FCFE39", "#E68E4D",
        "#992126", "#991F6A", "#5D1E9A", "#212098", "#219822", "#979821", "#88552F",
    ];

    public static readonly IReadOnlyList<string> hexSkinColor =
    [
        "#DBD0BC", "#FDE5E3", "#D6B298", "#91674F", "#8EB586", "#A0DAF2", "#FC99DA", "#CCCCFE", "#BB524E", "#B9A59E", "#F4CE2F",
    ];

    /// <summary>
    /// Indexes do not carry over from hexSkinColor: 3 is #91674F there and #A0DAF2 here.
    /// </summary>
    public static readonly IReadOnlyList<string> hexBotSkinColor =
    [
        "#DBD0BC", "#FDE5E3", "#D6B298", "#A0DAF2", "#FC99DA", "#8D75AF",
        "#50392B", "#CCCCFE", "#BB524E", "#B9A59E", "#C6A175", "#F4CE2F",
    ];
}
