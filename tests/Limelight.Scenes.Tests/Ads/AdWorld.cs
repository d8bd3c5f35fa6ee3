using Limelight.Scenes.Ads;
using Limelight.Scenes.Services;
using Orvik.Ads;
using Orvik.Ads.ScenarioExample;
using Orvik.Core;
using Orvik.Utilities;

namespace Limelight.Scenes.Tests.Ads;

/// <summary>The ad services on the house networks, with every format switched on and no game around them.</summary>
sealed class AdWorld : TestWorld
{
    public const string Inter = "house-inter", Rewarded = "house-rewarded", AppOpen = "house-app-open";

    /// <summary>Time enough for consent, the networks' start and the first loads.</summary>
    const float WarmUpSeconds = 3;

    public AdWorld(string settings = "{}", bool warm = true)
    {
        Hand = new(() => Frames());
        WriteFile(Settings.FileName, settings);
        Start();
        if (warm) Wait(WarmUpSeconds);
    }

    public Hand Hand { get; }
    public Diary Diary { get; } = new();

    public static MySimpleAdController Controller => MySimpleAdController.Instance;
    public static AdsManager Facade => AdsManager.Instance;

    public void Start()
    {
        World.Assets.AddResource(() => new GameSettings
        {
            remove_ads_app_open = false, remove_ads_banner = false, remove_ads_inter = false,
            remove_ads_mrec = false, remove_ads_native = false,
        });
        AdServices.Provide();
        DataServices.Provide();
        Build(scene =>
        {
            AdServices.Build(scene);
            DataServices.Build(scene, fetchesRemoteConfig: false);
            return scene.Child("Dispatcher").Add(new MainThreadDispatcher());
        });
    }

    /// <summary>Asks for a rewarded ad, whose outcome goes into the diary.</summary>
    public void Offer() => Controller.MyShowRewardedAd("test", Diary.Notes("granted"), null, Diary.Notes("failed"));

    /// <summary>Taps a button of the full-screen ad, and lets its reports arrive.</summary>
    public void Leave(string button)
    {
        Hand.Tap($"HouseAd/{button}");
        Frames(3);
    }

    public void GoAwayAndComeBack()
    {
        Hand.SetAway(true);
        Hand.SetAway(false);
        Wait(1);
    }

    public int Count(string start) => Lines.Count(line => line.StartsWith(start));
}
