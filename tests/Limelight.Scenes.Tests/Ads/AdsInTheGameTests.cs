/*
 * Starts the whole game under chosen ad settings and plays it as a player would, to see when ads
 * come and when they stay away. Launched writes the settings and, where asked, switches the ad
 * formats on; the test then taps, drags and waits through game.Hand and game.Wait. Results are
 * read from two sides: Sight and App tell what is on the screen, and game.Sent gives the logged
 * events whose names begin with the given text. Where an ad greets the player at launch, it has to
 * be tapped away before the game can be played on.
 */
using Orvik.Ads;

namespace Limelight.Scenes.Tests.Ads;

public sealed class AdsInTheGameTests
{
    /// <summary>
    /// The settings are written and the formats switched on inside the prepare callback, so that
    /// the game finds them as it starts. With the defaults the file is an empty JSON object and no
    /// format is switched on.
    /// </summary>
    static LaunchedGame Launched(bool allFormats = false, string settings = "{}", bool testMode = false) =>
        new(new() { TestMode = testMode }, prepare: world =>
        {
            world.WriteFile("settings.json", settings);
            if (allFormats) world.SwitchOnEveryAdFormat();
        });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void As_packaged_or_in_test_mode_no_ad_comes_unasked(bool allFormats, bool testMode)
    {
        using var game = Launched(allFormats, testMode: testMode);
        game.FinishLoading();
        // Leaving and coming back is the moment for an app open ad, so both are played before
        // looking for one.
        game.Hand.SetAway(true);
        game.Hand.SetAway(false);
        game.Wait(2);
        Assert.Equal((false, null), (App.IsCovered, Sight.Shown("HouseBanner")));
    }

    [Fact]
    public void Switched_on_an_ad_greets_the_player_once_and_no_button_is_under_the_banner()
    {
        using var game = Launched(allFormats: true, """{"ad": {"bannerHeight": 100}}""");
        game.Hand.Tap("HouseAd/Continue");
        game.FinishLoading();
        game.Wait(2);
        // Y grows upwards here, so the banner's Max.Y is its upper edge. A bannerHeight of 100
        // must put that edge at 300, and a button is clear of the banner when its Min.Y is 300 or
        // more.
        float bannerTop = ((UiNode)Sight.Shown("HouseBanner/View")!).ScreenRect.Max.Y;
        Assert.Equal(300, bannerTop);
        Assert.All((string[])["Start", "Stick"], name => Assert.True(((UiNode)Sight.Shown(name)!).ScreenRect.Min.Y >= bannerTop));
        // Loading and two more seconds have passed since the greeting was tapped away, so a second
        // app open ad in that time would show up here as a second impression.
        Assert.Single(game.Sent("ad_appopen_impression"));
    }

    [Fact]
    public void The_breaks_of_a_round_bring_interstitials_when_their_time_has_come()
    {
        using var game = Launched(allFormats: true);
        game.Hand.Tap("HouseAd/Continue");
        var her = new Understudy(game.Hand);
        her.PlayShow();
        her.StartShow();
        // The interstitial is locked for a while, so the second show is held open until one is
        // ready. If 90 seconds don't bring it, the breaks that follow would have nothing to show.
        game.Until(() => AdsManager.IsInterAdReady("house-inter"), atMost: 90);
        her.FinishShow();
        // The last two calls are those of the second show's end; TakeLast leaves out what was
        // logged earlier. A call is logged apart from an impression, so the next assertion is
        // needed to prove that an ad was really seen.
        Assert.Equal(
            ["ad_inter_call inter_skip_dressing", "ad_inter_call inter_results"],
            game.Sent("ad_inter_call").TakeLast(2).Select(sent => $"{sent}"));
        Assert.NotEmpty(game.Sent("ad_inter_impression"));
    }

    [Theory]
    [InlineData("""{"ad": {"max": {"trouble": "NeverStarts"}, "inScene": {"trouble": "Empty"},"""
        + """ "native": {"trouble": "Empty"}}}""")]
    [InlineData("""{"ad": {"max": {"trouble": "FailsToShow"}}}""")]
    [InlineData("""{"consent": {"form": "Refused"}}""")]
    public void With_no_ads_to_be_had_a_player_who_asks_for_them_all_still_gets_through_her_show(string settings)
    {
        using var game = Launched(allFormats: true, settings);
        // AdPolicy.Watch makes her ask for the ads on offer, so the show runs through the failing
        // paths instead of passing them by. No placement may come of it, yet the play count of 1
        // proves that the show was finished.
        var show = new Understudy(game.Hand) { Ads = AdPolicy.Watch }.PlayShow();
        Assert.Empty(show.Placements);
        Assert.Equal(1, UserDataService.GetPlayCount());
    }

    [Fact]
    public void The_ads_on_the_walls_count_once_each_when_she_has_looked_at_them()
    {
        using var game = Launched(settings: """{"ad": {"inScene": {"revenue": 0.5}, "native": {"revenue": 0.0025}}}""");
        game.FinishLoading();
        Assert.Empty(game.Sent("ad_gadsme"));

        // The 32 drags of 125 add up to 4000 sideways. After each one the view rests for 1.2
        // seconds, so that an ad on a wall is looked at and not just swept past.
        const int StepsRound = 32;
        for (int step = 0; step < StepsRound; step++)
        {
            game.Hand.Drag(Screen.Centre, new(125, 0), seconds: .2f);
            game.Wait(1.2f);
        }
        // The whole list is compared, so a second impression for the same poster would fail. The
        // revenue of 0.5 from the settings must come out unchanged at the end of the line.
        Assert.Equal(
            ["ad_gadsme_show_success Billboard1", "ad_gadsme_impression Gadsme Gadsme Poster 16x9 BANNER 0.5 USD"],
            game.Sent("ad_gadsme").Select(sent => $"{sent}"));
        Assert.Equal(
            ["ad_immersive_load_success lobby_placard", "ad_immersive_show_success lobby_placard",
                "ad_immersive_impression admob ADMOB house-native IMMERSIVE ADS 0.0025 USD"],
            game.Sent("ad_immersive").Select(sent => $"{sent}"));
    }

    [Theory]
    [InlineData("NotRequired", false)]
    [InlineData("Refused", true)]
    public void Only_a_player_who_was_asked_finds_the_privacy_options_in_the_settings(string form, bool isOffered)
    {
        // With two dollar signs a double brace inserts a value and a single one is plain JSON. The
        // space between the last two braces is needed, since two together would be read as the end
        // of an inserted value.
        using var game = Launched(settings: $$"""{"consent": {"form": "{{form}}"} }""");
        game.Hand.Tap("Sides/Settings");
        game.Wait(1);
        // The tap does more than test for the button: where it succeeds it opens the consent form,
        // which the next line looks for.
        Assert.Equal(isOffered, game.Hand.TryTap(Sight.Shown("Privacy")));
        Assert.Equal(isOffered, Sight.Shown("ConsentForm") is not null);
    }
}
