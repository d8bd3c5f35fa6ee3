namespace Limelight.Platform.Ads;

/// <summary>The service that fills the billboards of the 3D scene and counts who sees them.</summary>
public interface IInSceneAds
{
    event Action<PlacementNews, AdPlacement>? Reported;

    event Action<InSceneImpression>? Impression;

    bool IsInitialised { get; }

    /// <summary>The camera whose view counts as the player's.</summary>
    Camera? Camera { get; set; }

    void Initialise();

    /// <summary>Asks for a poster, which arrives some time after the service has started.</summary>
    void Fill(AdPlacement placement, Action<Texture> show);

    void Report(PlacementNews news, AdPlacement placement);
}

public enum PlacementNews { Viewable, Clicked, Failed, NoAd }

public enum InSceneKind { Banner, Video, Audio }

public sealed record InSceneFormat(string Id, string Name, InSceneKind Kind);

public sealed record InSceneImpression(string PlacementId, InSceneFormat Format, double NetRevenue, string Currency);
