using Limelight.Scenes.Hud;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>The layout that the customisation and achievement screens share: the model above, a shelf of tiles below.</summary>
public sealed class Showroom
{
    static readonly Vector2 Cell = new(316, 324);

    const int Columns = 3;
    const float ShelfWidth = 1048, ShelfHeight = 700, Rim = 22, ModelY = -580, PrizeScale = 1.7f;

    /// <param name="modelX">How far from the middle of the screen the model stands.</param>
    public Showroom(GameHud hud, UIType type, string heading, Color color, float modelX, PreviewStage preview, Button open)
    {
        var backdrop = Backdrop(hud.Popups, $"{type}Backdrop", color, modelX);
        Root = backdrop.Sheet($"{type}").Hidden();

        var film = preview.previewCamera.Target!;
        Root.Picture("Preview", film, film.Width, film.Height).At(Anchor.Top, 0, ModelY);
        Root.Ribbon("Heading", heading, 580, color, height: 130).At(Anchor.Top, 60, -86);
        Shelf = Root.Panel("Shelf", ShelfWidth, ShelfHeight).Standing();
        hud.AboveBanner.Add(Shelf);
        Close = Root.CloseButton().At(Anchor.TopRight, -84, -86);
        hud.Register(type, Root, backdrop).ShownBy(open).HiddenBy(Close);
        PrizePicture = new(Root, "Prize");
        PrizePicture.Box.Scale = PrizeScale;
    }

    public UiNode Root { get; }
    public UiNode Shelf { get; }
    public Button Close { get; }

    /// <summary>What the rewards pop-up copies when something on the shelf has been won.</summary>
    public PrizeIcon PrizePicture { get; }

    /// <summary>A grid of tiles that fills the shelf, but for some room at its top.</summary>
    public ScrollList Tiles(string name, float headRoom = Rim)
    {
        var list = Shelf.ScrollGrid(name, new(ShelfWidth - 2 * Rim, ShelfHeight - headRoom - Rim), Cell, Columns, gap: 14);
        ((UiNode)list.Node).Stretch(Rim, headRoom, Rim, Rim);
        return list;
    }

    /// <summary>A tile with its name under its picture.</summary>
    public static (Tile Tile, Label Name) Named(ScrollList list, string name, Texture picture)
    {
        const float NameHeight = 54;
        Tile tile = new(list.Content, name, picture, Cell.X, Cell.Y);
        tile.Icon.Box.Sized(Cell.X - 16, Cell.Y - NameHeight).At(0, NameHeight / 2 - 6);
        return (tile, tile.Box.Text("Name", name, 32, Cell.X - 12, NameHeight).Bold().At(Anchor.Bottom, 0, NameHeight / 2 + 8));
    }

    static UiNode Backdrop(Node parent, string name, Color color, float modelX)
    {
        var backdrop = parent.Sheet(name).Hidden();
        (backdrop.BlocksPointer, backdrop.Clips) = (true, true);
        backdrop.Add(new Image { Color = color.Lighter(.35f) });
        backdrop.Picture("Glow", Plates.Glow, 1900).Tinted(Palette.Cream).At(Anchor.Top, modelX, ModelY);
        backdrop.Sunburst(1900, Palette.White.WithAlpha(.3f)).At(Anchor.Top, modelX, ModelY);
        backdrop.Twinkles((-400, 620, 70), (420, 660, 56), (-450, 140, 50), (440, 60, 80));
        return backdrop;
    }
}
