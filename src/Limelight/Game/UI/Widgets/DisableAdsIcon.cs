namespace Limelight.Game.UI.Widgets;

/// <summary>Marks an ad badge that is never to be shown.</summary>
public sealed class DisableAdsIcon : Component
{
    protected override void OnEnable() => Node.Active = false;
}
