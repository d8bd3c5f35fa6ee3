namespace Limelight.Scenes.Places.Motion;

/// <summary>
/// Holds the room's camera back while she walks up to a booth's counter: the shots are taken as if she stood as far out
/// as the middle of the rug, so that the goods stay where the buttons leave the picture free. Where she stands aside, or
/// the camera was turned, so that goods still lie under a button, it turns them out from under it once she stands still
/// and the pointer is let go. It hangs from the pivot.
/// </summary>
sealed class StandsBack : Component
{
    // How squarely the camera faces the goods, as the cosine of its turn from straight on: it stands back in full up to
    // about 30 degrees, and not at all from 60, where it looks along the counter and would only lose her to one side.
    const float Squarely = .85f, Sideways = .5f;

    // Degrees a second for each pixel that goods lie under a button, and the least and most.
    const float TurnPerPixel = .5f, SlowestTurn = 8, FastestTurn = 60;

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
    Vector3 rest;
    float coveredFor;

    // The corners of the goods' boxes, eight a box, which stand still.
    (Node Rug, Vector2 Half, Vector3[] Goods)[] rugs = [];

    protected override void OnCreate() => rest = Node.LocalPosition;

    protected override void OnFirstFrame() => rugs = [.. booths.Select(booth => (booth.Node,
        Half(booth.Node.Require<BoxCollider>().Size),
        booth.clothing.SelectMany(item => item.Node.GetAll<BoxCollider>()).SelectMany(Corners).ToArray()))];

    protected override void OnFrame()
    {
        var pivot = Node.Parent!;
        var back = Vector3.Zero;
        Vector3[]? goods = null;
        foreach (var (rug, half, shelves) in rugs)
        {
            var at = rug.ToLocal(player.Position);
            if (MathF.Abs(at.X) > half.X || MathF.Abs(at.Z) > half.Y) continue;
            float facing = Vector3.Dot(-pivot.Forward, rug.Forward);
            float share = Math.Clamp((facing - Sideways) / (Squarely - Sideways), 0, 1);
            back = rug.Forward * MathF.Max(0, -at.Z) * share;
            if (share > 0) goods = shelves;
            break;
        }
        var goal = rest + Vector3.Transform(back, Quaternion.Inverse(pivot.Rotation));
        if (goal != Node.LocalPosition)
        {
            Node.LocalPosition = goal;
            foreach (var shot in shots) shot.LookAtOffset = back;
        }
        // While the camera is still on its way in, as when dressing begins, what it sees is not the shot.
        bool settled = Vector3.DistanceSquared(camera.Node.Position, Node.Position) < Settled * Settled;
        float pixels = goods is not null && settled && !Pointer.IsHeld ? TurnFromButtons(goods) : 0;
        coveredFor = pixels == 0 ? 0 : coveredFor + Clock.Delta;
        if (coveredFor >= Patience)
        {
            float speed = Math.Clamp(MathF.Abs(pixels) * TurnPerPixel, SlowestTurn, FastestTurn);
            pivot.EulerAngles = pivot.EulerAngles with { Y = pivot.EulerAngles.Y + MathF.Sign(pixels) * speed * Clock.Delta };
        }
    }

    /// <summary>
    /// How far the goods lie under the buttons, in pixels: over to the right, where turning right brings them out, and less
    /// than nothing to the left. Nothing where goods lie under both sides, since a turn would only trade one for the other.
    /// </summary>
    float TurnFromButtons(Vector3[] goods)
    {
        GatherCovers();
        float right = 0, left = 0;
        for (int box = 0; box < goods.Length; box += 8)
        {
            if (camera.Around(goods.AsSpan(box, 8)) is not { } seen) continue;
            foreach (var cover in covers)
            {
                if (!Framing.Overlap(cover, seen)) continue;
                if (cover.Centre.X > Screen.Centre.X) right = MathF.Max(right, seen.Max.X - cover.Min.X);
                else left = MathF.Max(left, cover.Max.X - seen.Min.X);
            }
        }
        return right > 0 && left > 0 ? 0 : right - left;
    }

    // A caption is left out: prices that lie under one give way, and the box of a caption holds more than its words.
    void GatherCovers()
    {
        covers.Clear();
        foreach (var button in buttons)
            if (button.Box.ActiveInHierarchy) covers.Add(button.Box.ScreenRect);
    }

    static IEnumerable<Vector3> Corners(BoxCollider box) =>
        from corner in Enumerable.Range(0, 8)
        let share = new Vector3(corner % 2 - .5f, corner / 2 % 2 - .5f, corner / 4 - .5f)
        select box.Node.ToWorld(box.Centre + box.Size * share);

    static Vector2 Half(Vector3 size) => new Vector2(size.X, size.Z) / 2;
}
