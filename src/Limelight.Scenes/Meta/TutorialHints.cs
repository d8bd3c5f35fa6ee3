using Limelight.Scenes.Hud;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Meta;

/// <summary>What the tutorial shows: two hands, the instruction box, the drag strip and the arrows on the floor.</summary>
public static class TutorialHints
{
    const int Order = 10;
    const float HandSize = 180, RoomHandMetres = .65f, ArrowMetres = .62f;

    // Hints stand on the floor of the screen, below her feet: higher up they would lie over the signs across the room.
    // The instruction clears the colour tray, and the drag strip and the show's button take the tray's place beside the stick,
    // at its top, so that the hand pointing up at them from below stays on the screen.
    const float InstructionAbove = EditingTrays.ColoursHeight + Layout.Gap, StripWidth = 540, StripHeight = 110, StripX = -142;
    const float ShowStartHeight = 150;

    // The picture has a margin round it.
    static readonly Vector2 Fingertip = new(.5f, .96f);

    public static void Build(GameScene game)
    {
        var (root, hud, firstItem) = (game.Systems.Child("Tutorial"), game.Hud, game.Room.FirstItem!.Node);
        var screen = root.ScreenCanvas("Hints", Order);
        var foot = screen.Sheet("Foot");
        hud.AboveBanner.Add(foot);
        var box = InstructionBox(foot);
        var strip = foot.Plate("Strip", Palette.Plum.WithAlpha(.6f), StripWidth, StripHeight).Hidden();
        strip.Box.Standing(StripX, EditingTrays.ColoursHeight - StripHeight);
        StripArrows(strip.Box);

        root.Add(new TutManager
        {
            _tutPanel = screen,
            _settingButton = hud.Settings.Open,
            _textPanel = box,
            _text = box.Node.Caption(),
            _dragPanel = strip,
            _dragImage = strip.Node.Sweet("Marker", Palette.HotPink, 110, 110),
            _2dHandImage = Hand(screen.Box("Hand", HandSize, HandSize)),
            _3dHandImage = RoomHand(root, firstItem),
            _arrowPathDrawer = FloorArrows(root, game.Player.Node),
            _startButton = hud.Start,
            startHandOffset = new(130, -30),
            _showStart = ShowStart(hud),
            _joyStick = (UiNode)hud.Controls.Stick.Node,
            _firstItem = firstItem,
            _hairChair = NearestChair(game.Room, ItemType.Hair, to: firstItem),
            _faceChair = NearestChair(game.Room, ItemType.Emotion, to: firstItem),
            _colorPickers = [.. hud.Editing.Colours.Node.GetAll<ColorPicker>().Select(swatch => swatch.selectBtn)],
            // The tray stands on the floor of the screen, so only its top row leaves room for the hand below.
            colourHints = hud.Editing.TopColoursInView,
            _confirmColorButton = hud.Editing.ColoursDone,
            _exitColorPanel = hud.Editing.DecalsDone,
            _hairPickers = hud.Services.Hair.itemUIs.ConvertAll(tile => tile.selectBtn),
            _facePickers = hud.Services.MakeUp.itemUIs.ConvertAll(tile => tile.selectBtn),
            _hairExitButton = hud.Services.HairDone,
            _faceExitButton = hud.Services.MakeUpDone,
        });
        root.Add(new TutPanelClickHandler
        {
            _settingButton = hud.Settings.Open,
            _60sButton = hud.Offers.MoreTime,
            _stylistButton = hud.Offers.Stylist,
            _wearingButton = hud.Worn.Open,
        });
    }

    // It asks, as the skip button does, whether she is ready; it lasts until the show begins, but for while she sits, when
    // the trays take its place.
    static Button ShowStart(GameHud hud)
    {
        float middle = Layout.Floor + EditingTrays.ColoursHeight - ShowStartHeight / 2;
        var throb = hud.Foot.Box("ShowStart").At(Anchor.Bottom, 0, middle);
        throb.Add(new Pulse { swell = .025f });
        ShownWhile.Apply(throb, () => !hud.Services.AnyIsOpen);
        var button = throb.CandyButton("Button", "Show time!", Icons.Runway, Palette.HotPink, 460, ShowStartHeight).Hidden();
        hud.Manager.UI.GetValueByKey(UIType.ComfirmSkipPanel)!.ShownBy(button);
        return button;
    }

    static Node NearestChair(Boutique room, ItemType kind, Node to) =>
        room.Spots.Where(spot => spot.itemType == kind).MinBy(spot => Vector3.Distance(spot.Node.Position, to.Position))!.Node;

    static Image InstructionBox(Node foot)
    {
        var box = foot.Sweet("Instruction", Palette.Violet, 660, 128).Hidden();
        box.Box.Standing(above: InstructionAbove);
        box.Node.Add(new PopIn());
        box.Node.Heading("Text", "", 50, 590).At(0, 8);
        return box;
    }

    static void StripArrows(UiNode strip)
    {
        foreach (int side in (int[])[-1, 1])
        {
            var arrow = strip.Picture("Arrow", Icons.Arrow, 96).At(side * (strip.Width / 2 + 56), 0);
            arrow.Node.LocalEulerAngles = new(0, 0, -90 * side);
        }
    }

    static Image Hand(UiNode box) => box.Pivoted(Fingertip).Hidden().Add(new Image { Sprite = Icons.Hand });

    // It points up and to the left, so it starts below and to the right of the item, and a little in front.
    static Image RoomHand(Node parent, Node item)
    {
        var canvas = parent.WorldCanvas("RoomHand", new(HandSize), RoomHandMetres / HandSize);
        canvas.LocalPosition = item.Position + new Vector3(.5f, .7f, .35f);
        return Hand(canvas);
    }

    static ArrowPathDrawer FloorArrows(Node parent, Node player)
    {
        var arrow = new Node("Template").WorldCanvas("Arrow", new(100), ArrowMetres / 100);
        arrow.Add(new Image { Sprite = Icons.Arrow });
        var path = parent.Child("Path");
        path.Active = false;
        return path.Add(new ArrowPathDrawer
        {
            _player = player,
            _arrowTemplate = arrow,
            _arrowsContainer = path.Child("Arrows"),
            _lineRenderer = FloorLine(path),
            _arrowSpacing = .8f,
            _arrowSpeed = 1,
        });
    }

    static LineRenderer FloorLine(Node path)
    {
        const float Width = .16f;
        var line = path.WorldCanvas("Line", new(100), Width / 100);
        line.Add(new Image { Sprite = Plates.Rounded, Color = Palette.Gold.WithAlpha(.7f), BorderScale = 50 / Plates.Corner });
        return line.Add(new LineRenderer { width = Width });
    }
}
