namespace Limelight.Platform.Attribution;

/// <summary>Starts the attribution service when its object is first switched on.</summary>
public sealed class AttributionStarter : Component
{
    public required string devKey;

    protected override void OnCreate() => Outside.Get<IAttribution>().Start(devKey);
}
