namespace Limelight.Engine.Animation;

/// <summary>
/// The Verlet motion of one chain of bones. It lives on the chain, not on a cloth, so that several cloths can share it:
/// the latest to join says how it hangs, and when the last has left it goes back to rest. If an animator turns its
/// bones too, it swings about that pose.
/// </summary>
sealed class Strand : Component
{
    const float TeleportDistance = .8f, LongestStep = 1 / 30f, FastestCarry = 6, Sideways = .6f;

    readonly List<Cloth> cloths = [];
    readonly Link[] links;
    readonly Vector3 outwards;
    Drape drape = new();
    Vector3 lastRoot;
    float lastStep;
    bool isSettled;

    public Strand(Node root)
    {
        List<Link> chain = [];
        for (var bone = root; bone is not null; bone = bone.Children.FirstOrDefault())
            chain.Add(new(bone));
        links = [.. chain];
        outwards = root.LocalPosition.Level();
        Enabled = false;
    }

    public void Join(Cloth cloth)
    {
        if (!cloths.Contains(cloth)) cloths.Add(cloth);
        drape = cloths[^1].drapeOf(Node.Name);
        Enabled = Movement.IsShown;
    }

    public void Leave(Cloth cloth)
    {
        cloths.Remove(cloth);
        if (cloths.Count == 0) Enabled = false;
        else drape = cloths[^1].drapeOf(Node.Name);
    }

    public void Settle(Cloth cloth)
    {
        foreach (var collider in cloth.Colliders) collider.Place();
        drape = cloth.drapeOf(Node.Name);
        lastRoot = Node.Position;
        isSettled = false;
        Swing(cloth, LongestStep, default, default);
    }

    protected override void OnDisable()
    {
        isSettled = false;
        foreach (ref var link in links.AsSpan()) link.Turn(link.Posed());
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
        lastStep = step;
        isSettled = true;
    }

    /// <summary>
    /// One step, from the root down: each tip springs towards where it would hang, and its bone turns after it.
    /// </summary>
    /// <param name="carried">How far the root has moved in this step.</param>
    /// <param name="skipped">How far it has moved besides, which the chain goes along with and does not feel.</param>
    void Swing(Cloth cloth, float step, Vector3 carried, Vector3 skipped)
    {
        float spring = Math.Min(1, MathF.Pow(MathF.Tau * drape.Stiffness * step, 2));
        float kept = MathF.Exp(-drape.Damping * step), unhindered = MathF.Exp(-drape.Drag * step);
        float scale = Vector3.TransformNormal(Vector3.UnitX, Node.LocalToWorld).Length();

        var (joint, parent) = (lastRoot, Node.Parent!.Rotation);
        var upright = Rotations.Between(Vector3.Transform(Vector3.UnitY, parent), Vector3.UnitY) * parent;
        var hanging = Quaternion.Lerp(parent, upright, drape.Weight);
        var (posedTip, posed) = (joint, parent);
        foreach (ref var link in links.AsSpan())
        {
            var pose = link.Posed();
            hanging *= pose;
            posed *= pose;
            posedTip += Vector3.Transform(link.Reach * scale, posed);
            float length = link.Reach.Length() * scale;
            var tip = joint + Vector3.Transform(link.Reach * scale, hanging);
            if (isSettled)
            {
                var moved = (carried + (link.Moved * (step / lastStep) - carried) * kept) * unhindered;
                tip = Vector3.Lerp(link.Tip + skipped + moved, tip, spring);
            }

            tip = joint + Vector3.Normalize(tip - joint) * length;
            var free = tip;
            tip = drape.Billow is { } most ? Billowed(tip, posedTip, posed, most) : Outside(tip, cloth.Colliders);
            tip = joint + Vector3.Normalize(tip - joint) * length;

            link.Moved = isSettled ? Vector3.Lerp(free, tip, .5f) - link.Tip - skipped : Vector3.Zero;
            link.Tip = tip;

            var rest = parent * pose;
            var turned = Rotations.Between(Vector3.Transform(link.Reach, rest), tip - joint) * rest;
            link.Turn(Quaternion.Conjugate(parent) * turned);
            (joint, parent) = (tip, turned);
        }
    }

    Vector3 Outside(Vector3 tip, List<ClothCollider> colliders)
    {
        foreach (var collider in colliders) tip = collider.PushOut(tip, drape.Thickness);
        return tip;
    }

    Vector3 Billowed(Vector3 tip, Vector3 posedTip, Quaternion posed, float most)
    {
        Vector3 way = Vector3.Normalize(Vector3.Transform(outwards, posed)), swung = tip - posedTip;
        float outBy = Vector3.Dot(swung, way);
        return posedTip + way * Math.Clamp(outBy, 0, most) + (swung - way * outBy) * Sideways;
    }

    /// <summary>A bone and the particle at its far end. The last bone reaches as far again as the one before it.</summary>
    struct Link(Node bone)
    {
        public readonly Vector3 Reach = (bone.Children.FirstOrDefault() ?? bone).LocalPosition;
        public Vector3 Tip, Moved;

        Quaternion pose = bone.LocalRotation, turned = bone.LocalRotation;

        /// <summary>The bone's rotation as anything but the strand last left it.</summary>
        public Quaternion Posed() => pose = bone.LocalRotation == turned ? pose : bone.LocalRotation;

        public void Turn(Quaternion rotation) => bone.LocalRotation = turned = rotation;
    }
}
