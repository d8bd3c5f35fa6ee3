namespace Limelight.Engine.Physics;

/// <summary>An upright box in its node's space. The node may be moved, scaled and turned about the vertical.</summary>
public sealed class BoxCollider : Collider
{
    Matrix4x4 placedBy;
    UprightBox box;

    public Vector3 Centre { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>It is there to be pointed at: bodies neither bump into it nor report it.</summary>
    public bool OnlyForRays { get; init; }

    internal bool IsSolid => !IsTrigger && !OnlyForRays;

    internal ref readonly UprightBox Box
    {
        get
        {
            ref readonly var toWorld = ref Node.LocalToWorld;
            if (placedBy != toWorld) (placedBy, box) = (toWorld, new(toWorld, Centre, Size));
            return ref box;
        }
    }

    List<BoxCollider>? Peers => this switch
    {
        { OnlyForRays: true } => null,
        { IsTrigger: true } => Simulation.Current.Triggers,
        _ => Simulation.Current.Solids,
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        Peers?.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Peers?.Remove(this);
        Simulation.Current.Forget(this);
    }

    internal override float? DistanceAlong(in Ray ray) => Box.DistanceAlong(ray);

    internal override bool Meets(Vector3 point, float radius) => Box.Meets(point, radius);
}
