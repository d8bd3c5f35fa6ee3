namespace Orvik.Core;

/// <summary>Says in a corner that this is a development build.</summary>
public sealed class EnvironmentDebug : Component
{
    public required Label text;

    protected override void OnFirstFrame()
    {
        if (BuildSettings.IsProduction) Node.Active = false;
        else text.Text = $"{App.PlatformName}_{App.Version}_{BuildSettings.Required.runtimeEnvironment}";
    }
}
