/*
 * Puts the whole game together in one constructor: first the camera rig, the HUD and the places,
 * then the cast, then the components that need references to all of these. The Add methods fill
 * those components from the finished parts, and WireHud and ClearTheView join up what is left.
 * Each step reads properties set by earlier ones, so the order of the constructor is an order of
 * dependency as well as of starting.
 */
using Limelight.Scenes.Ads;
using Limelight.Scenes.Cast;
using Limelight.Scenes.Hud;
using Limelight.Scenes.Meta;
using Limelight.Scenes.Places;

namespace Limelight.Scenes;

/// <summary>The one scene that the game is played in: three places, six models, the HUD, and the rules that join them.</summary>
public sealed class GameScene
{
    public const string Name = "Game";

    const int RivalCount = 5;
    const float DragSensitivity = 11, BoosterOfferSeconds = 15;

    /// <summary>The panels that open over the room as she dresses, whose tiles come and go with what she does.</summary>
    static readonly UIType[] OverTheRoom = [UIType.WearingPanel, UIType.ItemColorPanel, UIType.DecalPanel, UIType.GetBooster];

    public GameScene(Node scene)
    {
        // Things start in the order of the hierarchy, which is the order in which these nodes are made.
        Rig = new(scene);
        Hud = new(scene);
        // Takes its place ahead of the cast now, though its children are added further down,
        // because it is the position in the hierarchy that counts.
        Systems = scene.Child("Systems");
        Lobby = new(scene);
        Room = new(scene);
        Stage = new(scene, Rig.Cutting);
        var cast = scene.Child("Cast");

        Player = new Avatar(cast, "Player").Standing(Lobby.PlayerStart).AsPlayer(Hud.Controls.Stick, Rig.Pivot);
        // The remainder spreads the rivals out: the five get 3, 4, 5, 3 and 4 items before the
        // spa. If the lobby had fewer than five wander points, there would be fewer rivals.
        Rivals = [.. Lobby.WanderPoints.Take(RivalCount).Select((place, index) =>
            new Avatar(cast, $"Rival{index + 1}").Standing(place).AsRival(itemsBeforeSpa: 3 + index % 3))];
        Rig.Follow(Player);
        Rig.FollowPoint.Add(new StandsBack
        {
            player = Player.Node, booths = Room.Booths, shots = [Rig.Gliding, Rig.Cutting], camera = Rig.Camera,
            buttons = Hud.RoomButtons,
        });
        // Reads the canvas of each rival at once, so the rivals must be complete by this line.
        Stage.Root.Add(new Upstages { others = Rivals.ConvertAll(rival => rival.canvas!) });
        Stage.OutPoint.Add(new WaitingPlace { models = [.. Rivals, Player] });

        AddMap();
        AddBoosters();
        // Reads the places, the HUD and the cast straight away, so it has to follow them. The
        // handlers made in WireHud read Manager only when they run.
        Manager = AddManager(scene.Child("GamePlay"));
        WireHud();
        ClearTheView();
        // These builders are given the scene itself, so every property must have its value before
        // this point.
        LobbyFeatures.Build(this);
        TutorialHints.Build(this);
        GameAds.Build(Systems, Hud, [.. Lobby.Billboards, .. Room.Billboards]);
    }

    public CameraRig Rig { get; }
    public GameHud Hud { get; }
    public Lobby Lobby { get; }
    public Boutique Room { get; }
    public Stage Stage { get; }
    public Player Player { get; }
    public List<Bot> Rivals { get; }
    public GamePlayManager Manager { get; }

    /// <summary>Holds what must have started before the models do, since they ask it for things at once.</summary>
    public Node Systems { get; }

    /// <summary>
    /// The object is not kept here. The nodes, and the handlers that captured it, hold on to what
    /// they need.
    /// </summary>
    public static void Build(Node scene) => _ = new GameScene(scene);

    void AddMap() => Systems.Child("Map").Add(new MapNavigator
    {
        booths = Room.Booths,
        customizeItems = Room.Spots,
        randomPos = Room.WanderPoints,
        randomPosInLobby = Lobby.WanderPoints,
        rankPos = Lobby.RankPoints,
    });

    void AddBoosters() => Systems.Child("Boosters").Add(new BoosterManager
    {
        _boosterStar = Hud.Boosters.Star,
        _boosterCoin = Hud.Boosters.Coin,
        _boosterUI = Hud.Boosters.Cooldown,
        _dropSystem = Room.Pickups.Boosters,
        _resetCooldown = BoosterOfferSeconds,
    });

    /// <summary>
    /// Called from inside AddManager's initialiser, as AddCatalogue is, so both nodes are under
    /// Systems before the manager joins its own node.
    /// </summary>
    LuckyBoxSystem AddLuckyBox() => Systems.Child("LuckyBox").Add(new LuckyBoxSystem
    {
        items = CatalogueData.LuckyItems(),
        luckyBox = Room.Pickups.LuckyBox,
        luckyBoxPos = Room.Pickups.LuckyBoxPoints,
        iconImg = Hud.Prizes.LuckyIcon,
        itemBgImg = Hud.Prizes.LuckyGround,
        goldTxt = Hud.Prizes.LuckyGold,
        coinIconSpr = Icons.CoinPile,
        itemBg = PrizePopups.ItemGround,
        goldBg = PrizePopups.GoldGround,
    });

