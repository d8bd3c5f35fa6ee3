namespace Limelight.Players;

/// <summary>What a player could see and touch just now. It reads the scene and changes nothing.</summary>
public static class Sight
{
    /// <summary>Spots of a rectangle, as shares of its sides, from the middle outwards.</summary>
    static readonly Vector2[] Spots =
    [
        .. from x in new[] { .5f, .3f, .7f, .1f, .9f }
           from y in new[] { .5f, .3f, .7f, .1f, .9f }
           orderby Vector2.Distance(new(x, y), Anchor.Centre)
           select new Vector2(x, y),
    ];

    /// <summary>
    /// The active nodes whose path is this or ends in it. "Tile[2]" is the second of several siblings so named.
    /// </summary>
    public static List<Node> Find(string path) => World.Root.Tree(evenInactive: false).FindAll(node =>
        path.Contains(node.Name) && (EndsIn(node.Path, path) || EndsIn(node.NumberedPath(), path)));

    public static Node? Shown(string path) => Find(path).Find(IsShown);

    /// <summary>A path that fits no other node.</summary>
    public static string NumberedPath(this Node node)
    {
        var namesakes = node.Parent?.Children.Where(sibling => sibling.Name == node.Name).ToList() ?? [];
        string name = namesakes.Count > 1 ? $"{node.Name}[{namesakes.IndexOf(node) + 1}]" : node.Name;
        return node.Path == node.Name ? name : $"{node.Parent!.NumberedPath()}/{name}";
    }

    /// <summary>
    /// Whether it is active and, if part of the interface, not faded out, out of view or behind something solid.
    /// </summary>
    public static bool IsShown(this Node node) =>
        node.ActiveInHierarchy && (node is not UiNode box || !IsFadedOut(box) && Points(box).Any(point => IsShownAt(box, point)));

    /// <summary>What it and all that is shown inside it say.</summary>
    public static string Text(this Node node) =>
        string.Join(' ', node.GetAll<Label>().Where(label => label.Enabled && label.Node.IsShown()).Select(label => label.Text));

    /// <summary>Where a finger would land on it now. A thing of the world is touched wherever it appears.</summary>
    public static Vector2? TouchPoint(this Node node)
    {
        if (!node.ActiveInHierarchy || node.GetInParents<Button>() is { Interactable: false }) return null;
        if (node is not UiNode box)
            return Camera.Main?.ToScreen(node.Position) is { } seen && Screen.Contains(seen) ? seen : null;

        // A caption or a picture is touched through whatever it is part of.
        bool isInert = !box.GetAll<IPointerHandler>().Any();
        return FirstPoint(top => top == box) ?? FirstPoint(top => top.IsInside(box) || isInert && box.IsInside(top));

        Vector2? FirstPoint(Func<UiNode, bool> isHit) =>
            Points(box).Cast<Vector2?>().FirstOrDefault(point => Pointer.TargetAt(point!.Value) is { } top && isHit(top));
    }

    /// <summary>The middle of a rectangle on the screen, even if its canvas is in the world.</summary>
    public static Vector2? Middle(this UiNode box) => ToScreen(box, Anchor.Centre);

    internal static string WhyOutOfReach(Node? node) => node switch
    {
        not { ActiveInHierarchy: true } => "nothing of that name is active",
        _ when node.GetInParents<Button>() is { Interactable: false } => "it is greyed out",
        UiNode box when box.Middle() is { } middle && Pointer.TargetAt(middle) is { } top => $"{top} is in the way",
        _ => App.IsPaused ? "the game is paused" : "it is out of view or takes no touch",
    };

    static bool EndsIn(string whole, string end) => whole == end || whole.EndsWith($"/{end}", StringComparison.Ordinal);

    static IEnumerable<Vector2> Points(UiNode box) =>
        Spots.Select(spot => ToScreen(box, spot)).OfType<Vector2>().Where(Screen.Contains);

    static Vector2? ToScreen(UiNode box, Vector2 spot)
    {
        var point = box.ToWorld(new(box.Rect.Min + box.Size * spot, 0));
        return box.GetInParents<Canvas>() is { InWorld: true } ? Camera.Main?.ToScreen(point) : point.AsVector2();
    }

    static bool IsFadedOut(Node? node) => node is not null
        && (node.Scale == 0 || node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 } || IsFadedOut(node.Parent));

    static bool IsShownAt(UiNode box, Vector2 point)
    {
        for (var above = box.Parent; above is not null; above = above.Parent)
            if (above is UiNode { Clips: true } window && !window.Contains(point)) return false;

        return box.GetInParents<Canvas>() is { } own && !Roster<Sheet>.All.Exists(other =>
            !other.InWorld && (own.InWorld || other.Order > own.Order) && !other.Node.IsInside(box) && IsSolid(other.Node));
    }

    static bool IsSolid(Node sheet) =>
        sheet is UiNode { BlocksPointer: true } && sheet.Get<Image>() is { Color.A: 1 } && !IsFadedOut(sheet);
}
