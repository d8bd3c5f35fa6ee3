using Limelight.Scenes.Hud;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>
/// A prize on a pale square with its name beneath, as the cards and the rewards pop-up show it. Its picture is measured
/// in hundredths of its side. It starts off, but for a card's, which hides itself once it has been filled in.
/// </summary>
public sealed class PrizeIcon
{
    const float Size = PrizePopups.RewardSize;

    public PrizeIcon(Node parent, string name, Texture? picture = null, string caption = "New!")
    {
        const float CaptionHeight = 68;
        const float PictureSide = 100, PictureScale = (Size - CaptionHeight - 24) / PictureSide;
        Box = parent.Box(name, Size, Size).Hidden();
        Box.Add(new Image { Sprite = Plates.Tile(Palette.Lilac) });
        Picture = Box.Picture("Icon", picture, PictureSide).At(0, CaptionHeight / 2 - 10);
        Picture.Box.Scale = PictureScale;
        Caption = Box.Heading("Text", caption, 48, Size, CaptionHeight).At(Anchor.Bottom, 0, CaptionHeight / 2 + 10);
    }

    public UiNode Box { get; }
    public Image Picture { get; }
    public Label Caption { get; }

    /// <summary>A row for a card's prizes, which shows them smaller than the pop-up does.</summary>
    public static UiNode Shelf(Node parent, float prizeSize)
    {
        var row = parent.Row("Prizes", new(Size), gap: 30);
        row.Scale = prizeSize / Size;
        return row;
    }

    /// <summary>An icon for each thing in a gift: its item first, then its gold.</summary>
    public static List<LoginReward> For(Gift gift, Node parent)
    {
        List<LoginReward> rewards = [];
        foreach (var item in gift.Rows)
        {
            var icon = new PrizeIcon(parent, item.Name, item.Icon);
            icon.Box.Active = true;
            rewards.Add(icon.Box.Add(new LoginReward
            {
                _loginRewardType = LoginRewardType.Item, _itemImage = icon.Picture,
                _itemText = icon.Caption, _itemName = item.Name, _itemType = item.Type,
            }));
        }

        var gold = new PrizeIcon(parent, "Gold", Icons.CoinPile);
        gold.Box.Active = true;
        rewards.Add(gold.Box.Add(new LoginReward
        {
            _loginRewardType = LoginRewardType.Gold, _itemImage = gold.Picture, _itemText = gold.Caption,
            _goldSprite = Icons.CoinPile, _goldNumber = gift.Gold,
        }));
        return rewards;
    }
}
