using Orvik.UMP;

namespace Limelight.Ads.Consent;

/// <summary>Makes the button on its node open the privacy options, and hides it from a player who has none.</summary>
public sealed class ConsentFlowButton : Component
{
    internal static void Offer(Button button, Node container)
    {
        button.Clicked.Add(static () =>
        {
            AudioManager.Play(AudioClipType.ButtonClick);
            ConsentFlow.ShowPolicyOptionsForm();
        });
        container.Active = ConsentFlow.IsPrivacyOptionsRequired();
    }

    protected override void OnFirstFrame() => Offer(Node.Require<Button>(), Node);
}
