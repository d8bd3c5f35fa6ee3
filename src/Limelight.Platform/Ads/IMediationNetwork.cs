namespace Limelight.Platform.Ads;

/// <summary>A network that keeps its ads and views itself, by unit id, and reports on a thread of its own.</summary>
public interface IMediationNetwork
{
    event Action<AdNotice>? Reported;

    /// <summary>Says whether the start succeeded.</summary>
    event Action<bool>? Started;

    bool IsInitialised { get; }
    string CountryCode { get; }

    /// <summary>The height of a banner as wide as the screen, in density-independent pixels.</summary>
    float BannerHeight { get; }

    /// <summary>The density that its views are sized by; 0 when it is unknown.</summary>
    float ScreenDpi { get; }

    string Key { set; }

    void SetParameter(string name, string value);

    void Initialise();

    bool IsReady(AdFormat format, string unitId);

    void Load(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId, string placement = "");

    void CreateView(AdFormat format, string unitId, AdPosition position);

    void CreateView(AdFormat format, string unitId, Vector2 screenPoint);

    void SetViewShown(AdFormat format, string unitId, bool shown);

    void SetBannerBackground(string unitId, Color color);

    /// <summary>Opens a screen that lists the units and their states.</summary>
    void ShowDebugger();
}
