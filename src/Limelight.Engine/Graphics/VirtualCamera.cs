namespace Limelight.Engine.Graphics;

/// <summary>
/// A shot that a <see cref="CameraDirector"/> may take. Its node is its pose: whatever it neither follows nor looks at
/// is left as it was set from outside.
/// </summary>
public sealed class VirtualCamera : Rostered<VirtualCamera>
{
    Vector3? aim;

    public int Priority { get; set; }
    public Node? Follow { get; set; }

    /// <summary>In the space of what is followed.</summary>
    public Vector3 FollowOffset { get; set; }

    public Node? LookAt { get; set; }

    /// <summary>In the world's space, from what it looks at to the point that it aims at.</summary>
    public Vector3 LookAtOffset { get; set; }

    /// <summary>About how many seconds it lags behind while it films.</summary>
    public float Damping { get; set; }

    /// <summary>Its field of view, unless what it follows has a <see cref="Lens"/>.</summary>
    public float FieldOfView { get; set; } = 50;

    internal float PresentFieldOfView { get; private set; }

    internal void Update(bool filming, float cutBeyond)
    {
        var goal = Follow.Exists() ? Follow.ToWorld(FollowOffset) : Node.Position;
        bool lags = filming && Damping > 0 && Vector3.Distance(Node.Position, goal) < cutBeyond;
        float share = lags ? Movement.CatchUp(Damping) : 1;

        // It turns to a new subject from wherever it was looking.
        if (LookAt.Exists())
        {
            var target = LookAt.Position + LookAtOffset;
            aim ??= Node.Position + Node.Forward * Vector3.Distance(Node.Position, target);
            aim = Vector3.Lerp(aim.Value, target, share);
        }
        else aim = null;

        if (Follow.Exists()) Node.Position = Vector3.Lerp(Node.Position, goal, share);
        if (aim is { } point) Node.LookAt(point);
        PresentFieldOfView = float.Lerp(PresentFieldOfView, Follow?.Get<Lens>()?.fieldOfView ?? FieldOfView, share);
    }
}
