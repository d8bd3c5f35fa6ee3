using Limelight.Scenes.Hud;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>The week of rewards: six small cards, a wide one for the last day, and a tray that shows what the chosen one holds.</summary>
public static class DailyPanel
{
    const int Columns = 3;
    const float Width = 980, Height = 1520, CardWidth = 282, CardHeight = 326, Gap = 22, TrayHeight = 270;
    const float RowWidth = Columns * CardWidth + (Columns - 1) * Gap;

    public static DailyReward Build(GameHud hud)
    {
        var holder = hud.Lobby.Sheet("Daily");
        var entry = new LobbyEntry(holder, "DailyBtn", "Daily", Icons.Calendar, Palette.Sky, Anchor.BottomLeft, row: 0);
        hud.Register(UIType.DailyBtn, entry.Box);

        var card = new Card(hud.Popups, "DailyRewards", "Daily Rewards", Width, Height);
        var days = card.Body.Sheet("Days");
        var tray = card.Body.Plate("Tray", Palette.Blush, RowWidth, TrayHeight, corner: 44)
            .At(Anchor.Bottom, 0, TrayHeight / 2 + 48).Node.Row("Prizes", PrizeIcon.Size, gap: 24);
        var arrow = Arrow(card.Body);
        return holder.Add(new DailyReward
        {
            _panel = card.Root,
            _notiImage = entry.AddBadge(),
            _openButton = entry.Button,
            _exitButton = card.Body.CloseButton().At(Anchor.TopRight, -14, -14),
            _dayRewards = [.. Gifts.Daily.Select((gift, index) => Day(days, index, gift, tray, arrow))],
        });
    }

    static UiNode Arrow(Node body)
    {
        var arrow = body.Box("Arrow");
        var picture = arrow.Picture("Icon", Icons.Arrow, 72).Box;
        picture.LocalRotation = Rotations.Euler(0, 0, 180);
        picture.Add(new Pulse { swell = .1f });
        return arrow;
    }

    static DayReward Day(Node days, int index, Gift gift, Node tray, Node arrow)
    {
        bool isLast = index == Gifts.Daily.Count - 1;
        float x = isLast ? 0 : (index % Columns - 1) * (CardWidth + Gap);
        float y = -(Card.HeadRoom + 20 + CardHeight / 2 + index / Columns * (CardHeight + Gap));
        var box = days.Box($"Day{index + 1}", isLast ? RowWidth : CardWidth, CardHeight).At(Anchor.Top, x, y);
        var color = isLast ? Palette.Gold : Palette.Pink;

        Ground(box, "Ground", color);
        var locked = Ground(box, "Locked", isLast ? Palette.Gold : Palette.Lilac);
        locked.Picture("Lock", Icons.Lock, 50).At(Anchor.TopRight, -34, -32);
        var picture = box.Picture("Icon", null, 170).At(0, 12);
        if (isLast) Flank(box, gift);
        box.Heading("Gold", $"+{gift.Gold}", 34, 120).Tinted(Palette.Lemon).At(78, -44);

        return box.Add(new DayReward
        {
            _dayNum = index + 1,
            _dayButton = box.Add(new Button()),
            _dayNumText = box.Heading("Day", "", 38, 170).At(Anchor.Top, 0, -34),
            _dayImage = picture,
            _backGround = locked,
            _gainedSignal = Claimed(box),
            _claimButton = box.AdButton("Claim", "Claim", isLast ? 340 : 256, 92).At(Anchor.Bottom, 0, 54),
            _countDownText = box.Text("Countdown", "", 30, 250, 84).Bold().At(Anchor.Bottom, 0, 54),
            _rewardsGroup = tray,
            _loginRewards = PrizeIcon.For(gift, tray),
            _arrowSignal = arrow,
            _arrowPos = box.Box("ArrowPlace").At(Anchor.Top, 0, 16),
        });
    }

    static UiNode Ground(UiNode card, string name, Color color)
    {
        const float Rim = 7, Header = 64;
        var ground = card.Plate(name, color, card.Width, card.Height, corner: 36).Box;
        ground.Plate("Face", color.Lighter(.88f), card.Width - 2 * Rim, card.Height - Header - Rim, corner: 30).At(0, (Rim - Header) / 2);
        return ground;
    }

    // The last day's card has room for the rest of its prizes, and for presents.
    static void Flank(Node card, Gift gift)
    {
        foreach (var (index, item) in gift.Rows.Skip(1).Index()) card.Picture(item.Name, item.Icon, 150).At(-190 - 150 * index, 8);
        card.Picture("Coins", Icons.CoinPile, 140).At(200, 8);
        card.Picture("Gift", Icons.Gift, 130).At(350, -40).Node.Add(new Sway { lean = -8 });
    }

    static UiNode Claimed(UiNode card)
    {
        var veil = card.Plate("Claimed", Palette.White.WithAlpha(.55f), card.Width, card.Height, corner: 36).Box;
        veil.Picture("Tick", Icons.Tick, 110).At(Anchor.Bottom, 0, 70);
        return veil;
    }
}
