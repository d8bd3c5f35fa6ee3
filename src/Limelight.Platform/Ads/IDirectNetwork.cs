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
