/*
 * Gates the ad networks behind the player's consent. The first frame records the policy as
 * accepted and runs ShowConsentFlowUI, which raises onStart and asks the consent service for an
 * update. The service's callbacks then lead from OnConsentInfoUpdated to the form, and through
 * OnFormClosed or GiveUp to OnFinished. Code that has to wait, such as AdsManager, polls
 * isCompleted through WaitConsentFlowComplete, while onCompleted serves listeners.
 */
using Limelight.Platform.Consent;

namespace Orvik.UMP;

/// <summary>
/// What must happen before any ad network starts: the privacy policy, then the consent form where one is required. Trouble
/// with the form lets the flow complete; a refusal never does, and the run goes without ads.
/// </summary>
public sealed class ConsentFlow : SingletonComponent<ConsentFlow>
{
    public const string policyKey = "ConsentFlow_PolicyAgree";

    /// <summary>The privacy-policy pop-up.</summary>
    public required Node canvasContainer;

    public required Label privacyPolicyTitle;
    public required Button btnContinue;
    public string privacyPolicyUrl = "";
    public float readyCheckInterval = 1;
    /// <summary>
    /// isCompleted opens the gate and isSucceed only tells how: after an error the flow ends with
    /// isCompleted true and isSucceed false.
    /// </summary>
    public bool isSucceed, isCompleted, isPrivacyAgreed;

    public readonly Signal onStart = new(), onCompleted = new();

    string titleString =
        "To use {0} you must affirm that you have reviewed and acknowledged our "
        + "<link=\"Policy\"><b><u>Privacy Policy</u></b></link>.";

    /// <summary>
    /// Lets other components poll before this one has had its first frame: until it is set, Poll
    /// waits one frame at a time, and afterwards readyCheckInterval seconds.
    /// </summary>
    bool hasStarted;

    static IConsentService Consent => Outside.Get<IConsentService>();

    public static bool IsPrivacyOptionsRequired() => Consent.PrivacyOptions == PrivacyOptions.Required;

    public static IEnumerable<Wait> WaitConsentFlowComplete() => Poll(ConsentFlowCompleted, nameof(WaitConsentFlowComplete));

    public static IEnumerable<Wait> ShowConsentFlowUI()
    {
        Log.Info("ConsentFlow:ShowConsentFlowUI");
        foreach (var wait in WaitPrivacyPolicyComplete()) yield return wait;
        Instance.onStart.Raise();
        // Set before consent is asked for, and so before the adapters start, since AdsManager
        // activates them only after isCompleted.
        Outside.Get<IDirectNetwork>().ReportsOnMainThread = true;
        Consent.Update(underAgeOfConsent: false, Instance.OnConsentInfoUpdated);
        foreach (var wait in WaitConsentFlowComplete()) yield return wait;
    }

    public static void ShowPolicyOptionsForm() => Instance.Run(Internal_ShowPolicyOptionsForm());

    public void AddOnStartListener(Action action) => onStart.Add(action);

    public void AddOnCompletedListener(Action action) => onCompleted.Add(action);

    public void OnPolicyLinkClick(string linkId, string linkText, int linkIndex) => App.OpenPage(privacyPolicyUrl);

    protected override void OnFirstFrame()
    {
        // The filled-in text is stored back, so the {0} placeholder is gone from titleString after
        // this.
        privacyPolicyTitle.Text = titleString = string.Format(titleString, BuildSettings.ProductName);
        btnContinue.Clicked.Add(OnContinueClick);

        // Starting the game counts as agreeing, whatever was stored.
        ReadPrivacyPolicyAgreement();
        // Must come before the flow runs: WaitPrivacyPolicyComplete then finds the flag true at
        // its first check and yields nothing.
        SetPrivacyPolicyAgreement(true);
        isCompleted = false;
        hasStarted = true;
        Run(ShowConsentFlowUI());
    }

    static bool ConsentFlowCompleted() => Instance.isCompleted;

    static IEnumerable<Wait> WaitPrivacyPolicyComplete() =>
        Poll(() => Instance.isPrivacyAgreed, nameof(WaitPrivacyPolicyComplete));

    /// <summary>
    /// Tests before it waits, so a condition already met costs no frame. With the default interval
    /// of 1, completion may be noticed about a second after it happened.
    /// </summary>
    static IEnumerable<Wait> Poll(Func<bool> isDone, string name)
    {
        while (!isDone()) yield return Instance.hasStarted ? Wait.Seconds(Instance.readyCheckInterval) : Wait.NextFrame;
        Log.Info($"ConsentFlow:{name}: completed");
    }

    static IEnumerable<Wait> Internal_ShowPolicyOptionsForm()
    {
        Log.Info("ConsentFlow: Showing privacy options form.");
        foreach (var wait in WaitPrivacyPolicyComplete()) yield return wait;
        Consent.ShowPrivacyOptions(static error =>
        {
            if (error is not null) Log.Error($"ConsentFlow: Error showing privacy options form with error: {error.Message}");
        });
    }

    void OnContinueClick()
    {
        SetPrivacyPolicyAgreement(true);
        canvasContainer.Active = false;
    }

    void ReadPrivacyPolicyAgreement() => isPrivacyAgreed = World.Preferences.GetInt(policyKey) != 0;

    void SetPrivacyPolicyAgreement(bool isAgree)
    {
        isPrivacyAgreed = isAgree;
        World.Preferences.Set(policyKey, isAgree ? 1 : 0);
    }

    void OnConsentInfoUpdated(ConsentError? consentError)
    {
        if (consentError is not null)
        {
            GiveUp(consentError);
            return;
        }
        Log.Info($"ConsentFlow:OnConsentInfoUpdated: {Consent.Status}");
        Consent.ShowFormIfRequired(OnFormClosed);
    }

    /// <summary>
    /// Has three outcomes. An error goes to GiveUp, which still completes the flow; no error with
    /// CanRequestAds completes it as a success; no error without CanRequestAds calls nothing, so
    /// isCompleted stays false and the adapters stay inactive.
    /// </summary>
    void OnFormClosed(ConsentError? formError)
    {
        if (formError is not null)
        {
            GiveUp(formError);
        }
        else if (Consent.CanRequestAds)
        {
            Log.Info("ConsentFlow:OnConsentInfoUpdated: Completed");
            isSucceed = true;
            ShowATTPopup();
        }
    }

    /// <summary>
    /// Shared by a failed update and a failed form, so both are logged under the same prefix. It
    /// ends in OnFinished, just as success does.
    /// </summary>
    void GiveUp(ConsentError error)
    {
        Log.Error($"ConsentFlow:OnConsentInfoUpdated: {error}");
        isSucceed = false;
        ShowATTPopup();
    }

    // A desktop has no tracking permission to ask for.
    void ShowATTPopup()
    {
        Log.Info("ConsentFlow:ShowATTPopup: done");
        OnFinished();
    }

    void OnFinished()
    {
        Log.Info("ConsentFlow:OnFinished");
        // Set before the signal, so a listener that reads it sees true. Pollers find out at their
        // next check.
        isCompleted = true;
        onCompleted.Raise();
    }
}
