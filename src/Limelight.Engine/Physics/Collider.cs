namespace Limelight.Engine.Physics;

/// <summary>A shape that rays hit, by its node's layer.</summary>
public abstract class Collider : Rostered<Collider>
{
    /// <summary>A trigger stops nobody, and reports the bodies that come and go.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>How far along the ray it is entered. A ray that starts inside never enters.</summary>
    internal abstract float? DistanceAlong(in Ray ray);

    /// <summary>Whether a level circle about a point, seen from above, overlaps it.</summary>
    internal virtual bool Meets(Vector3 point, float radius) => false;
}
