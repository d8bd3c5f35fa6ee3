using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Hud;

/// <summary>The two boosters on offer, and the countdown after which one is dropped in the room instead.</summary>
public sealed class BoosterStrip
{
    static readonly Vector2 Cell = new(214, 92);

    internal BoosterStrip(Node parent, Entries entries, Counter gold, Counter stars)
    {
        // As close under the clock as it goes, and no deeper than it must: seen from the side of a rug, the top of a rack
        // comes up to it.
        var panel = parent.Plate("GetBooster", Palette.Night.WithAlpha(.88f), 684, 140, corner: 44)
            .At(Anchor.Top, 0, -294).Box.Hidden();
        var row = panel.Row("Offers", Cell, gap: 6).At(Anchor.Bottom, 0, 50);
        Star = Offer(row, BoosterType.Star, Icons.Star, stars);
        Coin = Offer(row, BoosterType.Coin, Icons.Coin, gold);
        var decline = row.CandyButton("No", "No thanks", null, Palette.Lilac, Cell.X, Cell.Y);

        var countdown = panel.Text("Countdown", "", 32, 500).Bold().At(Anchor.Top, 0, -28);
        Cooldown = panel.Add(new BoosterUI { _text = countdown, _noThanksButton = decline });
        entries.Add(UIType.GetBooster, panel).HiddenBy(decline);
    }

    public Booster Star { get; }
    public Booster Coin { get; }
    public BoosterUI Cooldown { get; }

    static Booster Offer(UiNode row, BoosterType type, Texture icon, Counter counter)
    {
        var place = row.Box($"{type}", Cell.X, Cell.Y);
        var watch = place.CandyButton("Watch", "x2", icon, Palette.Blue, Cell.X, Cell.Y);
        watch.Node.Caption().At(-6, 5);
        watch.Node.Picture("AdBadge", Icons.Ad, 52).At(Anchor.Right, -52, 5);

        var received = place.Box("Received").Hidden();
        received.Picture("Icon", icon, 68).At(-36, 4);
        received.Picture("Tick", Icons.Tick, 68).At(36, 4);
        return place.Add(new Booster
        {
            _type = type,
            _adsButton = watch,
            _receivedImage = received,
            _gainedBooster = counter.BoosterMark,
        });
    }
}
