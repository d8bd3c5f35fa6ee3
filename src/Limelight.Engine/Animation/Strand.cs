namespace Limelight.Engine.Animation;

/// <summary>
/// The Verlet motion of one chain of bones. It lives on the chain, not on a cloth, so that several cloths can share it:
/// the latest to join says how it hangs, and when the last has left it goes back to rest.
/// </summary>
sealed class Strand : Component
{
    const float TeleportDistance = .8f, LongestStep = 1 / 30f, FastestCarry = 6;

    readonly List<Cloth> cloths = [];
    readonly Link[] links;
    Vector3 lastRoot;
    float lastStep;
    bool isSettled;

    public Strand(Node root)
    {
        List<Link> chain = [];
        for (var bone = root; bone is not null; bone = bone.Children.FirstOrDefault())
            chain.Add(new() { Bone = bone, Rest = bone.LocalRotation, Reach = (bone.Children.FirstOrDefault() ?? bone).LocalPosition });
        links = [.. chain];
        Enabled = false;
    }

    public void Join(Cloth cloth)
    {
        if (!cloths.Contains(cloth)) cloths.Add(cloth);
        Enabled = Movement.IsShown;
    }

    public void Leave(Cloth cloth)
    {
        cloths.Remove(cloth);
        if (cloths.Count == 0) Enabled = false;
    }

    protected override void OnDisable()
    {
        isSettled = false;
        foreach (var link in links) link.Bone.LocalRotation = link.Rest;
    }

    protected override void OnSimulate()
    {
        if (Clock.Delta == 0) return;
        var cloth = cloths[^1];
        long frame = Clock.Frame;
        foreach (var collider in cloth.Colliders) collider.Place(frame);

        var root = Node.Position;
        var carried = root - lastRoot;
        lastRoot = root;
        if (carried.Length() > Math.Min(TeleportDistance, FastestCarry * Clock.Delta + .1f)) isSettled = false;

        // A slow frame is played as a shorter one, and the rest of the way the chain is simply carried.
        float step = Math.Min(Clock.Delta, LongestStep);
        var skipped = carried * (1 - step / Clock.Delta);
        Swing(cloth, step, carried - skipped, skipped);
        (lastStep, isSettled) = (step, true);
    }

    void Swing(Cloth cloth, float step, Vector3 carried, Vector3 skipped)
    {
        var drape = cloth.drape;
        float spring = Math.Min(1, MathF.Pow(MathF.Tau * drape.Stiffness * step, 2));
        float kept = MathF.Exp(-drape.Damping * step), unhindered = MathF.Exp(-drape.Drag * step);
        float scale = Vector3.TransformNormal(Vector3.UnitX, Node.LocalToWorld).Length();

        var (joint, parent) = (lastRoot, Node.Parent!.Rotation);
        var upright = Rotations.Between(Vector3.Transform(Vector3.UnitY, parent), Vector3.UnitY) * parent;
        var hanging = Quaternion.Lerp(parent, upright, drape.Weight);
        foreach (ref var link in links.AsSpan())
        {
            hanging *= link.Rest;
            float length = link.Reach.Length() * scale;
            var tip = joint + Vector3.Transform(link.Reach * scale, hanging);
            if (isSettled)
            {
                var moved = (carried + (link.Moved * (step / lastStep) - carried) * kept) * unhindered;
                tip = Vector3.Lerp(link.Tip + skipped + moved, tip, spring);
            }

            tip = joint + Vector3.Normalize(tip - joint) * length;
            var free = tip;
            foreach (var collider in cloth.Colliders) tip = collider.PushOut(tip, drape.Thickness);
            tip = joint + Vector3.Normalize(tip - joint) * length;

            link.Moved = isSettled ? Vector3.Lerp(free, tip, .5f) - link.Tip - skipped : Vector3.Zero;
            link.Tip = tip;

            var rest = parent * link.Rest;
            var turned = Rotations.Between(Vector3.Transform(link.Reach, rest), tip - joint) * rest;
            link.Bone.LocalRotation = Quaternion.Conjugate(parent) * turned;
            (joint, parent) = (tip, turned);
        }
    }

    /// <summary>A bone and the particle at its far end. The last bone reaches as far again as the one before it.</summary>
    struct Link
    {
        public Node Bone;
        public Quaternion Rest;
        public Vector3 Reach, Tip, Moved;
    }
}
