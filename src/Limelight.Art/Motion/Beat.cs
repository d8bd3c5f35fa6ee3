using Limelight.Art.Shapes;

namespace Limelight.Art.Motion;

/// <summary>Timing, in phases that run from 0 to 1.</summary>
static class Beat
{
    public static float Sin(float phase) => float.SinPi(2 * phase);

    public static float Cos(float phase) => float.CosPi(2 * phase);

    /// <summary>A hop from 0 to 1 and back between two phases.</summary>
    public static float Arc(float from, float to, float phase)
    {
        float t = Spline.Ramp(from, to, phase);
        return 4 * t * (1 - t);
    }

    /// <summary>Eases from each posture to the next, and from the last round to the first, which is at phase 0.</summary>
    public static Posture Through(float phase, params (float At, Posture Posture)[] keys)
    {
        int last = Array.FindLastIndex(keys, key => key.At <= phase);
        var (until, next) = last + 1 < keys.Length ? keys[last + 1] : (1, keys[0].Posture);
        return keys[last].Posture.Towards(next, Spline.Smooth(keys[last].At, until, phase));
    }
}
