namespace Limelight.Platform.RemoteConfig;

public sealed class RemoteConfigSettings
{
    /// <summary>With none, the values are those of the data folder's file, if it has one.</summary>
    public string url = "";

    public float timeoutSeconds = 10;

    /// <summary>How much longer than it needs a fetch takes.</summary>
    public float seconds;

    public bool fetchFails, activationFails;
}
