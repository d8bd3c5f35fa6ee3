/*
 * Opens the rating pop-up from the lobby's settings and follows what each answer leads to. Open
 * taps its way there and returns the live pop-up, while Reviews stands in for the platform's
 * review service with fixed answers, so that the fallback to the store page can be counted.
 */
using Limelight.Platform.Review;
using Velmo.Rate;

namespace Limelight.Scenes.Tests.Meta;

public class RatingTests
{
    const string Store = "https://store.example/details?hl=en";

    [Fact]
    public void Fewer_than_five_stars_ask_what_was_wrong()
    {
        using var game = Playing.InTheLobby();
        var popup = Open(game);
        game.Hand.Tap("RatePopup/Card/Stars/Star3");
        game.Wait(.5f);
        // Going down from three stars to two must put the third one out again.
        game.Hand.Tap("RatePopup/Card/Stars/Star2");
        Assert.Equal([true, true, false, false, false], popup.starsOn.Select(star => star.Active));

        game.Hand.Tap("Wishes/More time");
        game.Hand.Tap("RatePopup/Card/Submit");
        game.Until(() => !popup.canvas.Enabled, atMost: 1);
    }

    /// <summary>
    /// The page opens once when there is no ticket or the launch fails. It stays closed when the
    /// launch succeeds or no address is set.
    /// </summary>
    [Theory]
    [InlineData("", false, false, 0)]
    [InlineData(Store, false, false, 1)]
    [InlineData(Store, true, false, 1)]
    [InlineData(Store, true, true, 0)]
    public void Five_stars_close_it_and_fall_back_on_the_store_page(string page, bool ticket, bool launches, int pages)
    {
        using var game = Playing.InTheLobby(prepare: world =>
            world.WriteFile("settings.json", $$"""{"review": {"storeUrl": "{{page}}"} }"""));
        List<string> opened = [];
        // Collects the addresses instead of opening a browser; it is set before the fifth star is
        // tapped.
        App.Browser = address => opened.Add($"{address}");
        Outside.Provide<IReviewService>(new Reviews(ticket, launches));

        var popup = Open(game);
        game.Hand.Tap("RatePopup/Card/Stars/Star5");
        game.Until(() => !popup.canvas.Enabled, atMost: 1);

        // The store address already has a query, so the id is joined to it with an ampersand.
        Assert.Equal(Enumerable.Repeat($"{Store}&id=limelight", pages), opened);
    }

    [Fact]
    public void Each_showing_is_a_fresh_pop_up_that_takes_the_place_of_the_last()
    {
        using var game = Playing.InTheLobby();
        var first = Open(game);
        first.OnStarClick(2);
        // Called three times over a pop-up that is still open and has stars lit, yet just one,
        // with none lit, may remain.
        for (int i = 0; i < 3; i++) World.Find<VelmoRate>()!.CallRatePopup();
        game.Wait(.5f);

        var popup = Assert.Single(World.Root.GetAll<RateManager>());
        Assert.NotEqual(first, popup);
        Assert.All(popup.starsOn, star => Assert.False(star.Active));
        // Asking for the game's own ButtonScale must find the pop-up's subclass of it.
        Assert.All(popup.starButtons,
            star => Assert.IsType<Velmo.Rate.ButtonScale>(star.Node.Get<Limelight.Game.UI.Widgets.ButtonScale>()));
    }

    static RateManager Open(Playing game)
    {
        game.Hand.Tap("Sides/Settings");
        game.Hand.Tap("Rows/Rate");
        game.Wait(.5f);
        return World.Find<RateManager>()!;
    }

    sealed class Reviews(bool hasTicket, bool launches) : IReviewService
    {
        public Task<ReviewTicket?> RequestReviewFlow() => Task.FromResult(hasTicket ? new ReviewTicket() : null);

        public Task<bool> LaunchReviewFlow(ReviewTicket ticket) => Task.FromResult(launches);
    }
}
