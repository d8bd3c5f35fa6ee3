/*
 * Connects the in-scene ad service to the game. On the first frame it subscribes to the service's
 * reports, hands over the camera and starts the service; on destruction it unsubscribes. Placement
 * news goes to the log, with an analytics event for a viewable placement, while impressions go on
 * to InSceneRevenue as revenue.
 */
using Limelight.Platform.Attribution;

namespace Orvik.Ads.Gadsme;

/// <summary>Starts the service behind the billboards, gives it the player's camera, and books what is seen.</summary>
public sealed class GadsmeManager : SingletonServiceManager<GadsmeManager>
{
    public Camera? defaultCamera;

    static IInSceneAds Service => Outside.Get<IInSceneAds>();

    public void ChangeCamera(Camera? camera)
    {
        if (!camera.Exists())
        {
            Log.Warning("Camera is null");
            return;
        }
        // The first camera that exists becomes the default and stays so; later ones reach only the
        // service.
        if (!defaultCamera.Exists()) defaultCamera = camera;
        Service.Camera = camera;
    }

    /// <summary>From now on the manager lives and ends with the scene of this root.</summary>
    public void ChangeScene(Node scene, Camera? camera)
    {
        scene.Attach(Node);
        ChangeCamera(camera);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Subscribing comes before Initialise, so reports raised during the start are heard.
        // Without a default camera ChangeCamera only warns, and the service starts all the same.
        Service.Reported += OnPlacementNews;
        Service.Impression += OnImpression;
        ChangeCamera(defaultCamera);
        Service.Initialise();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Service.Reported -= OnPlacementNews;
        Service.Impression -= OnImpression;
    }

    void OnPlacementNews(PlacementNews news, AdPlacement placement)
    {
        switch (news)
        {
            case PlacementNews.Viewable:
                Log.Info($"GadsmeManager:Placement Viewable ({placement.id})");
                GAManager.LogEvent("ad_gadsme_show_success", "placement", placement.Node.Name);
                break;
            case PlacementNews.Clicked:
                Log.Info($"GadsmeManager:Placement Clicked ({placement.id})");
                break;
            case PlacementNews.Failed:
                Log.Warning($"GadsmeManager:Placement Failed ({placement.id})");
                break;
            case PlacementNews.NoAd:
                Log.Warning($"GadsmeManager:Placement no ads ({placement.id})");
                break;
        }
    }

    void OnImpression(InSceneImpression impression)
    {
        Log.Info("GadsmeManager:impression event");
        // The id of the impression's format fills the place of the ad unit id in the report.
        InSceneRevenue.Book(new(impression.Format.Id, impression), "ad_gadsme_impression", MediationKind.Custom);
    }
}
