namespace Limelight.Platform.Consent;

/// <summary>Whether the player is asked. <see cref="Refused"/> stands for a player who has already said no.</summary>
public enum ConsentForm { NotRequired, Required, Refused, UpdateFails, FormFails }

public sealed class ConsentSettings
{
    public ConsentForm form;
    public float seconds = .1f;
    public string privacyPolicyUrl = "";
}
