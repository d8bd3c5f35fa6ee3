namespace Limelight.Engine.Physics;

/// <summary>Finds the running boxes, triggers included, that come within a distance of a point, seen from above.</summary>
public static class Nearby
{
    /// <summary>Adds them to <paramref name="into"/>, as hits at the point itself.</summary>
    public static void Find(Vector3 point, float radius, LayerMask layers, List<RayHit> into)
    {
        foreach (var collider in Roster<Collider>.All)
            if (layers.Contains(collider.Node.Layer) && collider.Meets(point, radius)) into.Add(new(collider, point, 0));
    }
}
