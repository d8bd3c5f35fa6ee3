/*
 * Keys the UI table through which UIManager shows and hides its entries.
 */
namespace Limelight.Game.UI;

/// <summary>The keys of the HUD's entries: buttons below 100, panels from there.</summary>
public enum UIType
{
    StartBtn, WearingBtn, SkipBtn, SwitchThemeBtn, CloseItemColorPanelBtn, StylistBtn, SkipCatwalkBtn, MoreTimeBtn,
    FreeMoreTimeBtn, FreeStylistBtn, DailyBtn, OnlineBtn,
    /// <summary>
    /// OnlineBtn is 11, so 12 is left out and CustomizeBtn becomes 14.
    /// </summary>
    AchievementBtn = 13, CustomizeBtn,

    RandomTheme = 100, ItemColorPanel, WearingPanel, PosePanel, InputHandlePanel, Grading, HairStylePanel, SkinColorPanel,
    MakeUpPanel, ResultTable, ClaimGold, Theme, DecalPanel, ComfirmSkipPanel,
    /// <summary>
    /// ComfirmSkipPanel is 113, so 114 is left out here.
    /// </summary>
    HairStyleColorPanel = 115, FinalRevealPanel, Stylist, GetGold, TheFashionShowHasBegun, ReceivedPanel, GetMoreTime,
    GetBooster, Achievement, Customize, ReceiveReward,
}
