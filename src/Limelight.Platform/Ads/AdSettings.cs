namespace Limelight.Platform.Ads;

/// <summary>The game's ad units, and how each of the house networks behaves.</summary>
public sealed class AdSettings
{
    /// <summary>A taller one would lift the lobby's buttons over each other.</summary>
    public const float TallestBanner = 100;

    public string appOpenUnit = "house-app-open", bannerUnit = "house-banner", interUnit = "house-inter";
    public string mRecUnit = "house-mrec", nativeUnit = "house-native", rewardedUnit = "house-rewarded";
    public string sdkKey = "", countryCode = "";

    /// <summary>The banner's height in density-independent pixels, and the density that turns those into screen units.</summary>
    public float bannerHeight = 60, screenDpi = 480;

    public NetworkBehaviour max = new(), admob = new(), native = new(), inScene = new();
}

public enum Trouble { None, NeverStarts, FailsToStart, Empty, FailsToShow }

public sealed class NetworkBehaviour
{
    public float startSeconds = .2f, loadSeconds = .4f;
    public Trouble trouble;

    /// <summary>What one impression earns.</summary>
    public double revenue;

    public string currency = "USD";
}
