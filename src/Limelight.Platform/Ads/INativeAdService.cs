namespace Limelight.Platform.Ads;

/// <summary>The service that <see cref="NativeAdHolder"/>s fetch from.</summary>
public interface INativeAdService
{
    string FallbackUnitId { get; }

    void LoadNative(string unitId, Action<INativeAd?, AdError?> done);
}
