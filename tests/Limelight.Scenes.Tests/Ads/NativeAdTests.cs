/*
 * Checks how a native ad gets into its view, and when the view or its holder must stay hidden. Ask
 * builds a view and requests an ad for it, and the diary keeps what the caller was told. Loading
 * takes time, so a test can spoil the view between the request and the next Wait.
 */
using Limelight.Scenes.Ads;
using Orvik.Ads;

namespace Limelight.Scenes.Tests.Ads;

public sealed class NativeAdTests
{
    /// <summary>
    /// The loaded callback writes down the headline as it stands at that moment, which shows
    /// whether the caller hears before or after the view is filled.
    /// </summary>
    static NativeAdView Ask(AdWorld world)
    {
        var view = world.Build(node => NativeAds.View(node.ScreenCanvas("Page")));
        AdsManager.ShowNativeAd(
            view, "house-native", () => world.Diary.Add($"loaded:{view.headline.Text}"), world.Diary.Notes("failed"));
        return view;
    }

    [Fact]
    public void A_view_is_filled_after_its_caller_has_heard_and_loses_the_parts_that_cannot_be_tapped()
    {
        using var world = new AdWorld();
        var view = Ask(world);
        view.bodyText!.Node.Require<BoxCollider>().Destroy();
        world.Wait(1);
        // Nothing follows the colon, so the headline was still empty when the caller heard. The
        // advertiser's name on the next line proves that the filling came after.
        Assert.Equal("loaded:", world.Diary.Read());
        Assert.Contains(view._nativeAd!.Content.Advertiser, view.Node.Text());
        Assert.False(view.bodyText.Node.Active);

        world.Hand.Tap(view.callToAction);
        // Tapping the ad takes the player out of the game, and her return must not be met with an
        // app open ad.
        Assert.True(AdsManager.IsSkipAppOpenAdOnNextShowRequest());
    }

    [Fact]
    public void A_view_whose_headline_cannot_be_tapped_is_a_scene_mistake_that_stops_its_check()
    {
        using var world = new AdWorld();
        var view = world.Build(node => NativeAds.View(node.ScreenCanvas("Page")));
        // The view is switched off while it loses its colliders, and a frame passes so that they
        // are really gone before switching it on starts the check.
        view.Node.Active = false;
        view.headline.Node.Require<BoxCollider>().Destroy();
        view.bodyText!.Node.Require<BoxCollider>().Destroy();
        world.Frames(1);
        view.Node.Active = true;
        world.Wait(1);

        world.ExpectError("MissingComponentException: NativeAdView: Missing BoxCollider in title");
        // The body has lost its collider too and would have been hidden had the check gone on, so
        // its still being active proves that the check stopped at the headline.
        Assert.True(view.bodyText.Node.Active);
    }

    [Theory]
    [InlineData("Empty", false, "failed", "AdsManager:HandleNativeAdFailedToLoad: house-native")]
    [InlineData("None", true, "loaded:", "AdmobMediation:HandleAdLoadedEvent: ad view destroyed")]
    [InlineData("FailsToShow", false, "loaded:", "AdmobMediation: Can't register icon view")]
    public void A_view_that_cannot_be_filled_stays_away(string trouble, bool isDestroyed, string heard, string line)
    {
        using var world = new AdWorld($$"""{"ad": {"admob": {"trouble": "{{trouble}}"} } }""");
        var view = Ask(world);
        // The view goes after the request but before the ad has arrived. The caller still hears
        // that it loaded, though there is nothing left to fill.
        if (isDestroyed) view.Node.Destroy();
        world.Wait(1);
        Assert.Equal((heard, false), (world.Diary.Read(), view.Node.Active));
        Assert.Contains(line, world.Lines);
        // Of the three cases this one logs its line as an error, which has to be expected; for the
        // others it is enough that the line was written.
        if (trouble == "FailsToShow") world.ExpectError(line);
    }

    [Fact]
    public void A_holder_shows_its_picture_for_want_of_an_icon_until_the_manager_is_asked_for_anything()
    {
        using var world = new AdWorld();
        var holder = world.Build(node => NativeAds.Strip(node.ScreenCanvas("Page"), "Home"));
        // Taking the icon away as the ad loads forces the holder to fall back on its big picture.
        holder.Loaded.Add((_, _) => holder.display.Icon.Sprite = null);
        world.Wait(1.5f);
        Assert.True(holder.display.BigImage.Node.IsShown());

        world.Add(new NativeAdsManager()).nativeAdsLocation.Add(NativeAdsLocation.Home, holder);
        var (top, bottom) = (Node.Spawn("Top"), Node.Spawn("Bottom"));
        // With the top point at the screen's full height the holder lies between the two points,
        // so the first check leaves it on.
        top.Position = Vector3.UnitY * Screen.Height;
        var band = world.Add(new HideNativeAds { topPoint = top, bottomPoint = bottom, nativeAd = holder.Node });
        band.CheckHideAd();
        Assert.True(holder.Node.Active);

        bottom.Position = holder.Node.Position;
        band.CheckHideAd();
        // The bottom point now sits on the holder and the band has been checked again. Passing
        // true for the holder's location must not leave it showing.
        NativeAdsManager.Required.NativeAdsToggleByLocation(NativeAdsLocation.Home, true);
        Assert.False(holder.Node.Active);
    }
}
