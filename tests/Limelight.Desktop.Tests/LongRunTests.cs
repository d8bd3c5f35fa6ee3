using Limelight.Backstage;
using Limelight.Players;
using Xunit.Abstractions;

namespace Limelight.Desktop.Tests;

public sealed class LongRunTests(ITestOutputHelper output)
{
    [Fact]
    public void Show_after_show_leaves_nothing_behind()
    {
        int shows = Soak.Size(usual: 6, full: 100);
        using Session session = new(new());
        Understudy her = new(session.Hand);

        // Templates are made when first asked for, which would look like a leak for as long as new things are worn.
        foreach (string address in World.Assets.Addresses) World.Assets.Load<object>(address);

        List<Census> counts = [];
        for (int show = 0; show < shows; show++)
        {
            (her.Style, her.Ads) = ((Style)(show % 3), (AdPolicy)(show % 2));
            her.PlayShow();
            counts.Add(Census.Settled(session.Hand));
            output.WriteLine($"{show + 1}: {counts[^1]}");
        }
        Assert.Empty(session.Errors);

        var (early, late) = (counts[..(shows / 2)], counts[^3..]);
        AssertLevel(census => census.Nodes, leeway: 10);
        AssertLevel(census => census.Components, leeway: 30);
        AssertLevel(census => census.PendingWork, leeway: 0);
        AssertLevel(census => census.Listeners, leeway: 0);
        AssertLevel(census => census.Kilobytes, leeway: 1024);

        void AssertLevel(Func<Census, long> count, int leeway) => Assert.InRange(late.Min(count), 0, early.Max(count) + leeway);
    }

    sealed record Census(int Nodes, int Components, int PendingWork, int Listeners, long Kilobytes)
    {
        /// <summary>
        /// The least of each count over some seconds of the lobby: work that a frame's time budget spreads out may still
        /// be under way on a busy machine, while anything left behind is there in every look.
        /// </summary>
        public static Census Settled(Hand hand)
        {
            List<Census> looks = [];
            for (int look = 0; look < 5; look++)
            {
                hand.Wait(2);
                looks.Add(Take());
            }
            return new(
                looks.Min(each => each.Nodes), looks.Min(each => each.Components), looks.Min(each => each.PendingWork),
                looks.Min(each => each.Listeners), looks.Min(each => each.Kilobytes));
        }

        public static Census Take() => new(
            World.Root.Tree().Count, World.Root.GetAll<Component>().Count(), World.PendingWork, EventBus.ListenerCount,
            GC.GetTotalMemory(forceFullCollection: true) >> 10);
    }
}
