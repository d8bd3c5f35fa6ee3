/*
 * Registers local implementations of the outside services and builds the nodes that carry their
 * managers. Provide needs no scene: it registers services and reads settings. Build hangs the rest
 * under one "Services" node that carries PersistAcrossScenes, and hands the FirebaseManager made
 * for analytics to remote config, which waits on its outcome.
 */
using Limelight.Platform.Analytics;
using Limelight.Platform.Attribution;
using Limelight.Platform.Notifications;
using Limelight.Platform.RemoteConfig;
using Limelight.Platform.Review;
using Orvik.Ads;
using Orvik.Ads.ScenarioExample;
using Orvik.AF;
using Orvik.Firebase;
using Orvik.Firebase.Analytics;
using Orvik.Firebase.RemoteConfig;
using Orvik.Utilities;

namespace Limelight.Scenes.Services;

/// <summary>
/// Analytics, attribution, remote configuration, notifications and reviews, as they are on this computer. They start
/// behind the loading screen, so the first check point finds analytics ready.
/// </summary>
public static class DataServices
{
    /// <exception cref="SettingsException">Their settings cannot be read.</exception>
    public static void Provide()
    {
        Outside.Provide<IAnalytics>(new LocalAnalytics(Settings.Of<AnalyticsSettings>()));
        Outside.Provide<IAttribution>(new LocalAttribution());
        Outside.Provide<IRemoteConfig>(new LocalRemoteConfig(Settings.Of<RemoteConfigSettings>()));
        Outside.Provide<IReviewService>(new NoReviewService());

        // These are read later, but a mistake in them should be told now.
        _ = (Settings.Of<ReviewSettings>(), Settings.Of<AttributionSettings>(), Settings.Of<NotificationSettings>());
    }

    /// <summary>
    /// With fetchesRemoteConfig false no RemoteConfigManager is made, so nothing here tells the ad
    /// controllers of an update; analytics and attribution are built all the same.
    /// </summary>
    public static void Build(Node scene, bool fetchesRemoteConfig = true)
    {
        var services = scene.Child("Services");
        services.Add(new PersistAcrossScenes());
        // Registered here and not in Provide because LocalNotifications is added to a node, which
        // exists only once there is a scene.
        Outside.Provide<INotifications>(services.Child("Notifications")
            .Add(new LocalNotifications(Settings.Of<NotificationSettings>(), DesktopNotifier.Show)));
        var startUp = Analytics(services);
        if (fetchesRemoteConfig) RemoteConfig(services, startUp);
        Attribution(services);
    }

    static FirebaseManager Analytics(Node services)
    {
        var startUp = services.Child("FirebaseManager").Add(new FirebaseManager());
        services.Child("GAManager").Add(new GAManager());
        services.Child("MyGAManager").Add(new MyGAManager());
        return startUp;
    }

    static void RemoteConfig(Node services, FirebaseManager startUp)
    {
        var remote = services.Child("RemoteConfigManager").Add(new RemoteConfigManager());
        remote.Node.Active = false;
        // Both outcomes are bound, so remote config also hears when Firebase fails to start.
        startUp.onInitSucceed.Bind(remote.OnFirebaseAvailable);
        startUp.onInitFailed.Bind(remote.OnFirebaseUnavailable);
        // Instance is looked up when the event fires, not when it is bound, so the ad controllers
        // may be created after Build but must exist by then.
        remote.onInitSucceed.Bind(() => AdsManager.Instance.OnRemoteConfigUpdated());
        remote.onInitSucceed.Bind(() => MySimpleAdController.Instance.OnRemoteConfigUpdated());
    }

    static void Attribution(Node services)
    {
        var node = services.Child("AppsFlyerManager");
        var starter = node.Child("Starter").Add(new AttributionStarter { devKey = Settings.Of<AttributionSettings>().devKey });
        starter.Node.Active = false;
        // The manager sits on the parent node, so switching off the Starter child leaves it
        // active.
        var manager = node.Add(new AppsFlyerManager { _appsFlyerObjectScript = starter });
        manager.onInitStart.Bind(() => manager.Schedule(manager.InitSDK, after: 0));
    }
}
