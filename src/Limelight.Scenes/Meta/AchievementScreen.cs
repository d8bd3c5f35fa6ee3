/*
 * Builds the achievements screen and returns the AchievementSystem that runs it, with its widgets
 * and data already set. A lobby button is tied to a Showroom, whose scroll list gets a tile from
 * Tile for each row of ModelOutfits.Achievements. A single card beside the model serves whichever
 * theme is chosen, so its texts start empty.
 */
using Limelight.Scenes.Hud;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>A tile for each theme, and beside the model the chosen one's progress and its button.</summary>
public static class AchievementScreen
{
    const float CardWidth = 480, CardHeight = 600;

    public static AchievementSystem Build(Node holder, GameHud hud, PreviewStage preview)
    {
        var entry = new LobbyEntry(hud.Lobby, "AchievementBtn", "Awards", Icons.Trophy, Palette.Pink, Anchor.BottomRight, row: 1);
        hud.Register(UIType.AchievementBtn, entry.Box);

        // The model is moved aside by the same constant from which PreviewSet works out its
        // camera's second position, so a change to Aside reaches both.
        Showroom room = new(hud, UIType.Achievement, "Achievements", Palette.Coral, -PreviewSet.Aside, preview, entry.Button);
        var tiles = room.Tiles("Themes");
        // -480 / 2 - 36 = -276 leaves 36 units between the card and the right edge.
        var card = room.Root.Panel("Progress", CardWidth, CardHeight).At(Anchor.TopRight, -CardWidth / 2 - 36, -590);
        card.Picture("Trophy", Icons.Trophy, 170).At(Anchor.Top, 0, -20).Node.Add(new Sway { degrees = 4 });
        card.Text("Goal", "Win shows of this theme to earn the outfit", 32, CardWidth - 80, 90).At(0, 30);
        var bar = card.ProgressBar("Bar", Palette.Gold, CardWidth - 90, 64, y: -70);
        var claim = card.CandyButton("Claim", "Claim", null, Palette.Green, CardWidth - 110, 124).At(Anchor.Bottom, 0, 106);

        // The reward ids, the win counts and the tiles come from the same rows, and the theme's
        // name ties the first two together, so a name should stand for one row only. The win
        // count, at -68, lies on the bar, at -70.
        return holder.Add(new AchievementSystem
        {
            _achievementSO = new(
                ThemeDataModels: new(ModelOutfits.Achievements.Select(row => (row.Theme.Name, row.Reward.Id))),
                ThemeDataTimes: new(ModelOutfits.Achievements.Select(row => (row.Theme.Name, row.Wins)))),
            _achievements = [.. ModelOutfits.Achievements.Select(row => Tile(tiles, row))],
            _content = tiles.Content,
            _notification = entry.AddBadge(),
            _openButton = entry.Button,
            _closeButton = room.Close,
            _currentTheme = card.Heading("Theme", "", 54, CardWidth - 60, 80).Tinted(Palette.Gold).At(0, 136),
            _currentProgress = card.Heading("Wins", "", 38, 200).At(0, -68),
            _progressImage = bar,
            _claimButton = claim,
            _claimText = claim.Node.Caption(),
            _preview = preview,
            _reward = room.PrizePicture.Box,
            _rewardImage = room.PrizePicture.Picture,
        });
    }

    static AchievementUISelect Tile(ScrollList list, Achievement achievement)
    {
        var (tile, name) = Showroom.Named(list, achievement.Theme.Name, achievement.Reward.Picture);
        // A tick on these tiles means that the reward is claimed, so the one inside the chosen
        // mark is switched off. It is looked up by name, and this throws if the mark has no child
        // called Tick.
        tile.Chosen.Find("Tick")!.Active = false;
        tile.Box.Picture("Theme", achievement.Theme.Icon, 88).At(Anchor.TopLeft, 54, -54);
        return tile.Box.Add(new AchievementUISelect
        {
            _button = tile.Button,
            _themeText = name,
            _chosen = tile.Chosen,
            _notification = tile.Box.Badge(),
            _gained = tile.Box.Picture("Claimed", Icons.Tick, 64).At(Anchor.TopRight, -40, -42).Node,
            _modelId = achievement.Reward.Id,
            _modelSprite = achievement.Reward.Picture,
            _items = achievement.Reward.Pieces,
        });
    }
}
