/*
 * Reduces a transform to a centre, half sizes and two level axes, and tests circles and rays
 * against those. WayOut and Meets ignore height, while DistanceAlong uses all three axes.
 */
namespace Limelight.Engine.Physics;

/// <summary>A box in the world, turned only about the vertical.</summary>
readonly struct UprightBox
{
    readonly Vector3 centre, half, right, forward;

    public UprightBox(in Matrix4x4 toWorld, Vector3 localCentre, Vector3 size)
    {
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        centre = Vector3.Transform(localCentre, toWorld);
        half = size * scale / 2;
        // A box scaled to nothing along X has no direction to normalise, so the world's X axis is
        // used instead of dividing by zero.
        right = scale.X > 0 ? toWorld.X.AsVector3() / scale.X : Vector3.UnitX;
        forward = Vector3.Cross(right, Vector3.UnitY);
    }

    public float Top => centre.Y + half.Y;
    public float Bottom => centre.Y - half.Y;

    public Bounds Bounds =>
        Bounds.Around(centre, 2 * (half.X * Vector3.Abs(right) + half.Y * Vector3.UnitY + half.Z * Vector3.Abs(forward)));

    /// <summary>The shortest level move that takes a circle clear of the box, seen from above; zero when it is clear.</summary>
    public Vector3 WayOut(Vector3 point, float radius)
    {
        var local = ToLocal(point - centre);
        var beyond = Vector3.Abs(local) - half;
        if (beyond.X >= radius || beyond.Z >= radius) return Vector3.Zero;

        var (alongX, alongZ) = (float.CopySign(1, local.X) * right, float.CopySign(1, local.Z) * forward);
        // Beside a face or inside, the nearer face wins: with half sizes 1, local (1.2, 0, 0) and
        // radius 0.5, beyond.X is 0.2 and the move is 0.3.
        if (beyond.X <= 0 || beyond.Z <= 0)
            return beyond.X > beyond.Z ? alongX * (radius - beyond.X) : alongZ * (radius - beyond.Z);

        // Off a corner by 0.3 and 0.4 the distance is 0.5, so radius 1 gives a factor of 1 and the
        // same offset again.
        float fromCorner = float.Hypot(beyond.X, beyond.Z);
        return (alongX * beyond.X + alongZ * beyond.Z) * Math.Max(0, radius / fromCorner - 1);
    }

    public bool Meets(Vector3 point, float radius) => WayOut(point, radius) != Vector3.Zero;

    public float? DistanceAlong(in Ray ray)
    {
        var (origin, direction) = (ToLocal(ray.Origin - centre), ToLocal(ray.Direction));
        // A ray parallel to two faces and between them gets minus and plus infinity here, which
        // limit nothing.
        var (one, other) = ((-half - origin) / direction, (half - origin) / direction);
        var (near, far) = (Vector3.Min(one, other), Vector3.Max(one, other));
        float enters = Math.Max(near.X, Math.Max(near.Y, near.Z)), leaves = Math.Min(far.X, Math.Min(far.Y, far.Z));
        return enters >= 0 && enters <= leaves ? enters : null;
    }

    Vector3 ToLocal(Vector3 offset) => new(Vector3.Dot(offset, right), offset.Y, Vector3.Dot(offset, forward));
}
