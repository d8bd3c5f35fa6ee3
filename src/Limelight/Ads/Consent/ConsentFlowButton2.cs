namespace Limelight.Ads.Consent;

/// <summary>A <see cref="ConsentFlowButton"/> for a button that comes and goes with the row around it.</summary>
public sealed class ConsentFlowButton2 : Component
{
    public required Node buttonContainer;
    public required Button button;

    protected override void OnFirstFrame() => ConsentFlowButton.Offer(button, buttonContainer);
}
