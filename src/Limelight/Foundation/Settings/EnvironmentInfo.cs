namespace Orvik.Core;

/// <summary>Shows the version and the build number.</summary>
public sealed class EnvironmentInfo : Component
{
    public required Label text;

    /// <summary>In production builds too.</summary>
    public bool showInfo;

    public bool dontDestroyOnLoad;

    protected override void OnCreate()
    {
        if (BuildSettings.IsProduction && !showInfo)
        {
            Node.Active = false;
            return;
        }
        if (dontDestroyOnLoad) Node.KeepAcrossScenes();

        text.Text = $"v{App.Version}_b{BuildNumber(BuildSettings.Required)}";
    }

    // A desktop has neither number, and no editor to borrow the phone's.
    static string BuildNumber(BuildSettings build) =>
        OperatingSystem.IsAndroid() ? build.androidBundleVersionCode : OperatingSystem.IsIOS() ? build.iosBuildNumber : "";
}
