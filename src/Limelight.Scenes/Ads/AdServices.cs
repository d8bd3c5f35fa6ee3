/*
 * Sets up the advertising side of the game in two steps. Provide registers the house networks, the
 * in-scene ads, consent and the connection with Outside, where other code finds them by interface.
 * Build then makes one "Ads" node that outlasts scene changes, and hangs the consent flow, the ads
 * manager, the ad controller, the pop-ups and the network check beneath it. Both steps draw on the
 * same settings sections, so the unit ids given to the manager and to the controller agree.
 */
using Limelight.Platform.Ads;
using Limelight.Platform.Ads.House;
using Limelight.Platform.Consent;
using Limelight.Platform.Network;
using Orvik.Ads;
using Orvik.Ads.ScenarioExample;
using Orvik.UMP;
using Orvik.Utilities;

namespace Limelight.Scenes.Ads;

/// <summary>Ads, consent and the connection: the outside services, and the lasting objects that use them.</summary>
public static class AdServices
{
    /// <summary>
    /// The lower bound for the network check's countdown: a setting of 0 or -5 becomes 1, while 30
    /// stays 30.
    /// </summary>
    const float ShortestCheckSeconds = 1;

    /// <exception cref="SettingsException">Their settings cannot be read.</exception>
    public static void Provide()
    {
        // One stage serves the mediation, direct, native and in-scene services, so they all draw
        // on the same list of campaigns.
        var (settings, stage) = (Settings.Of<AdSettings>(), new AdStage());
        Outside.Provide<IMediationNetwork>(new HouseMediationNetwork(new(stage, settings.max, firstCampaign: 0), settings));
        Outside.Provide<IDirectNetwork>(new HouseDirectNetwork(new(stage, settings.admob, firstCampaign: 2), settings));
        // A second instance of the direct network, with the native units' settings. It is
        // registered under its own interface and so does not replace the one above.
        Outside.Provide<INativeAdService>(new HouseDirectNetwork(new(stage, settings.native, firstCampaign: 4), settings));
        Outside.Provide<IInSceneAds>(new HouseBillboards(new(stage, settings.inScene, firstCampaign: 0)));
        Outside.Provide<IConsentService>(new LocalConsent(Settings.Of<ConsentSettings>(), ConsentScreens.Ask));
        Outside.Provide<INetwork>(new SystemNetwork(Settings.Of<NetworkSettings>()));
        // Added as a factory: the policy address is read when the factory runs, not here.
        World.Assets.AddResource(() => new ConsentFlowSettings { PolicyUrl = Settings.Of<ConsentSettings>().privacyPolicyUrl });
    }

    public static void Build(Node scene)
    {
        var (settings, network) = (Settings.Of<AdSettings>(), Settings.Of<NetworkSettings>());
        var services = scene.Child("Ads");
        // It sits on the parent node, so whatever must last has to be added below this node.
        services.Add(new PersistAcrossScenes());
        ConsentScreens.Flow(services);
        Facade(services.Child("AdsManager"), settings);
        services.Child("AdController").Add(new MySimpleAdController
        {
            androidDefaultAppOpenAdUnitId = settings.appOpenUnit,
            androidDefaultBannerAdUnitId = settings.bannerUnit,
            androidDefaultInterAdUnitId = settings.interUnit,
            androidDefaultMRecAdUnitId = settings.mRecUnit,
            androidDefaultNativeAdUnitId = settings.nativeUnit,
            androidDefaultRewardedAdUnitId = settings.rewardedUnit,
        });
        NoticePopups.Build(services);
        services.Child("NetworkManager").Add(new NetworkManager
        {
            _countDown = Math.Max(ShortestCheckSeconds, network.checkSeconds),
            _url = network.probeUrl,
        });
    }

    /// <summary>
    /// Decides which adapter serves which format. Native ads go to the AdMob adapter and the other
    /// five formats to the MAX one; the LevelPlay adapter is listed with the manager, but no unit
    /// is assigned to it.
    /// </summary>
    static void Facade(Node node, AdSettings settings)
    {
        var ads = node.Add(new AdsManager());
        var max = Adapter(new MaxMediation
        {
            sdkKey = settings.sdkKey,
            bannerPosition = AdPosition.BottomCenter,
            mRecPosition = AdPosition.Centered,
        });
        var admob = Adapter(new AdmobMediation());
        Adapter(new LevelPlayMediation());

        ads.appOpenAdUnitList.Add(settings.appOpenUnit, new() { adsMediation = max });
        ads.bannerAdUnitList.Add(settings.bannerUnit, new() { adsMediation = max });
        ads.interAdUnitList.Add(settings.interUnit, new() { adsMediation = max });
        ads.mRecAdUnitList.Add(settings.mRecUnit, new() { adsMediation = max });
        ads.rewardedAdUnitList.Add(settings.rewardedUnit, new() { adsMediation = max });
        ads.nativeAdUnitList.Add(settings.nativeUnit, new() { adsMediation = admob });

        // Puts the adapter on a child node named after its class, switches that node off, and
        // lists the adapter with the manager. It returns the same object, so that the unit lists
        // below refer to the instance in the scene. It uses the manager, which must therefore be
        // created first.
        AdsMediation Adapter(AdsMediation adapter)
        {
            node.Child(adapter.GetType().Name).Add(adapter).Node.Active = false;
            ads.adsMediations.Add(adapter);
            return adapter;
        }
    }
}
