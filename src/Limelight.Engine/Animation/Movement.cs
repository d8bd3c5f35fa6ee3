namespace Limelight.Engine.Animation;

/// <summary>Posing, cloth and particles are only for the eye, so a world without a window is spared them.</summary>
public static class Movement
{
    static readonly PerWorld<bool> isShown = new(() => World.HasWindow);

    public static bool IsShown
    {
        get => isShown.Value;
        set => isShown.Value = value;
    }

    /// <summary>
    /// The share of a gap that closes in this frame, when about two thirds of it close in <paramref name="lag"/> seconds.
    /// </summary>
    internal static float CatchUp(float lag) => 1 - MathF.Exp(-Clock.Delta / lag);
}
