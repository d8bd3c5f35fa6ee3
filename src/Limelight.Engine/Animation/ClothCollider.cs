namespace Limelight.Engine.Animation;

/// <summary>A capsule, thicker at one end if need be, that cloth stays out of. Its ends are in its node's space.</summary>
public sealed class ClothCollider : Component
{
    public Vector3 from, to;
    public float fromRadius = .1f, toRadius = .1f;

    Vector3 start, axis;
    float scale;
    long placedIn = -1;

    /// <summary>The nearest place to <paramref name="point"/> that is at least <paramref name="margin"/> outside.</summary>
    public Vector3 PushOut(Vector3 point, float margin)
    {
        float along = Math.Clamp(Vector3.Dot(point - start, axis) / (axis.LengthSquared() + 1e-9f), 0, 1);
        float radius = (float.Lerp(fromRadius, toRadius, along) + margin) * scale;
        var outwards = point - start - axis * along;
        float squared = outwards.LengthSquared();
        return squared >= radius * radius || squared < 1e-10f ? point : point + outwards * (radius / MathF.Sqrt(squared) - 1);
    }

    /// <summary>Catches up with its bone, once a frame however many strands ask.</summary>
    internal void Place(long frame)
    {
        if (placedIn == frame) return;
        placedIn = frame;
        Place();
    }

    internal void Place()
    {
        start = Node.ToWorld(from);
        axis = Node.ToWorld(to) - start;
        scale = Vector3.TransformNormal(Vector3.UnitX, Node.LocalToWorld).Length();
    }
}
