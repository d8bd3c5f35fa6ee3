namespace Limelight.Desktop.Rendering;

/// <summary>
/// Whether software OpenGL can afford smooth edges, which about double its frame. They go when most frames are slow, and
/// do not come back: each trial of them would be a second of stalls in front of the player. The first second in sight
/// judges the machine; after it, only a longer stretch of slow frames does, since one busy shot, such as a pose on the
/// catwalk, says nothing of the frames that follow it.
/// </summary>
public sealed class Smoothing
{
    static readonly TimeSpan Slow = TimeSpan.FromSeconds(1 / 45.0), FirstTrial = TimeSpan.FromSeconds(1),
        LaterTrial = TimeSpan.FromSeconds(5);

    TimeSpan tried, trial = FirstTrial;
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
        if (tried < trial) return;

        IsOn = votesToChange <= 0;
        (tried, votesToChange, trial) = (TimeSpan.Zero, 0, LaterTrial);
    }
}
