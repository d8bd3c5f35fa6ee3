namespace Orvik.UMP;

/// <summary>The consent texts that a build is made with. The running flow has texts of its own and never reads these.</summary>
public sealed class ConsentFlowSettings : SingletonSettingsAsset<ConsentFlowSettings>
{
    public string PolicyTitle =
        "To use \"{app_name}\" you must agree to our Privacy Policy. "
        + "We put a lot of love into this app and we hope you enjoy it!";

    public string PolicyMessage = "Please press \"Continue\" to agree our {privacy_policy} and start using our app.";
    public string PolicyUrl = "";
    public string NSUserTrackingUsageDescription = "This only uses device info for more interesting and relevant ads";
}
