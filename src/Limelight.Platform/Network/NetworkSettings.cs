namespace Limelight.Platform.Network;

public sealed class NetworkSettings
{
    /// <summary>With none, the check goes by reachability and sends nothing.</summary>
    public string probeUrl = "";

    public float checkSeconds = 5, timeoutSeconds = 4;

    /// <summary>Behave as if the cable were out.</summary>
    public bool offline;
}
