/*
 * Answers whether this computer is online, in two ways: IsReachable asks the system without
 * sending anything, and Probe makes a real request. Both turn the failures they expect into false,
 * so callers need only look at the result. OpenSettings starts whichever settings program belongs
 * to the platform.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Limelight.Platform.Network;

/// <summary>This computer's own connection.</summary>
public sealed class SystemNetwork(NetworkSettings settings) : INetwork
{
    const float LongestWait = 60;

    /// <summary>
    /// The probes share one client, made at the first of them, so that connections can be reused.
    /// </summary>
    static readonly Lazy<HttpClient> Client = new(() => new());

    // Listing the interfaces takes longer than a frame can spare.
    public Task<bool> IsReachable() => Task.Run(() =>
    {
        try
        {
            return !settings.offline && NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    });

    public async Task<bool> Probe(Uri address, CancellationToken abandoned)
    {
        // Either the caller or the time limit can cancel the request, and both come out as false.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abandoned);
        // A setting of 100 is cut to 60 seconds, which is below HttpClient's own default limit, so
        // this one decides; 0 cancels at once.
        limit.CancelAfter(TimeSpan.FromSeconds(Math.Clamp(settings.timeoutSeconds, 0, LongestWait)));
        try
        {
            // The status is known once the headers are in, so the body is not waited for.
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }

    public void OpenSettings()
    {
        Log.Info("Opening the network settings");
        if (!World.HasWindow) return;
        var program =
            OperatingSystem.IsWindows() ? new ProcessStartInfo("explorer.exe", ["ms-settings:network-wifi"])
            : OperatingSystem.IsMacOS() ? new("open", ["x-apple.systempreferences:com.apple.preference.network"])
            : new("nm-connection-editor");
        try
        {
            // Dispose lets go of the handle only; the program runs on.
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The network settings could not be opened: {error.Message}");
        }
    }
}
