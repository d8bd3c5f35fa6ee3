namespace Limelight.Platform.Network;

public interface INetwork
{
    /// <summary>Whether the system has any way out, found without sending anything. The task never fails.</summary>
    Task<bool> IsReachable();

    /// <summary>Whether a GET of the address succeeds in time. The task never fails.</summary>
    Task<bool> Probe(Uri address, CancellationToken abandoned);

    /// <summary>Opens the system's network settings.</summary>
    void OpenSettings();
}
