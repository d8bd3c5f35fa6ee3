/*
 * Builds the playtime gifts pop-up and its lobby button, and returns the OnlineReward that is
 * given both. Page makes a full sheet for each row of Gifts.Online, in order, all stacked in the
 * same card body. Each page draws its own ladder of beads through Ladder, fixed when it is built,
 * so progress is seen by changing pages and not by recolouring beads.
 */
using Limelight.Scenes.Hud;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>The rewards for time played: a pop-up with ten pages, of which the one in progress is showing.</summary>
public static class OnlinePanel
{
    const float Width = 900, Height = 1180, FootLine = 150;

    public static OnlineReward Build(GameHud hud)
    {
        var holder = hud.Lobby.Sheet("Online");
        var entry = new LobbyEntry(holder, "OnlineBtn", "Gifts", Icons.Gift, Palette.Mint, Anchor.BottomLeft, row: 1);
        hud.Register(UIType.OnlineBtn, entry.Box);

        var card = new Card(hud.Popups, "OnlineRewards", "Playtime Gifts", Width, Height, Palette.Teal);
        card.Body.Sunburst(560, Palette.Gold.WithAlpha(.6f)).At(Anchor.Top, 0, -410);
        card.Body.Picture("Gift", Icons.Gift, 290).At(Anchor.Top, 0, -400).Node.Add(new Sway());
        return holder.Add(new OnlineReward
        {
            _panel = card.Root,
            _notiImage = entry.AddBadge(),
            _openButton = entry.Button,
            _coolDownText = Countdown(entry.Box),
            _minuteRewards = [.. Gifts.Online.Select((row, index) => Page(card.Body, index, row.Minutes, row.Gift))],
            _exitButton = card.Body.CornerClose(),
        });
    }

    /// <summary>
    /// The label shares the pill's node, so the time and its background are switched together.
    /// </summary>
    static Label Countdown(Node entry)
    {
        var pill = entry.Plate("Countdown", Palette.Plum, 132, 46).At(Anchor.Bottom, 0, -42).Node;
        return pill.Add(new Label { Color = Palette.Lemon, Style = new(32) { Bold = true } });
    }

    /// <summary>
    /// Each page has a prize shelf of its own, so its prizes come and go with it. The claim button,
    /// the countdown and the closing line share one place at the foot and are meant to take turns
    /// there.
    /// </summary>
    static MinuteReward Page(Node body, int index, int minutes, Gift gift)
    {
        var page = body.Sheet($"Gift{index + 1}");
        Ladder(page, index);
        page.Text("Mark", $"Play for {minutes} minutes", 50, Width - 120).Bold().At(Anchor.Top, 0, -620);
        var prizes = PrizeIcon.Shelf(page, prizeSize: 230).At(Anchor.Top, 0, -790);
        return page.Add(new MinuteReward
        {
            _onlineRewardNo = index,
            _minuteNum = minutes,
            _rewardsGroup = prizes,
            _loginRewards = PrizeIcon.For(gift, prizes),
            _claimButton = page.AdButton("Claim", "Claim").At(Anchor.Bottom, 0, FootLine),
            _countDownText = page.Text("Countdown", "", 56, 500, 150).Bold().At(Anchor.Bottom, 0, FootLine),
            _gainedSignal = page.Heading("Claimed", "All collected!", 60, 600).Tinted(Palette.Mint)
                .At(Anchor.Bottom, 0, FootLine).Node,
        });
    }

    // Beads on a string: ticked up to this page's, which is the large one.
    static void Ladder(Node page, int current)
    {
        // The string spans the gaps between beads, one fewer than the beads: ten of them need 9 *
        // 78 = 702 units. Measured from its left end, the first bead sits at 0 and the last
        // exactly at the right end.
        const float Step = 78;
        int count = Gifts.Online.Count;
        var ladder = page.Plate("Ladder", Palette.Lavender, Step * (count - 1), 16).At(Anchor.Top, 0, -Card.HeadRoom - 56).Box;
        for (int i = 0; i < count; i++)
        {
            // On the page with index 3, beads 1 to 3 are green and 62 wide, bead 4 is gold and 86
            // wide, and the rest are lilac. The numeral scales with its bead: 86 * .46 is about
            // 40.
            float size = i == current ? 86 : 62;
            var color = (i - current) switch { < 0 => Palette.Green, 0 => Palette.Gold, > 0 => Palette.Lilac };
            ladder.Sweet($"Bead{i + 1}", color, size, size).At(Anchor.Left, i * Step).Node
                .Heading("Text", $"{i + 1}", size * .46f, size).At(0, size * .05f);
        }
    }
}
