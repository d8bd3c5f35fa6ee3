using Limelight.Platform.Ads;

namespace Limelight.Scenes.Ads.House;

/// <summary>The time for which a full-screen ad has the window, and the game stands still.</summary>
public sealed class AdShowing : Component
{
    public required Action<AdNews> report;

    public void Close()
    {
        ((UiNode)Node).Dismiss();
        report(AdNews.Closed);
    }

    protected override void OnEnable() => App.IsCovered = true;

    protected override void OnDisable() => App.IsCovered = false;
}
