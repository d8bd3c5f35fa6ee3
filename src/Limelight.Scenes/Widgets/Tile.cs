namespace Limelight.Scenes.Widgets;

/// <summary>One choice of many: a picture on a pastel square, with a frame for when it is the chosen one.</summary>
public sealed class Tile
{
    const float RoomForATick = 170;

    public Tile(Node parent, string name, Texture? picture, float width, float? height = null)
    {
        Box = parent.Box(name, width, height ?? width);
        Box.Add(new Image { Sprite = Plates.Tile(Palette.Lilac) });
        Button = Box.Tappable();
        Icon = Box.Picture("Icon", picture, Box.Width * .88f, Box.Height * .88f).At(0, 3);
        Chosen = Box.Box("Chosen").Stretch(-3).Hidden();
        Chosen.Add(new Image { Sprite = Plates.Frame, Color = Palette.HotPink, BorderScale = .72f });
        if (width >= RoomForATick) Chosen.Picture("Tick", Icons.Tick, 56).At(Anchor.TopLeft, 28, -26);
    }

    public UiNode Box { get; }
    public Button Button { get; }
    public Image Icon { get; }

    /// <summary>The frame and tick, switched off.</summary>
    public UiNode Chosen { get; }

    /// <summary>A small cross at its corner, which is larger to the finger than to the eye.</summary>
    public Button AddTakeOff()
    {
        var reach = Box.Box("TakeOff", Buttons.SmallestSize, Buttons.SmallestSize).At(Anchor.TopRight, -20, -20);
        reach.RoundFace("Cross", Icons.Close, Palette.Red, 58);
        return reach.Tappable();
    }
}
