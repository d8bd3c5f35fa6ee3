/*
 * Builds the daily rewards pop-up and the lobby button for it, and returns the DailyReward that
 * ties them together. The component sits on a sheet in the lobby, while the card it controls is
 * among the pop-ups. Build first makes what the days share, the prize shelf and the arrow, and
 * then calls Day for each gift in order. Ground, Flank, Countdown and Claimed draw the parts of a
 * day's card.
 */
using Limelight.Scenes.Hud;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>The week of rewards: six small cards, a wide one for the last day, and a tray for the chosen one's prizes.</summary>
public static class DailyPanel
{
    const int Columns = 3;
    const float Width = 980, Height = 1490, CardWidth = 282, CardHeight = 336, Gap = 20, TrayHeight = 240, FootLine = 54;
    /// <summary>
    /// 3 * 282 + 2 * 20 = 886, so the tray and the last day's card are as wide as three small cards
    /// with their gaps.
    /// </summary>
    const float RowWidth = Columns * CardWidth + (Columns - 1) * Gap;

    public static DailyReward Build(GameHud hud)
    {
        var holder = hud.Lobby.Sheet("Daily");
        var entry = new LobbyEntry(holder, "DailyBtn", "Daily", Icons.Calendar, Palette.Sky, Anchor.BottomLeft, row: 0);
        hud.Register(UIType.DailyBtn, entry.Box);

        var card = new Card(hud.Popups, "DailyRewards", "Daily Rewards", Width, Height);
        card.Body.At(0, -34);
        var days = card.Body.Sheet("Days");
        var tray = card.Body.Plate("Tray", Palette.Blush, RowWidth, TrayHeight, corner: 44)
            .At(Anchor.Bottom, 0, TrayHeight / 2 + 48);
        // One shelf serves all the days: each adds its own prizes to it through PrizeIcon.For and
        // is given it as its rewards group.
        var prizes = PrizeIcon.Shelf(tray.Node, TrayHeight - 36);
        var arrow = Arrow(card.Body);
        return holder.Add(new DailyReward
        {
            _panel = card.Root,
            _notiImage = entry.AddBadge(),
            _openButton = entry.Button,
            _exitButton = card.Body.CornerClose(),
            _dayRewards = [.. Gifts.Daily.Select((gift, index) => Day(days, index, gift, prizes, arrow))],
        });
    }

    /// <summary>
    /// It starts over the first column, at -282 - 20 = -302. The turn and the pulse are on the
    /// picture, so that the box, which the days share, can be moved to a day's ArrowPlace without
    /// disturbing them.
    /// </summary>
    static UiNode Arrow(Node body)
    {
        var arrow = body.Box("Arrow").At(Anchor.Top, -CardWidth - Gap, -Card.HeadRoom);
        var picture = arrow.Picture("Icon", Icons.Arrow, 72).Box;
        picture.LocalRotation = Rotations.Euler(0, 0, 180);
        picture.Add(new Pulse { swell = .1f });
        return arrow;
    }

    static DayReward Day(Node days, int index, Gift gift, Node prizes, Node arrow)
    {
        bool isLast = index == Gifts.Daily.Count - 1;
        // Columns 0, 1 and 2 become -1, 0 and 1, times 302, so index 4 lands in the middle. The
        // last card fills a whole row, so its index must be a multiple of three, as 6 is in a week
        // of seven, or it would cover its neighbours.
        float x = isLast ? 0 : (index % Columns - 1) * (CardWidth + Gap);
        // The division is between whole numbers: indices 0 to 2 give row 0, 3 to 5 give row 1, and
        // 6 gives row 2, which lies 2 * 356 = 712 units below the first.
        float y = -(Card.HeadRoom + 20 + CardHeight / 2 + index / Columns * (CardHeight + Gap));
        var box = days.Box($"Day{index + 1}", isLast ? RowWidth : CardWidth, CardHeight).At(Anchor.Top, x, y);
        var color = isLast ? Palette.Gold : Palette.Pink;

        Ground(box, "Ground", color);
        // The locked look is a second ground of the same size over the first, so hiding it
        // uncovers the day's own colour.
        var locked = Ground(box, "Locked", isLast ? Palette.Gold : Palette.Lilac);
        locked.Picture("Lock", Icons.Lock, 50).At(Anchor.TopRight, -34, -32);
        if (isLast) Flank(box, gift);
        var picture = box.Picture("Icon", null, 176).At(0, 12);

        // The claim button, the countdown and the tick each cover this in their turn.
        box.PriceTag($"+{gift.Gold}", width: 190).At(Anchor.Bottom, 0, FootLine);

        return box.Add(new DayReward
        {
            _dayNum = index + 1,
            _dayButton = box.Add(new Button()),
            _dayNumText = box.Heading("Day", "", 38, 170).At(Anchor.Top, 0, -34),
            _dayImage = picture,
            _backGround = locked,
            _gainedSignal = Claimed(box),
            _claimButton = box.AdButton("Claim", "Claim", isLast ? 340 : 256, 92).At(Anchor.Bottom, 0, FootLine),
            _countDownText = Countdown(box),
            _rewardsGroup = prizes,
            _loginRewards = PrizeIcon.For(gift, prizes),
            _arrowSignal = arrow,
            _arrowPos = box.Box("ArrowPlace").At(Anchor.Top, 0, 16),
        });
    }

    static UiNode Ground(UiNode card, string name, Color color)
    {
        const float Rim = 7, Header = 64;
        var ground = card.Plate(name, color, card.Width, card.Height, corner: 36).Box;
        // The pale face is set in by 7 units at the sides and foot but by 64 at the top, which
        // leaves a band of full colour behind the day's heading.
        ground.Plate("Face", color.Lighter(.88f), 0, 0, corner: 30).Box.Stretch(Rim, Header, Rim, Rim);
        return ground;
    }

    /// <summary>
    /// The label is put on the plate's own node, so switching that node takes both at once.
    /// </summary>
    static Label Countdown(Node card) => card
        .Plate("Countdown", Palette.White, 236, 80, corner: 24).At(Anchor.Bottom, 0, FootLine).Node
        .Add(new Label { Style = new(30) { Bold = true } });

    // The last day's card has room for all its prizes.
    static void Flank(Node card, Gift gift)
    {
        card.Sunburst(260, Palette.Gold).At(0, -26);
        // This reads the gift's second row, so the last day's gift needs at least two.
        card.Picture("Second", gift.Rows[1].Icon, 200).At(-260, -26);
        card.Picture("Coins", Icons.CoinPile, 190).At(260, -26);
    }

    /// <summary>
    /// The veil is partly clear, so the card still shows through it, and the stamp, 236 wide on the
    /// same foot line, covers the price tag's 190.
    /// </summary>
    static UiNode Claimed(UiNode card)
    {
        var veil = card.Plate("Claimed", Palette.White.WithAlpha(.55f), card.Width, card.Height, corner: 36).Box;
        veil.Picture("Tick", Icons.Tick, 130).At(0, 6);
        veil.Plate("Stamp", Palette.White, 236, 72).At(Anchor.Bottom, 0, FootLine).Node
            .Text("Text", "Claimed", 36, 200).Bold().Tinted(Palette.Green);
        return veil;
    }
}
