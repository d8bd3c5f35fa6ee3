namespace Limelight.Desktop.Rendering;

/// <summary>
/// Whether software OpenGL can afford smooth edges, which about double its frame. They go when most frames are slow, and
/// do not come back: each trial of them would be a second of stalls in front of the player.
/// </summary>
public sealed class Smoothing
{
    static readonly TimeSpan Slow = TimeSpan.FromSeconds(1 / 45.0), Trial = TimeSpan.FromSeconds(1);

    TimeSpan tried;
    int votesToChange;

    public bool IsOn { get; private set; } = true;

    /// <param name="isHidden">
    /// Whether the loading screen or an advert covers the scene. Its frames are not counted: behind it the next scene is
    /// being built and its pictures and shaders sent, which says nothing of the frames the player will see.
    /// </param>
    public void Note(TimeSpan drawingTime, bool isHidden = false)
    {
        if (!IsOn || isHidden) return;
        votesToChange += drawingTime > Slow ? 1 : -1;

        // One long stall is one vote, and says nothing of the frames to come.
        tried += drawingTime < 4 * Slow ? drawingTime : 4 * Slow;
        if (tried < Trial) return;

        IsOn = votesToChange <= 0;
        (tried, votesToChange) = (TimeSpan.Zero, 0);
    }
}
