namespace Limelight.Scenes.Tests.Meta;

/// <summary>The game of a player who has her first show behind her, just loaded.</summary>
sealed class InTheLobby : LaunchedGame
{
    public InTheLobby(Action<TestWorld>? prepare = null) : base(prepare: world =>
    {
        World.Preferences.Set(UserData.Key, """{"playCount": 1}""");
        World.Preferences.Set(TutData.Key, """{"IsTut": false, "Step": 10}""");
        prepare?.Invoke(world);
    }) => FinishLoading();

    public static T Find<T>() where T : Component => World.Find<T>(evenInactive: true)!;

    public void ComeBack(TimeSpan after = default)
    {
        Relaunch(() => Calendar.Advance(after));
        FinishLoading();
    }

    /// <summary>Taps a button, watches its ad to the end, and puts the rewards pop-up away.</summary>
    public void WatchAdFor(Button button)
    {
        Hand.Tap(button);
        Hand.Tap("HouseAd/Collect");
        DismissReward();
    }

    public void DismissReward()
    {
        Hand.Tap("Rewards/Reward");
        Wait(1);
    }
}
