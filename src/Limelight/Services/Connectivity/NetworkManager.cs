using Limelight.Platform.Network;

namespace Limelight.Services.Connectivity;

/// <summary>Finds out every few seconds whether the game is online. It shows the player nothing.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    /// <summary>Seconds between two checks.</summary>
    public required float _countDown;

    /// <summary>Unless this is a web address, the check goes by reachability and sends nothing.</summary>
    public required string _url;

    readonly CancellationTokenSource abandon = new();

    public bool HasConnection { get; private set; }

    static INetwork Network => Outside.Get<INetwork>();

    public void OpenWifiSettings() => Network.OpenSettings();

    /// <summary>Checks now and from now on. However often it is called, one series of checks runs.</summary>
    public void InvokeConnectionCheck()
    {
        CancelConnectionCheck();
        Schedule(ConnectionCheck, after: 0, every: _countDown);
    }

    public void CancelConnectionCheck() => Unschedule(ConnectionCheck);

    public void ConnectionCheck() => Run(Check());

    protected override void OnFirstFrame() => InvokeConnectionCheck();

    protected override void OnPause(bool paused) => OnFocus(!paused);

    protected override void OnFocus(bool focused)
    {
        if (focused) InvokeConnectionCheck();
        else CancelConnectionCheck();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        abandon.Cancel();
    }

    IEnumerable<Wait> Check()
    {
        var answer = Network.IsReachable();
        while (!answer.IsCompleted) yield return Wait.NextFrame;
        if (answer.Result && App.TryWebAddress(_url, out var address)) answer = Network.Probe(address, abandon.Token);
        while (!answer.IsCompleted) yield return Wait.NextFrame;
        HasConnection = answer.Result;
    }
}
