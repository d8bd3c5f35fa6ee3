/*
 * Lays out a scrolling list of rows, each pairing a component's name with buttons that call it,
 * under a log that shows what the calls write. Build starts the ad services, makes the page and
 * then runs the section methods in turn, so their order is the order of the list. A section
 * creates its component, puts it on a node, often through Hold, and gives its operations to Keys
 * or Key, which ask Row for a place to put the buttons. The sections share the BenchSet, whose
 * doll, camera and targets they hand to the components.
 */
using Limelight.Art.Hair;
using Limelight.Scenes.Widgets;

namespace Limelight.Scenes.Dev;

/// <summary>Every developers' component on one bench: what they work on, the log, and a key for each operation.</summary>
public sealed class DevBenchScene
{
    public const string Name = "DevBench";

    /// <summary>
    /// Three keys fit beside the name: 250 + 18 + 3 × 248 = 1012 of the row's 1040. A fourth would
    /// need 1260.
    /// </summary>
    const int KeysARow = 3;
    /// <summary>
    /// Heights count up from the bottom of the screen. The keys fill 0 to 950, and the log hangs
    /// from 1310 by its height of 8 × 38 + 2 × 18 = 340, down to 970, which leaves 20 between them.
    /// Work this out again when the log gets more lines.
    /// </summary>
    const float LogTop = 1310, KeysHeight = 950, NameWidth = 250;

    readonly Node scene;
    readonly BenchSet set;
    readonly UiNode page, rows, log;

