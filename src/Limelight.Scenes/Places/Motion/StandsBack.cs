namespace Limelight.Scenes.Places.Motion;

/// <summary>
/// Holds the room's camera back while she walks up to a booth's counter: the shots are taken as if she stood as far out
/// as the middle of the rug, so that the goods stay where the buttons leave the picture free. It hangs from the pivot.
/// </summary>
sealed class StandsBack : Component
{
    // How squarely the camera faces the goods, as the cosine of its turn from straight on: it stands back in full up to
    // about 30 degrees, and not at all from 60, where it looks along the counter and would only lose her to one side.
    const float Squarely = .85f, Sideways = .5f;

    public required Node player;
    public required List<Booth> booths;
    public required List<VirtualCamera> shots;

    Vector3 rest;
    (Node Rug, Vector2 Half)[] rugs = [];

    protected override void OnCreate() => rest = Node.LocalPosition;

    protected override void OnFirstFrame() =>
        rugs = [.. booths.Select(booth => (booth.Node, Half(booth.Node.Require<BoxCollider>().Size)))];

    protected override void OnFrame()
    {
        var pivot = Node.Parent!;
        var back = Vector3.Zero;
        foreach (var (rug, half) in rugs)
        {
            var at = rug.ToLocal(player.Position);
            if (MathF.Abs(at.X) > half.X || MathF.Abs(at.Z) > half.Y) continue;
            float facing = Vector3.Dot(-pivot.Forward, rug.Forward);
            float share = Math.Clamp((facing - Sideways) / (Squarely - Sideways), 0, 1);
            back = rug.Forward * MathF.Max(0, -at.Z) * share;
            break;
        }
        var goal = rest + Vector3.Transform(back, Quaternion.Inverse(pivot.Rotation));
        if (goal == Node.LocalPosition) return;
        Node.LocalPosition = goal;
        foreach (var shot in shots) shot.LookAtOffset = back;
    }

    static Vector2 Half(Vector3 size) => new Vector2(size.X, size.Z) / 2;
}
