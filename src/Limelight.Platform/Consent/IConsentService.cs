namespace Limelight.Platform.Consent;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum PrivacyOptions { Unknown, NotRequired, Required }

public sealed record ConsentError(string Message);

/// <summary>
/// Finds out whether the player must be asked before ads are requested, and asks. It answers on the main thread.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    PrivacyOptions PrivacyOptions { get; }
    bool CanRequestAds { get; }

    void Update(bool underAgeOfConsent, Action<ConsentError?> done);

    void ShowFormIfRequired(Action<ConsentError?> done);

    void ShowPrivacyOptions(Action<ConsentError?> done);

    /// <summary>Forgets the player's answer.</summary>
    void Reset();
}
