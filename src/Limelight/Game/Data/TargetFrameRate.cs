namespace Limelight.Game.Data;

/// <summary>Sets the game's pace in a scene that has no game manager to do so.</summary>
public sealed class TargetFrameRate : Component
{
    // One more than the display's, so that the display sets the pace.
    public const int FramesPerSecond = 61;

    protected override void OnFirstFrame() => App.TargetFrameRate = FramesPerSecond;
}
