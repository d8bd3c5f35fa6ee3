namespace Limelight.Game.UI;

/// <summary>The keys of the short notices.</summary>
public enum NotifiType
{
    MaxClothing, UnlockFail, WaitPose, SecondSub60, GetItemFormGiftBox, AddGold, AddStar, BotIntroduce, UserIntroduce,
    ConvertItemToGold,
    TheFashionShowHasBegun = 12, TheResultsAreInAndTheWinnersAre,
}
