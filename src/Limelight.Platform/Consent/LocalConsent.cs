/*
 * Works out the consent state afresh at each reading from three things: whether an update has
 * succeeded, the form setting and the answer kept in the preferences. Update has to finish before
 * anything but Unknown is reported; ShowFormIfRequired then asks only if an answer is still
 * missing, and the answer it stores changes Status and CanRequestAds at once.
 */
namespace Limelight.Platform.Consent;

/// <summary>Asks in the game's own window, when the settings want it, and keeps the answer.</summary>
/// <param name="ask">Shows the form, and says whether the player allowed ads.</param>
public sealed class LocalConsent(ConsentSettings settings, Action<Action<bool>> ask) : IConsentService
{
    const string AnswerKey = "Consent_AdsAllowed";

    bool isKnown;

    public ConsentStatus Status =>
        !isKnown ? ConsentStatus.Unknown
        : settings.form == ConsentForm.NotRequired ? ConsentStatus.NotRequired
        : Answer is null ? ConsentStatus.Required : ConsentStatus.Obtained;

    public PrivacyOptions PrivacyOptions => Status switch
    {
        ConsentStatus.Unknown => PrivacyOptions.Unknown,
        ConsentStatus.NotRequired => PrivacyOptions.NotRequired,
        _ => PrivacyOptions.Required,
    };

    /// <summary>
    /// Obtained means only that there is an answer, which may be no, so the answer itself is
    /// checked as well.
    /// </summary>
    public bool CanRequestAds => Status == ConsentStatus.NotRequired || (isKnown && Answer == true);

    /// <summary>Whether she has allowed ads; nothing until she has said.</summary>
    bool? Answer
    {
        get
        {
            // A stored answer outranks the Refused setting, so a player who starts out refused can
            // still change her mind through the privacy options.
            if (World.Preferences.Has(AnswerKey)) return World.Preferences.GetInt(AnswerKey) == 1;
            return settings.form == ConsentForm.Refused ? false : null;
        }
    }

    public void Update(bool underAgeOfConsent, Action<ConsentError?> done) => Tween.After(settings.seconds, () =>
    {
        isKnown = settings.form != ConsentForm.UpdateFails;
        done(isKnown ? null : new("The consent information could not be updated."));
    });

    public void ShowFormIfRequired(Action<ConsentError?> done)
    {
        // An Unknown status also ends here without a form and without an error.
        if (Status == ConsentStatus.Required) ShowPrivacyOptions(done);
        else done(null);
    }

    public void ShowPrivacyOptions(Action<ConsentError?> done)
    {
        if (settings.form == ConsentForm.FormFails) done(new("The consent form could not be shown."));
        else ask(allowed =>
        {
            World.Preferences.Set(AnswerKey, allowed ? 1 : 0);
            done(null);
        });
    }

    /// <summary>
    /// The update still counts as known, so Status falls back to Required, or stays Obtained under
    /// the Refused setting.
    /// </summary>
    public void Reset() => World.Preferences.Remove(AnswerKey);
}
