using Limelight.Scenes.Widgets;
using Orvik.Core;

namespace Limelight.Scenes.Hud;

/// <summary>
/// Everything of a show that is drawn over the scene, as it is in the lobby, and the components that run it. What needs a
/// thing from the world is left for the scene to finish: <see cref="Controls.View"/> and <see cref="PosePanel.Direct"/>.
/// </summary>
public sealed class GameHud
{
    readonly Entries entries = new();

    public GameHud(Node scene)
    {
        // The layers, from the back.
        Canvas = scene.ScreenCanvas("Hud");
        var controls = Canvas.Sheet("Input");
        Lobby = Canvas.Sheet("Lobby");
        var editing = Canvas.Sheet("Dressing");
        Foot = Canvas.Sheet("Foot");
        var sides = Canvas.Sheet("Sides");
        Popups = Canvas.Sheet("Popups");
        var prizes = Canvas.Sheet("Prizes");
        var counters = Canvas.Sheet("Counters");
        var stage = Canvas.Sheet("Stage");
        Notices notices = new(Canvas.Sheet("Notices"));

        Gold = new(counters, "Gold", Icons.Coin, line: 0);
        Stars = new(counters, "Stars", Icons.Star, line: 1);
        Start = StartButton();
        Controls = new(controls, entries);
        AboveBanner = [Foot, Controls.Panel];
        Theme = new(sides, entries);
        Worn = new(editing, entries);
        Boosters = new(editing, entries, Gold, Stars);
        var trays = Foot.Sheet("Editing");
        Editing = new(trays, entries);
        Services = new(Foot, entries);
        GiveWayToServices(editing, trays);

        Pose = new(Foot, entries, notices.All.GetValueByKey(NotifiType.UserIntroduce)!);
        Vote = new(Foot, sides, entries);
        Results = new(Foot, entries);

        Roulette = new(Popups, entries);
        Stylist = new(Popups, entries);
        Offers = new(sides, Popups, entries);
        Claim = ClaimPanel.Build(Popups, entries);
        Settings = new(sides, prizes);
        Prizes = new(prizes, entries);

        Clock = AddClock();
        AddBuildLabel(sides);
        Manager = AddManager(stage, notices);
        RoomButtons = [.. sides.GetAll<Button>(), .. editing.GetAll<Button>()];
    }

    /// <summary>The buttons that may stand over the room while she dresses, but for the stick.</summary>
    public List<Button> RoomButtons { get; }

    public UiNode Canvas { get; }

    /// <summary>The layer for buttons of the lobby.</summary>
    public UiNode Lobby { get; }

    /// <summary>The layer for cards.</summary>
    public UiNode Popups { get; }

    /// <summary>The layer of all that stands at the bottom of the screen but the stick.</summary>
    public UiNode Foot { get; }

    /// <summary>The rectangles whose bottom edges make way for a banner.</summary>
    public List<UiNode> AboveBanner { get; }

    public UIManager Manager { get; }
    public CountdownTime Clock { get; }
    public ClaimGold Claim { get; }
    public Button Start { get; }
    public Counter Gold { get; }
    public Counter Stars { get; }
    public SettingsPanel Settings { get; }
    public Controls Controls { get; }
    public Roulette Roulette { get; }
    public ThemePlate Theme { get; }
    public WornList Worn { get; }
    public BoosterStrip Boosters { get; }
    public EditingTrays Editing { get; }
    public ServiceTrays Services { get; }
    public StylistPopup Stylist { get; }
    public DressingOffers Offers { get; }
    public PrizePopups Prizes { get; }
    public PosePanel Pose { get; }
    public VotePanel Vote { get; }
    public ResultsPanel Results { get; }

    /// <summary>Hands a button or a panel to the manager, switched on or off as it is to start.</summary>
    public UIManager.UIInfor Register(UIType type, Node node, Node? dimmer = null) => entries.Add(type, node, dimmer);

    public UIManager.UIInfor Register(UIType type, Card card) => entries.Add(type, card);

    Button StartButton()
    {
        var throb = Foot.Box("Throb").At(Anchor.Bottom, 0, Layout.Floor + 132);
        throb.Add(new Pulse { swell = .025f });
        var start = throb.CandyButton("Start", "Play", Icons.Play, Palette.Green, 420, 180);
        entries.Add(UIType.StartBtn, start.Node);
        return start;
    }

    // Under the settings button, above the column of buttons.
    static void AddBuildLabel(UiNode sides)
    {
        var label = sides.Heading("Environment", "", 28, 600).Aligned(TextAlign.Right);
        label.Box.Pinned(Anchor.TopRight, -24, -150).Add(new EnvironmentDebug { text = label });
    }

    void GiveWayToServices(params UiNode[] layers)
    {
        foreach (var layer in layers) ShownWhile.Apply(layer, () => !Services.AnyIsOpen);
    }

    CountdownTime AddClock() => Canvas.Add(new CountdownTime
    {
        countdownText = Theme.Time,
        warningCountdownTxt = Theme.WarningDigit,
        blur = Theme.Ring,
        clockTrs = Theme.Clock,
        getMoreTimeBtn = Offers.MoreTime,
        getMoreTimeBtn2 = Offers.AcceptMoreTime,
        noGetMoreTimeBtn = Offers.DeclineMoreTime,
    });

    UIManager AddManager(UiNode stage, Notices notices)
    {
        var blackout = stage.Sheet("Blackout").Hidden().Add(new Image { Color = Color.Black });
        var curtain = stage.Sheet("Curtain").Hidden().Add(new Skeleton2D { Puppet = Curtain.Puppet });
        curtain.Box.BlocksPointer = true;
        var effects = FlyingEffects.Build(stage.Sheet("Effects"), Gold, Stars);

        return Canvas.Add(new UIManager
        {
            UI = entries.All,
            notifications = notices.All,
            effectSystem = effects,
            curtainSkeleton = curtain,
            curtainBlackPanel = blackout,
            cdSprs = [.. Lettering.Countdown],
            countdownImg = Roulette.Digit,
            randomThemeNameTxt = Roulette.Name,
            randomThemeIconImg = Roulette.Icon,
            themeNameTxt = Theme.Name,
            themeIconImg = Theme.Icon,
            gradingThemeNameTxt = Vote.ThemeName,
            gradingCountdownTxt = Vote.Countdown,
            botIntroduceTxt = notices.Rival,
            increaseGoldTxt = notices.Gold,
            increaseStarTxt = notices.Stars,
            goldTxt = Gold.Amount,
            starTxt = Stars.Amount,
        });
    }
}
