namespace Limelight.Platform.Ads;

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
