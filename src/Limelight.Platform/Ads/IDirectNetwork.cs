namespace Limelight.Platform.Ads;

/// <summary>A network that hands each loaded ad over to its caller.</summary>
public interface IDirectNetwork
{
    bool ReportsOnMainThread { get; set; }
    bool PausesInBackground { get; set; }

    /// <param name="done">Is told whether each source of ads is ready, or null when the start failed.</param>
    void Initialise(Action<IReadOnlyDictionary<string, SourceState>?> done);

    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> done);

    void LoadNative(string unitId, Action<INativeAd?, AdError?> done);

    IAdView CreateBanner(string unitId, AdPosition position);
}

public enum SourceState { NotReady, Ready }

public interface IAd
{
    event Action<AdNotice>? Reported;

    void Destroy();
}

/// <summary>An ad that can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    bool CanShow { get; }

    void Show();
}

/// <summary>A banner or a medium rectangle, which appears once it is both loaded and shown.</summary>
public interface IAdView : IAd
{
    bool IsShown { get; set; }

    void Load();
}