    /// <summary>
    /// The player comes last in characters, the same order as in the WaitingPlace's models, so an
    /// index means the same girl in both lists. Keep them in step.
    /// </summary>
    GamePlayManager AddManager(Node node) => node.Add(new GamePlayManager
    {
        characterData = Catalogue.Rivals.Data(),
        themeData = CatalogueData.ThemeData(),
        itemInforManager = AddCatalogue(),
        player = Player,
        bots = Rivals,
        characters = [.. Rivals, Player],

        camera = Rig.Camera,
        outliner = Rig.Outliner,
        cam = Rig.Gliding,
        camNoDamping = Rig.Cutting,
        playerRotation = Rig.Pivot,
        camFlPlayer = Rig.FollowPoint,

        lobby = Lobby.Root,
        startBtn = Hud.Start,
        swicthTheme = Hud.Roulette.Switch,

        room = Room.Root,
        hideObjectSystem = Room.HiddenObjects,
        itemDropSystem = Room.Pickups.Drops,
        luckyBoxSystem = AddLuckyBox(),
        cdTime = Hud.Clock,
        cabinSystem = Hud.Worn.Cabin,
        colorPickerSystem = Hud.Editing.Colours,
        hairColorPicker = Hud.Services.HairColours,
        hair_itemUISelect = Hud.Services.Hair,
        emo_itemUISelect = Hud.Services.MakeUp,
        stylistBtn = Hud.Offers.Stylist,
        stylistBtn2 = Hud.Stylist.Accept,
        stylistCoutdown = Hud.Stylist.Ring,
        watchAdsGetGoldBtn = Hud.Offers.GetGold,
        skipTimeBtn = Hud.Offers.ConfirmSkip,

        catwalkStage = Stage.Root,
        startPoint = Stage.StartPoint,
        endPoint = Stage.EndPoint,
        outPoint = Stage.OutPoint,
        catWalkStartPos = Stage.OpeningCamera,
        catwalkCamPos = Stage.CatwalkCamera,
        catwalkCameraSystem = Stage.CameraPaths,
        catwalkSkipTimeBtn = Hud.Vote.Skip,

        showRankPos = Lobby.RankCamera,
        lobbyStart = Lobby.PlayerStart,
        results = Hud.Results.Rows,
        hideResultTable = Hud.Results.Continue,
        claimGold = Hud.Claim,
    });

    /// <summary>
    /// Two components share this node, and the one returned is the manager, which GamePlayManager
    /// takes as its itemInforManager.
    /// </summary>
    ItemInforManager AddCatalogue()
    {
        var catalogue = Systems.Child("Catalogue");
        catalogue.Add(new StylistSystem());
        return catalogue.Add(CatalogueData.Manager(Hud.Editing.Prints));
    }

    void WireHud()
    {
        Hud.Controls.View.Add(new RotateView
        {
            camRotation = Rig.Pivot,
            sensitivity = DragSensitivity,
            layer = LayerMask.Of(Layers.Item),
            canvasLayer = LayerMask.Of(Layers.WorldButton),
        });
        // Passed as a question to ask each time, since the character on the catwalk changes during
        // the show.
        Hud.Pose.Direct(Player, () => Manager.currentCharacterCatwalk == Player);
        // Stars count from 0 and scores from 1, so the third star, at index 2, gives 3. Each
        // handler keeps the index of its own star.
        foreach (var (index, star) in Hud.Vote.Stars.Index()) star.Clicked.Bind(() => Manager.SetSubScore(index + 1));
        // The result table must already be registered with the HUD's manager. The follower goes on
        // the panel itself, so that the confetti can go with the table's comings and goings.
        Hud.Manager.UI.GetValueByKey(UIType.ResultTable)!.UI.Add(new EnableDisableFollower { follower = Lobby.Confetti });
    }

    // Rivals, their names, the prices and the signs keep out of the way of the player, of the buttons, and of each other.
    void ClearTheView()
    {
        List<Character> girls = [Player, .. Rivals];
        var buttons = new HudButtons(Hud.Canvas);
        List<UiNode> plates = [Hud.Theme.Plate, Hud.Theme.Clock, Hud.Gold.Plate, Hud.Stars.Plate];
        // Signs keep clear of the panels as well as the plates, while the boards further down are
        // given the plates alone. Each panel named in OverTheRoom must be registered by now and be
        // a UiNode.
        List<UiNode> overTheRoom = [.. plates, .. OverTheRoom.Select(entry => (UiNode)Hud.Manager.UI.GetValueByKey(entry)!.UI)];
        foreach (var rival in Rivals)
        {
            var fading = rival.Node.Add(new FadesFromShot { subject = Player, shot = Rig.Gliding, hud = buttons });
            // Single throws unless the rival's canvas has exactly one child, so anything added
            // beside the name would break this line.
            Keep(rival.canvas!.Children.Single(), fading).boards = [Lobby.NameBoard];
        }
        foreach (var booth in Room.PriceTags)
        {
            // Two passes are needed, because a tag can be told of its neighbours only when all of
            // the booth's signs exist. Spreading into a list also makes each sign once; a lazy
            // query would add new ones at every reading. The list given to a price includes that
            // price.
            List<ClearSign> shelved = [.. booth.Select(tag => Keep(tag, owner: null))];
            foreach (var price in shelved) price.neighbours = shelved;
        }
        foreach (var sign in Room.Pickups.Signs) Keep(sign, owner: null);
        foreach (var sign in Room.Signs) sign.Add(new ClearBoard { hud = buttons, plates = plates, signs = Room.Pickups.Signs });

        // Returns the new sign so that the caller can set what differs, such as boards or
        // neighbours. The owner is the rival's fading for a name, and null for prices and pickups,
        // which belong to nobody.
        ClearSign Keep(Node sign, FadesFromShot? owner) =>
            sign.Add(new ClearSign { hud = buttons, girls = girls, owner = owner, plates = overTheRoom });
    }
}
