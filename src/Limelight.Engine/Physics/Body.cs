namespace Limelight.Engine.Physics;

/// <summary>
/// An upright capsule, its feet at its node, that slides along boxes and other bodies while it has a velocity. When its
/// node is moved by anything else it goes along, and stays at that height until it next moves by itself.
/// </summary>
public sealed class Body : Collider
{
    // One push can shove it into the next box; a few settle a corner.
    const int Pushes = 3;

    Vector3 previous, current, shown;
    bool airborne;

    public float Radius { get; init; } = .28f;
    public float Height { get; init; } = 1.7f;

    /// <summary>Only its level part counts.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Whether its node glides between the fixed steps rather than jumping with them.</summary>
    public bool Interpolates { get; set; } = true;

    internal List<BoxCollider> Contacts { get; } = [];

    public void Teleport(Vector3 position)
    {
        Node.Position = position;
        GoAlong();
    }

    public void TurnTo(Quaternion rotation) => Node.Rotation = rotation;

    protected override void OnEnable()
    {
        base.OnEnable();
        Simulation.Current.Bodies.Add(this);
        Simulation.Current.Crowd.Add(Node);
        GoAlong();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Simulation.Current.Bodies.Remove(this);
        Simulation.Current.Crowd.Remove(Node);
        Contacts.Clear();
    }

    internal void Step(Simulation simulation)
    {
        if (Node.Position != shown) GoAlong();
        previous = current;
        var stride = Velocity.Level() * Clock.FixedStep;
        if (stride != Vector3.Zero)
        {
            current += stride;
            SlidePast(simulation.Bodies);
            for (int push = 0; push < Pushes; push++)
                if (!SlideAlong(simulation.Solids)) break;
        }
        else if (!airborne) return;

        float height = simulation.Fall(current, Radius, Clock.FixedStep);
        airborne = height < current.Y;
        current.Y = height;
    }

    internal void Show()
    {
        if (Node.Position != shown) GoAlong();
        var position = Interpolates && previous != current ? Vector3.Lerp(previous, current, Clock.StepFraction) : current;
        if (position == shown) return;
        Node.Position = position;
        shown = Node.Position;
    }

    internal bool Touches(in UprightBox box) =>
        current.Y <= box.Top && current.Y + Height >= box.Bottom && box.Meets(current, Radius);

    internal override float? DistanceAlong(in Ray ray) =>
        new UprightBox(Node.LocalToWorld, new(0, Height / 2, 0), new(2 * Radius, Height, 2 * Radius)).DistanceAlong(ray);

    void GoAlong()
    {
        previous = current = shown = Node.Position;
        airborne = false;
    }

    // Never by more than a stride, so that somebody who has walked into it cannot throw it through a wall.
    void SlidePast(List<Body> bodies)
    {
        float stride = Vector3.Distance(previous, current);
        foreach (var other in bodies)
        {
            var apart = (current - other.current).Level();
            float distance = apart.Length(), overlap = Radius + other.Radius - distance;
            if (overlap > 0 && distance > 0) current += apart / distance * Math.Min(overlap, stride);
        }
    }

    bool SlideAlong(List<BoxCollider> solids)
    {
        var before = current;
        foreach (var solid in solids)
        {
            ref readonly var box = ref solid.Box;
            if (box.Top > current.Y + Simulation.Kerb && box.Bottom < current.Y + Height) current += box.WayOut(current, Radius);
        }
        return current != before;
    }
}
