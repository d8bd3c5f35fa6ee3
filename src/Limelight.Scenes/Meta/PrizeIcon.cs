using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>A prize on a pale square with its name beneath, as the cards and the rewards pop-up show it. It starts off.</summary>
public sealed class PrizeIcon
{
    public static readonly Vector2 Size = new(220, 220);

    public PrizeIcon(Node parent, string name, Texture? picture = null, string caption = "New!")
    {
        const float CaptionHeight = 52;
        Box = parent.Box(name, Size.X, Size.Y).Hidden();
        Box.Add(new Image { Sprite = Plates.Tile(Palette.Lilac) });
        Picture = Box.Picture("Icon", picture, Size.X - 30, Size.Y - CaptionHeight - 14).At(0, CaptionHeight / 2 - 6);
        Box.Heading("Text", caption, 36, Size.X, CaptionHeight).At(Anchor.Bottom, 0, CaptionHeight / 2 + 10);
    }

    public UiNode Box { get; }
    public Image Picture { get; }

    /// <summary>An icon for each thing in a gift: its item first, then its gold.</summary>
    public static List<LoginReward> For(Gift gift, Node parent)
    {
        List<LoginReward> rewards = [];
        foreach (var item in gift.Rows)
        {
            var icon = new PrizeIcon(parent, item.Name, item.Icon);
            rewards.Add(icon.Box.Add(new LoginReward
            {
                _loginRewardType = LoginRewardType.Item, _itemImage = icon.Picture, _itemName = item.Name,
            }));
        }

        var gold = new PrizeIcon(parent, "Gold", Icons.CoinPile, $"{gift.Gold}");
        rewards.Add(gold.Box.Add(new LoginReward
        {
            _loginRewardType = LoginRewardType.Gold, _itemImage = gold.Picture, _goldNumber = gift.Gold,
        }));
        return rewards;
    }
}