    DevBenchScene(Node scene)
    {
        this.scene = scene;
        set = new(scene);
        page = DevScene.Page(scene, "Developers' bench", ground: null);
        // The page has no ground, so the camera's picture stays visible above this desk, whose
        // edge is 20 over the top of the log.
        var desk = page.Box("Desk", Screen.Width, LogTop + 20).Pinned(Anchor.Bottom);
        desk.Add(new Image { Color = Palette.Lavender });
        log = LogView.Build(desk, lines: 8).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, LogTop);
        var list = desk.ScrollGrid(
            "Keys", new(Screen.Width, KeysHeight), new(DevScene.Width, DevScene.ButtonSize.Y), lanes: 1, gap: 10);
        rows = list.At(Anchor.Bottom, 0, KeysHeight / 2).Content;
    }

    public static void Build(Node scene)
    {
        // Comes before the bench is made, so that the ad services exist when the sections add
        // components that may ask for them.
        DevScene.StartAds(scene);
        var bench = new DevBenchScene(scene);
        bench.Clothing();
        bench.Ads();
        bench.Experiments();
        bench.Items();
        bench.Widgets();
        bench.Sights();
    }

    void Clothing()
    {
        var bones = set.Doll.Skin.Node.Add(new CheckBones());
        Keys(bones, ("Check", bones.Check));

        var hair = set.Doll.Wear(Hairstyles.Ringlets());
        // The cloth list is read from the hair that Wear has just returned, so the hair must be
        // put on first.
        var cloth = Hold(new CheckClothing { clothList = [.. hair.Node.GetAll<Cloth>()] });
        Keys(cloth,
            ("Test1", cloth.Test1), ("Test2", cloth.Test2),
            ("Test3(0)", () => cloth.Test3(0)), ("Test3(1)", () => cloth.Test3(1)));

        // Needs at least two children on the hook: the second is passed by itself, and then again
        // among them all.
        Keys(set.Mobile, ("SetupSkinned", () => set.Mobile.SetupSkinned(set.Hook.Children[1], [.. set.Hook.Children])));

        // Picks the first dress whose model has something that swings, as a Cloth is required of
        // it below. First throws if the catalogue has no such dress, and that would stop the rest
        // of the bench from being built.
        var dress = Catalogue.Items.Of(ItemType.Dress).First(row => row.Model!.Swings.Count > 0).Model!.Worn();
        var mesh = dress.Require<SkinnedMeshRenderer>();
        var dresser = Hold(new TestSkinnedItem
        {
            template = dress.Add(new SkinnedItem { cloth = dress.Require<Cloth>(), skinnedMeshRenderer = mesh }),
            clothing = mesh,
            content = set.Wardrobe,
            targetAvatar = set.Doll.Node,
        });
        Keys(dresser, ("EquipItem", dresser.EquipItem));
    }

    void Ads()
    {
        Key(new CheckGadsmeInit(), "Initialised?");
        Key(new CheckMAX(), "Debugger");
        var ads = Hold(new TestNativeAds { adHolder = set.Placard });
        Keys(ads,
            ("Fetch", ads.Fetch),
            ("AutoFetch on", () => ads.SetAutoFetch(true)), ("AutoFetch off", () => ads.SetAutoFetch(false)),
            ("HideAds", ads.HideAds), ("UnHideAds", ads.UnHideAds), ("UnHideIfLoaded", ads.UnHideIfLoaded));
    }

    void Experiments()
    {
        var test = Hold(new Test
        {
            abc1 = new() { type = [ItemType.Dress, ItemType.Hat] },
            abc2 = new(),
            countdownTxt = page.Heading("Countdown", "", 360, 600).At(Anchor.Top, 0, -350),
            txt = "phone",
            a = set.Doll.Node,
            b = set.Target.Node,
            abc = set.Placard,
            dictStr = "Bauble",
        });
        // The key is the same word as dictStr above, so a lookup by that string finds this entry.
        // Change the two together.
        test.newDict.Add("Bauble", BenchSet.Bauble("Bauble", new(1.05f, .25f, 0), Palette.Gold).Node);
        Keys(test,
            ("Test1", test.Test1), ("Test2", test.Test2), ("Test3", test.Test3),
            ("Countdown(3)", () => test.TestCountdown(3)), ("CheckText", test.CheckText), ("CheckText1", test.CheckText1),
            ("CheckText2", test.CheckText2), ("CheckText3", test.CheckText3), ("AAAAA", test.AAAAA),
            ("CheckPos", test.CheckPos), ("nativeAds", test.nativeAds), ("TestDict", test.TestDict));
    }

    void Items()
    {
        var keys = Hold(new TestEnum { types = [default, default, default, default] });
        // Print reads the array when it is tapped, not when the key is made, so it shows what
        // Validate has left there.
        Keys(keys, ("Validate", keys.Validate), ("Print", () => Log.Info(string.Join(", ", keys.types))));

        // Nothing is fetched until the list is spread into items below. With fewer than two hats
        // in the catalogue the list is just shorter.
        var wanted = Catalogue.Items.Of(ItemType.Hat).Take(2)
            .Select(row => new testEquipItem.DraftItem(row.Icon, row.Type, row.Id));
        var equip = Hold(new testEquipItem { items = [.. wanted] });
        equip.Node.Add(new ItemEventLog());
        Keys(equip, ("Test", equip.Test));
    }

    void Sights()
    {
        var detail = Hold(new TestLOD { lODGroup = set.Target });
        Keys(detail, ("ABC", detail.ABC));

        // It writes to the log in every frame, so it starts switched off.
        var raycast = Hold(new TestRaycast { cam = set.Camera, target = set.Target.Node, Enabled = false });
        // Both places are worked out once, while the bench is built, so the keys move the target
        // between the same two points however often they are tapped. The one behind is the
        // camera's position less one unit along Z.
        var (inView, behind) = (set.Target.Node.LocalPosition, set.Camera.Node.LocalPosition - Vector3.UnitZ);
        Keys(raycast,
            ("On or off", () => raycast.Enabled = !raycast.Enabled),
            ("Target behind", () => raycast.target.Position = behind),
            ("Target in view", () => raycast.target.Position = inView));

        // A box the size of the screen, shrunk to .15, so the curtain can be laid out at full size
        // and still show as a small picture. Clipping cuts off what reaches past its edges.
        var window = page.Box("Curtain", Screen.Width, Screen.Height).At(Anchor.Top, 425, -345);
        (window.Scale, window.Clips) = (.15f, true);
        var curtain = Hold(new TestSkeletonAnimation { skeleton = window.Add(new Skeleton2D { Puppet = Curtain.Puppet }) });
        Keys(curtain, ("Open", curtain.Open), ("Close", curtain.Close));

        Key(new TestLoadScene { sceneName = AdTestScenes.BootstrapName }, "Bootstrap");
    }

    // The scenes' small widgets that the game itself has no place for.
    void Widgets()
    {
        var turn = Hold(new CamRotation { cam = set.Camera.Node, speed = 5 });
        Keys(turn, ("Rotate(-1)", () => turn.Rotate(-1)), ("Rotate(1)", () => turn.Rotate(1)),
            ("Rotate(0)", () => turn.Rotate(0)));

        // The CanvasGroup goes on the log while HideUI goes on the button, so a tap on one acts on
        // the other.
        Key(new HideUI { canvasGroup = log.Add(new CanvasGroup()) }, "Fade the log");

        var reload = set.Doll.Skin.Node.Add(new LoadNewMaterial { basePath = "Materials/Bench" });
        Keys(reload, ("Load", reload.Load));

        var tool = Hold(new RemoveAllComponents());
        Keys(tool, ("RemoveAll", tool.RemoveAll));

        // A stand-in that gives way to a badge, which changes its word and picture the first time it shows.
        var keys = Row(nameof(ToggleTargetObject), isFirst: true);
        var badge = new Node("Badge").Sweet("Badge", Palette.Pink, DevScene.ButtonSize.X, DevScene.ButtonSize.Y).Box.Hidden();
        var word = badge.Heading("Text", "New", 30, 120).At(24, 0);
        var icon = badge.Picture("Icon", Icons.Wand, 56).At(Anchor.Left, 40);
        badge.Add(new EnableChangeText { text = word, newText = "Seen" });
        badge.Add(new EnableChangeSprite { img = icon, newSpr = Icons.Star });
        var standIn = page.Box("StandIn").Hidden().Add(new ToggleTargetObject { targetObj = badge });
        keys.Key("Show", () => standIn.Node.Active = true);
        keys.Key("Hide", () => badge.Active = false);
        // Attached last, so that the badge follows the Show and Hide keys in the row. It is made
        // to the size of a key to fit there.
        keys.Attach(badge);
    }

    /// <summary>
    /// Gives the component a node of its own, named after its type. The caller's initialiser has
    /// already run by then, so the fields are set before the component joins the scene.
    /// </summary>
    T Hold<T>(T component) where T : Component => scene.Child(typeof(T).Name).Add(component);

    /// <summary>For a component that acts when its own node is tapped.</summary>
    void Key(Component component, string text) => Row(component.GetType().Name, isFirst: true).Key(text).Node.Add(component);

    /// <summary>
    /// Splits the operations into rows of three, and only the first row carries the name. The
    /// twelve keys of Test make four rows, while an empty list makes none.
    /// </summary>
    void Keys(Component component, params (string Text, Action Action)[] keys)
    {
        foreach (var (index, chunk) in keys.Chunk(KeysARow).Index())
        {
            var row = Row(component.GetType().Name, isFirst: index == 0);
            foreach (var (text, action) in chunk) row.Key(text, action);
        }
    }

    /// <summary>
    /// Returns the inner strip that the keys go into, not the whole row, so callers can add buttons
    /// without minding the name.
    /// </summary>
    UiNode Row(string name, bool isFirst)
    {
        var row = rows.Box(name, DevScene.Width, DevScene.ButtonSize.Y);

        // A long name needs somewhere to break: before its last word.
        const int Longest = 17;
        // The last capital marks the last word: TestSkeletonAnimation has 21 letters and its last
        // capital at 12, so it becomes "TestSkeleton Animation". An index of 0 or -1 means there
        // is no later word to break before, and the name stays whole.
        int lastWord = name.Length > Longest ? name.LastIndexOfAny([.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ"]) : 0;
        string caption = !isFirst ? "" : lastWord > 0 ? name.Insert(lastWord, " ") : name;
        row.Text("Name", caption, Texts.SmallestSize, NameWidth, row.Height)
            .Bold().Aligned(TextAlign.Left).At(Anchor.Left, NameWidth / 2);
        return row.Row("Keys", DevScene.ButtonSize).Pinned(Anchor.Left, NameWidth + 18);
    }

    /// <summary>Nobody on the bench wears what is asked for, so this says that it was.</summary>
    sealed class ItemEventLog : Component, IListener<ItemEvent>
    {
        public void OnEvent(ItemEvent e) => Log.Info($"{e.EventType}: {e.itemType}{e.itemId}");

        /// <summary>
        /// Must stay paired with StopListening below, or the bus would go on calling a component
        /// that has been switched off.
        /// </summary>
        protected override void OnEnable() => EventBus.Listen(this);

        protected override void OnDisable() => EventBus.StopListening(this);
    }
}
