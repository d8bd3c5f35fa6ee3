using Limelight.Platform.Ads;

namespace Limelight.Scenes.Ads.House;

/// <summary>Counts the seconds for which a rewarded ad is really watched, and then offers the way out with the reward.</summary>
public sealed class RewardCountdown : Component
{
    public const int Seconds = 5;

    static readonly string[] Captions = [.. Enumerable.Range(0, Seconds + 1).Select(left => $"Reward in {left}")];

    public required AdShowing showing;
    public required Node waiting, collect;
    public required Image bar;
    public required Label secondsLeft;

    float watched;

    protected override void OnCreate() => secondsLeft.Text = Captions[Seconds];

    protected override void OnPausedFrame(float seconds)
    {
        if (!App.HasFocus) return;
        watched = Math.Min(watched + seconds, Seconds);
        bar.FillAmount = watched / Seconds;
        secondsLeft.Text = Captions[Seconds - (int)watched];
        if (watched < Seconds) return;

        Enabled = false;
        waiting.Active = false;
        collect.Active = true;
        showing.report(AdNews.Rewarded);
    }
}
