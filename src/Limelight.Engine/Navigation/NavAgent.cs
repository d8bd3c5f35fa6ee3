namespace Limelight.Engine.Navigation;

/// <summary>
/// Walks its node to a destination over the floor it stands on, or straight there where there is none. It steps round
/// others but is never stopped by one, so it always arrives; after that it stays wherever it is put.
/// </summary>
public sealed class NavAgent : Component
{
    const float Footprint = .28f;

    /// <summary>How far it likes to pass from others.</summary>
    const float Berth = .75f;

    const float LookAhead = 1.6f;

    // Aside for each metre ahead: some of every step is still progress.
    const float SharpestDodge = 1.8f;

    readonly List<Vector3> corners = new(16);
    NavFloor? floor;
    Vector3 destination;

    /// <summary>Where its last step left its node. If that is anywhere else now, the way is planned again.</summary>
    Vector3 left;

    /// <summary>Whether it has dodged off its path.</summary>
    bool strayed;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 1.8f;

    /// <summary>How quickly it comes to face its way: the share of the turn made in a second, were it kept up.</summary>
    public float Agility { get; set; } = 10;

    public float StoppingDistance { get; set; } = .1f;

    /// <summary>Where it cannot be reached, the agent goes to the nearest point that can.</summary>
    public Vector3 Destination
    {
        get => destination;
        set
        {
            destination = value;
            if (IsRunning) Plan();
        }
    }

    /// <summary>Along its path; 0 once it has arrived.</summary>
    public float RemainingDistance
    {
        get
        {
            var from = Node.Position.Level();
            float length = 0;
            foreach (var corner in corners)
            {
                length += Vector3.Distance(from, corner);
                from = corner;
            }
            return length;
        }
    }

    protected override void OnEnable() => Simulation.Current.Crowd.Add(Node);

    protected override void OnDisable()
    {
        Simulation.Current.Crowd.Remove(Node);
        corners.Clear();
    }

    protected override void OnFrame()
    {
        if (corners.Count == 0) return;
        if (Node.Position != left) Plan();
        Walk(Speed * Clock.Delta);
        if (RemainingDistance <= StoppingDistance || IsBesideTakenGoal()) corners.Clear();
    }

    void Plan()
    {
        left = Node.Position;
        strayed = false;
        floor = NavFloor.Under(left);
        corners.Clear();
        if (floor is null) corners.Add(destination.Level());
        else floor.FindPath(left, destination, corners);
    }

    void Walk(float stride)
    {
        var from = left.Level();
        var to = Dodge(from, stride) ?? FollowPath(from, stride);
        if (Vector3.DistanceSquared(from, to) > 1e-8f)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Facing(to - from), 1 - MathF.Exp(-Agility * Clock.Delta));
        Node.Position = to with { Y = Simulation.Current.Fall(to with { Y = left.Y }, Footprint, Clock.Delta) };
        left = Node.Position;
    }

    Vector3 FollowPath(Vector3 position, float stride)
    {
        if (strayed && floor?.Grid.IsClear(position, corners[0]) == false) Plan();
        strayed = false;
        while (corners.Count > 0)
        {
            float distance = Vector3.Distance(position, corners[0]);
            if (distance > stride) return Vector3.Lerp(position, corners[0], stride / distance);
            position = corners[0];
            stride -= distance;
            corners.RemoveAt(0);
        }
        return position;
    }

    /// <summary>A step that leans away from whoever is ahead; none when nobody is, or there is no room for it.</summary>
    Vector3? Dodge(Vector3 position, float stride)
    {
        if (strayed && corners.Count > 1 && floor!.Grid.IsClear(position, corners[1])) corners.RemoveAt(0);
        float distance = Vector3.Distance(position, corners[0]);
        if (distance <= 2 * stride) return null;

        var ahead = (corners[0] - position) / distance;
        var right = Vector3.Cross(Vector3.UnitY, ahead);
        float lean = 0;
        foreach (var other in Simulation.Current.Crowd)
        {
            var offset = other.Position - position;
            float along = Vector3.Dot(offset, ahead), aside = Vector3.Dot(offset, right);
            if (other == Node || along <= 0 || along > LookAhead || Math.Abs(aside) > Berth) continue;

            // Two who meet head on both keep to the right.
            lean += (aside > .02f ? -1 : 1) * (Berth - Math.Abs(aside)) / Math.Max(along / 2, .1f) * (1 - along / LookAhead);
        }
        if (lean == 0) return null;

        var step = position + stride * Vector3.Normalize(ahead + right * Math.Clamp(lean, -SharpestDodge, SharpestDodge));
        if (floor?.Grid.IsFree(step) == false) return null;
        strayed = true;
        return step;
    }

    bool IsBesideTakenGoal()
    {
        if (RemainingDistance > 2 * Berth) return false;
        foreach (var other in Simulation.Current.Crowd)
            if (other != Node && IsNear(other, corners[^1]) && IsNear(other, left)) return true;
        return false;

        static bool IsNear(Node node, Vector3 point) => Vector3.Distance(node.Position, point) < Berth;
    }
}
