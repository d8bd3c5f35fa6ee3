/*
 * Opens the developer scenes and presses their buttons as a player would, then looks for the
 * traces in the log, the scene and the page. PressEveryButton does the bulk of the work: it taps
 * each button of the current page and closes whatever that puts on top, so that the next one can
 * be reached. The bench leads to the bootstrap scene and that to the ad panel, which is why the
 * tests end a round of presses by checking the name of the root. The remaining tests look closely
 * at a single button.
 */
using Limelight.Scenes.Dev;

namespace Limelight.Scenes.Tests.Dev;

public sealed class DevSceneTests
{
    /// <summary>The way out of whatever a button can put over the page.</summary>
    static readonly string[] WaysOut =
        ["HouseAd/Collect", "Units/Card/Close", "ConsentForm/Form/Card/Allow", "Policy/Card/Continue", "NoAds/Card/Close",
            "NoInternet/Card/Close", "HouseAd/Continue"];

    /// <summary>
    /// The page and its active buttons are listed once, before the first tap, so buttons that
    /// appear later are not pressed. The caller must have waited until the page is up.
    /// </summary>
    static void PressEveryButton(LaunchedGame game)
    {
        var page = World.Scenes.Root.Find("Page")!;
        foreach (var button in page.GetAll<Button>().Where(button => button.Node.ActiveInHierarchy).ToList())
        {
            // Done anew before each tap, and only where an ads manager exists.
            if (World.Find<Orvik.Ads.AdsManager>() is not null) DevScene.LiftLocks();
            game.Hand.Tap(button);
            game.Wait(1);
            // A house ad that is still waiting gets five more seconds before a way out is looked
            // for.
            if (Sight.Shown("HouseAd/Waiting") is not null) game.Wait(5);
            // The search stops at the first path that can be tapped, so the order of WaysOut
            // counts: an ad's reward is collected where possible, and Continue is the last resort.
            if (WaysOut.Any(path => game.Hand.TryTap(Sight.Shown(path)))) game.Wait(1);
        }
    }

    [Fact]
    public void Every_key_of_the_bench_works_and_the_last_leads_on()
    {
        using var game = new LaunchedGame(new() { Scene = DevBenchScene.Name });
        game.Wait(3);
        PressEveryButton(game);
        // Subset takes the larger set first: each line listed here must have been logged, and
        // other lines do no harm.
        Assert.Subset(game.Lines.ToHashSet(), new HashSet<string>
        {
            "Gadsme Is Initialized = True", "Ad Request", "Ad Load Success", "Ad Impression", "Ad Paid", """{"type":[15,19]}""",
            "0.000345", "StartBtn, WearingBtn, SkipBtn, SwitchThemeBtn", "EquipItem: HatD02", "true", "false",
        });
        Assert.Equal(AdTestScenes.BootstrapName, World.Scenes.Root.Name);
    }

    [Fact]
    public void Bootstrap_leads_to_a_panel_whose_every_button_reaches_a_network()
    {
        using var game = new LaunchedGame(
            new() { Scene = AdTestScenes.BootstrapName },
            prepare: world => world.WriteFile("settings.json", """{"consent": {"form": "Required"}}"""));
        game.Hand.Tap("Allow");
        game.Wait(4);
        // This round presses the buttons of the bootstrap page and must end in the panel; the
        // round after it presses those of the panel.
        PressEveryButton(game);
        Assert.Equal(AdTestScenes.PanelName, World.Scenes.Root.Name);

        PressEveryButton(game);
        Assert.Subset(game.Lines.ToHashSet(), new HashSet<string>
        {
            "Rewarded ad claimed", "Rewarded ad 2 claimed", "Native ad loaded: house-native",
            "ConsentFlow: Showing privacy options form.",
            "AdsManager:OnInterAdClosedEvent: house-inter", "AdsManager:OnInterAdClosedEvent: house-inter-extra",
            "AdsManager:OnBannerAdImpressionEvent: house-banner", "AdsManager:OnMRecAdImpressionEvent: house-mrec",
        });
        Assert.Contains("InterCountdown: 45", Sight.Shown("Clocks")!.Text());
        Assert.False(File.Exists(World.Data.PathOf("GameSettings.json")), "The panel's switches must not reach the game.");
    }

    [Fact]
    public void The_panel_opens_by_itself_too_and_offers_no_privacy_options_that_are_not_required()
    {
        using var game = new LaunchedGame(new() { Scene = AdTestScenes.PanelName });
        game.Wait(3);
        // No consent form is asked for in these settings, unlike in the test above, so the button
        // is there but cannot be pressed.
        Assert.False(Sight.Shown("Privacy options")!.Require<Button>().Interactable);
        game.Hand.Tap("Interstitial");
        game.Hand.Until("HouseAd", atMost: 1);
    }

    [Fact]
    public void The_countdown_gives_each_number_a_second_and_stops()
    {
        using var game = new LaunchedGame(new() { Scene = DevBenchScene.Name });
        game.Hand.Tap("Countdown(3)");
        var (label, shown) = (World.Find<Test>()!.countdownTxt, new Diary());
        // Looks in the middle of each second, away from the moments when the number changes: 3
        // after half a second, then 2, then 1, and at three and a half the label has shrunk to
        // nothing, which is noted as a dash.
        for (int second = 0; second < 4; second++)
        {
            game.Wait(.5f);
            shown.Add(label.Node.Scale > 0 ? label.Text : "-");
            game.Wait(.5f);
        }
        Assert.Equal("3 2 1 -", shown.Read());
    }

    [Fact]
    public void A_bone_that_the_avatar_lacks_is_named_and_its_place_left_empty()
    {
        using var game = new LaunchedGame(new() { Scene = DevBenchScene.Name });
        var dresser = World.Find<TestSkinnedItem>()!;
        // Renamed before the tap, because bones are matched by name while the item is put on.
        dresser.clothing!.Bones[1].Name = "Tail";
        game.Hand.Tap("EquipItem");

        var bones = dresser.content.GetAll<SkinnedMeshRenderer>().Single().Bones;
        // The missing bone leaves a null at its own index, so the bones around it keep the places
        // that the mesh refers to.
        Assert.Equal((true, null), (bones[0].IsInside(dresser.targetAvatar), bones[1]));
        Assert.Contains("Bone Tail không tìm thấy trong nhân vật.", game.Lines);
    }
}
