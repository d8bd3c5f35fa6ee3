namespace Limelight.Platform.Ads;

/// <summary>
/// Decides when a flat thing in the scene has been seen: in the picture, near, from the front, for long enough.
/// </summary>
struct Attention
{
    const float Seconds = 1, Metres = 14;

    float watched;

    /// <summary>Counts this frame; true in the one frame in which the thing has been in view for long enough.</summary>
    public bool Catches(Node thing, Camera? camera)
    {
        if (watched >= Seconds) return false;
        watched = camera.Exists() && IsInView(thing, camera) ? watched + Clock.Delta : 0;
        return watched >= Seconds;
    }

    // A picture is read by somebody who looks along its node's front.
    static bool IsInView(Node thing, Camera camera)
    {
        var sight = thing.Position - camera.Node.Position;
        return sight.Length() <= Metres && Vector3.Dot(sight, thing.Forward) > 0 && camera.Frames(thing.Position);
    }
}
