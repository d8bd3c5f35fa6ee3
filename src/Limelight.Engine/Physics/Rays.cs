namespace Limelight.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Finds the running colliders, triggers included, that a ray enters.</summary>
public static class Rays
{
    /// <summary>The nearest.</summary>
    public static RayHit? Cast(Ray ray, float length, LayerMask layers)
    {
        RayHit? nearest = null;
        foreach (var collider in Roster<Collider>.All)
            nearest = Hit(collider, ray, nearest?.Distance ?? length, layers) ?? nearest;
        return nearest;
    }

    /// <summary>All of them, in no order, in place of what <paramref name="into"/> held.</summary>
    public static void CastAll(Ray ray, float length, LayerMask layers, List<RayHit> into)
    {
        into.Clear();
        foreach (var collider in Roster<Collider>.All)
            if (Hit(collider, ray, length, layers) is { } hit) into.Add(hit);
    }

    static RayHit? Hit(Collider collider, in Ray ray, float length, LayerMask layers) =>
        layers.Contains(collider.Node.Layer) && collider.DistanceAlong(ray) is { } distance && distance <= length
            ? new(collider, ray.At(distance), distance)
            : null;
}
