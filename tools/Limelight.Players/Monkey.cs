namespace Limelight.Players;

/// <summary>A player with no plan and no patience, who must not be able to break the game.</summary>
public sealed class Monkey
{
    const float LongestRecovery = 900;

    /// <summary>The names of the buttons that lead back towards the lobby.</summary>
    static readonly string[] WaysOut = ["Close", "Allow", "Done", "No", "NoThanks", "Continue"];

    readonly Hand hand;
    readonly Random whim;
    readonly Understudy sensible;
    readonly Action[] antics;
    readonly GamePlayManager game;

    public Monkey(Hand hand, int seed)
    {
        this.hand = hand;
        whim = new(seed);
        sensible = new(hand, seed) { Style = Style.Random };
        (Action Antic, int Odds)[] repertoire =
        [
            (TapAButton, 30), (TapAnywhere, 12), (Drum, 6), (Swipe, 8), (PushTheStick, 10), (Dawdle, 14), (SlipAway, 2),
            (Roam, 6), (Browse, 4), (Hurry, 2),
        ];
        antics = [.. repertoire.SelectMany(each => Enumerable.Repeat(each.Antic, each.Odds))];
        game = World.Find<GamePlayManager>()!;
    }

    public int Antics { get; private set; }

    /// <summary>The entries of the HUD that it has had on the screen.</summary>
    public SortedSet<UIType> Seen { get; } = [];

    /// <summary>How often each rewarded ad has paid out to it.</summary>
    public SortedDictionary<string, int> Placements { get; } = [];

    Vector2? Stick => game.player.joystick.Node.TouchPoint();

    public void Play(float minutes)
    {
        for (var end = Clock.Now.AddMinutes(minutes); Clock.Now < end; Antics++)
        {
            whim.Pick(antics)();
            if (App.IsCovered && whim.Next(4) == 0) WatchTheAd();
            Seen.UnionWith(Enum.GetValues<UIType>().Where(entry => UIManager.Required.CheckUIShow(entry)));
            if (UserDataService.GetGold() < 0) throw new StuckException("The gold has gone below 0.");
        }
        foreach (var (placement, times) in sensible.Payouts.CountBy(placement => placement)) Placements[placement] = times;
    }

    /// <summary>Backs out to the lobby from wherever it is, and plays one show like a person.</summary>
    public ShowReport Behave()
    {
        var start = game.startBtn.Node;
        for (var end = Clock.Now.AddSeconds(LongestRecovery); ; hand.Wait(.5f))
        {
            if (Buttons().Find(button => WaysOut.Contains(button.Name)) is { } wayOut) hand.TryTap(wayOut);
            else if (!App.IsPaused && start.TouchPoint() is not null) return sensible.PlayShow();
            if (Clock.Now > end) throw new StuckException($"No way back to the lobby; in reach: {string.Join(", ", Buttons())}.");
        }
    }

    static List<Node> Buttons() => World.Root.Tree(evenInactive: false).FindAll(node =>
        node is UiNode && node.Get<IPointerClick>() is not null && node.TouchPoint() is not null);

    Vector2 Anywhere() => Screen.Size * new Vector2(whim.NextSingle(), whim.NextSingle());

    Vector2 AButton()
    {
        var buttons = Buttons();

        // Mostly not the start button, or it would never see much of the lobby.
        if (whim.Next(4) > 0) buttons.Remove(game.startBtn.Node);

        // By parent first, or a list of forty tiles would get all the attention.
        var families = buttons.GroupBy(button => button.Parent).ToList();
        return families.Count > 0 ? whim.Pick(whim.Pick(families).ToList()).TouchPoint()!.Value : Anywhere();
    }

    void TapAButton()
    {
        hand.Tap(AButton());
        hand.Wait(whim.Range(0, .5f));
    }

    void TapAnywhere() => hand.Tap(Anywhere());

    /// <summary>Several taps on two buttons, all within one frame.</summary>
    void Drum()
    {
        Vector2[] drums = [AButton(), AButton()];
        for (int beat = whim.Next(2, 6); beat > 0; beat--)
            foreach (var action in (PointerAction[])[PointerAction.Down, PointerAction.Up])
                World.Current.Input.Enqueue(new(action, drums[beat / 2 % 2], 0));
        hand.Frame();
    }

    void Swipe()
    {
        var from = Anywhere();
        hand.Drag(from, (Anywhere() - from) * 1.3f, whim.Range(0, .8f));
    }

    void PushTheStick()
    {
        if (Stick is { } grip) hand.Drag(grip, Anywhere() - Screen.Centre, whim.Range(.2f, 3));
    }

    void Dawdle() => hand.Wait(whim.Range(0, 3));

    /// <summary>Leaves for another window with a finger still down.</summary>
    void SlipAway()
    {
        hand.Press(AButton());
        hand.SetAway(true);
        hand.Wait(whim.Range(0, 2));
        hand.Release();
        hand.SetAway(false);
    }

    /// <summary>Goes and stands on something that reacts to it.</summary>
    void Roam()
    {
        var zones = World.Root.GetAll<BoxCollider>()
            .Where(box => box is { IsTrigger: true, IsRunning: true, Node.Tag: not null });
        if (zones.GroupBy(box => box.Node.Tag).ToList() is not { Count: > 0 } kinds) return;
        sensible.WalkTo(whim.Pick(whim.Pick(kinds).ToList()).Node.Position, enough: () => Stick is null);
        Dawdle();
    }

    /// <summary>Goes to a rack and taps what hangs there, whatever it costs.</summary>
    void Browse()
    {
        if (game.IsDressing && Stick is not null) sensible.Fetch(whim.Pick(whim.Pick(MapNavigator.Required.booths).clothing));
    }

    /// <summary>Asks for the show, since an ad for more time is so easily come by that the clock may never run out.</summary>
    void Hurry()
    {
        if (!hand.TryTap(UIManager.Required.UI.GetValueByKey(UIType.SkipBtn)!.UI)) return;
        hand.Wait(whim.Range(0, 1));
        hand.TryTap(game.skipTimeBtn.Node);
    }

    void WatchTheAd()
    {
        hand.Wait(5.5f);
        hand.TryTap(Sight.Shown("HouseAd/Collect"));
    }
}
