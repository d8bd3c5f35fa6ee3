namespace Limelight.Scenes.Places.Motion;

/// <summary>
/// Holds the room's camera back while she walks up to a booth's counter: the shots are taken as if she stood as far out
/// as the middle of the rug, so that the goods stay where the buttons leave the picture free. Where she stands aside, or
/// the camera was turned, so that goods that she could buy from there still lie under a button, it turns by the least,
/// either way, that brings them all out, once she stands still and the pointer is let go: at a corner of the counter,
/// where two booths light up at once, too. Looking along the counter the least is mostly a little further along, which
/// takes the nearest goods out at the edge of the picture; it never swings further round than a turn of 60 degrees. It
/// hangs from the pivot.
/// </summary>
sealed class StandsBack : Component
{
    // How squarely the camera faces the goods, as the cosine of its turn from straight on: it stands back in full up to
    // about 30 degrees, and not at all from 60, where it looks along the counter and would only lose her to one side.
    const float Squarely = .85f, Sideways = .5f;

    // The turns it tries, either way, in degrees; beyond the widest it leaves the view as she chose it.
    const float TurnStep = 2, WidestTurn = 60;

    // Degrees a second for each degree still to turn, and the least and most.
    const float Eagerness = 4, SlowestTurn = 8, FastestTurn = 60;

    // Metres from where the shot should be, which the gliding camera lags by as it turns; and the seconds for which goods
    // must lie under a button, so that a button that only passes over them, or a frame of the HUD changing, turns nothing.
    const float Settled = .5f, Patience = .3f;

    public required Node player;
    public required List<Booth> booths;
    public required List<VirtualCamera> shots;
    public required Camera camera;
    public required List<Button> buttons;

    // What the buttons take up this frame.
    readonly List<Rect> covers = [];

    // One box's corners as the camera would see them turned.
    readonly Vector3[] turnedBox = new Vector3[8];

    Vector3 rest, back;
    float coveredFor;

    // Degrees still to turn towards a view in which nothing she could buy is covered.
    float toTurn;

    // The corners of the goods' boxes, eight a box, which stand still.
    (Booth Booth, Vector2 Half, Vector3[] Goods)[] rugs = [];

    protected override void OnCreate() => rest = Node.LocalPosition;

    protected override void OnFirstFrame() => rugs = [.. booths.Select(booth => (booth,
        Half(booth.Node.Require<BoxCollider>().Size),
        booth.clothing.SelectMany(item => item.Node.GetAll<BoxCollider>()).SelectMany(Corners).ToArray()))];

    protected override void OnFrame()
    {
        var pivot = Node.Parent!;
        bool shopping = false;
        foreach (var (booth, _, _) in rugs) shopping |= IsLit(booth);

        back = BackFor(pivot.Forward);
        var goal = rest + Vector3.Transform(back, Quaternion.Inverse(pivot.Rotation));
        if (goal != Node.LocalPosition)
        {
            Node.LocalPosition = goal;
            foreach (var shot in shots) shot.LookAtOffset = back;
        }

        if (!shopping || Pointer.IsHeld)
        {
            (coveredFor, toTurn) = (0, 0);
            return;
        }
        if (toTurn != 0)
        {
            float speed = Math.Clamp(MathF.Abs(toTurn) * Eagerness, SlowestTurn, FastestTurn);
            float step = MathF.Sign(toTurn) * MathF.Min(MathF.Abs(toTurn), speed * Clock.Delta);
            pivot.EulerAngles = pivot.EulerAngles with { Y = pivot.EulerAngles.Y + step };
            toTurn -= step;
            return;
        }
        // While the camera is still on its way in, as when dressing begins, what it sees is not the shot.
        bool settled = Vector3.DistanceSquared(camera.Node.Position, Node.Position) < Settled * Settled;
        GatherCovers();
        coveredFor = settled && !IsClear(pivot, 0) ? coveredFor + Clock.Delta : 0;
        if (coveredFor >= Patience) (coveredFor, toTurn) = (0, LeastClearingTurn(pivot));
    }

    /// <summary>
    /// How far the shots stand back for a camera that looks this way: she shops wherever a booth's goods light up for
    /// her, which her reach takes a little beyond its rug, and the booth that it faces most squarely counts.
    /// </summary>
    Vector3 BackFor(Vector3 looking)
    {
        var back = Vector3.Zero;
        float squarest = Sideways;
        foreach (var (booth, half, _) in rugs)
        {
            if (!IsLit(booth)) continue;
            var rug = booth.Node;
            var at = rug.ToLocal(player.Position);
            float facing = Vector3.Dot(-looking, rug.Forward);
            if (facing <= squarest || MathF.Abs(at.Z) > half.Y) continue;
            squarest = facing;
            back = rug.Forward * MathF.Max(0, -at.Z) * Math.Clamp((facing - Sideways) / (Squarely - Sideways), 0, 1);
        }
        return back;
    }

    /// <summary>The smallest turn, in degrees, after which no button covers what she could buy; none if none near.</summary>
    float LeastClearingTurn(Node pivot)
    {
        for (float turn = TurnStep; turn <= WidestTurn; turn += TurnStep)
        {
            if (IsClear(pivot, turn)) return turn;
            if (IsClear(pivot, -turn)) return -turn;
        }
        return 0;
    }

    /// <summary>
    /// Whether the lit goods that are wholly before the camera stand clear of the buttons, were the pivot turned by so
    /// many degrees. The camera would swing round her with it and stand back as far as it then should, so the goods are
    /// moved the other way, and seen from where the camera is now.
    /// </summary>
    bool IsClear(Node pivot, float turn)
    {
        var spin = Rotations.Euler(0, turn, 0);
        var unspin = Quaternion.Conjugate(spin);
        var (centre, then) = (pivot.Position, BackFor(Vector3.Transform(pivot.Forward, spin)));
        foreach (var (booth, _, goods) in rugs)
        {
            if (!IsLit(booth)) continue;
            for (int box = 0; box < goods.Length; box += 8)
            {
                for (int corner = 0; corner < 8; corner++)
                    turnedBox[corner] = centre + Vector3.Transform(goods[box + corner] - then - centre, unspin) + back;
                if (camera.Around(turnedBox) is not { } seen) continue;
                foreach (var cover in covers)
                    if (Framing.Overlap(cover, seen)) return false;
            }
        }
        return true;
    }

    // A caption is left out: prices that lie under one give way, and the box of a caption holds more than its words.
    void GatherCovers()
    {
        covers.Clear();
        foreach (var button in buttons)
            if (button.Box.ActiveInHierarchy) covers.Add(button.Box.ScreenRect);
    }

    static bool IsLit(Booth booth) => booth.clothing is [var first, ..] && first.canClick;

    static IEnumerable<Vector3> Corners(BoxCollider box) =>
        from corner in Enumerable.Range(0, 8)
        let share = new Vector3(corner % 2 - .5f, corner / 2 % 2 - .5f, corner / 4 - .5f)
        select box.Node.ToWorld(box.Centre + box.Size * share);

    static Vector2 Half(Vector3 size) => new Vector2(size.X, size.Z) / 2;
}
