namespace Limelight.Scenes.Tests.Meta;

static class LobbyErrands
{
    public static void ComeBack(this LaunchedGame game, TimeSpan after = default)
    {
        game.Relaunch(() => game.Calendar.Advance(after));
        game.FinishLoading();
    }

    /// <summary>Taps a button, watches its ad to the end, and puts the rewards pop-up away.</summary>
    public static void WatchAdFor(this Playing game, Button button)
    {
        game.Hand.Tap(button);
        game.WatchAd();
        game.DismissReward();
    }

    public static void DismissReward(this Playing game)
    {
        game.Hand.Tap("Rewards/Reward");
        game.Wait(1);
    }
}
