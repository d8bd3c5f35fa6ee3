namespace Limelight.Desktop.Rendering;

/// <summary>
/// Whether software OpenGL can afford smooth edges, which about double its frame. They go when most frames are slow, and are
/// tried again when most are quick, each time after a longer while, so that the picture does not keep changing.
/// </summary>
public sealed class Smoothing
{
    static readonly TimeSpan Slow = TimeSpan.FromSeconds(1 / 45.0), Quick = Slow / 2, Trial = TimeSpan.FromSeconds(1);

    TimeSpan tried, patience = Trial;
    int votesToChange;

    public bool IsOn { get; private set; } = true;

    public void Note(TimeSpan drawingTime)
    {
        votesToChange += (IsOn ? drawingTime > Slow : drawingTime < Quick) ? 1 : -1;

        // One long stall is one vote, and says nothing of the frames to come.
        tried += drawingTime < 4 * Slow ? drawingTime : 4 * Slow;
        if (tried < (IsOn ? Trial : patience)) return;

        if (votesToChange > 0)
        {
            if (!IsOn) patience *= 2;
            IsOn = !IsOn;
        }
        (tried, votesToChange) = (TimeSpan.Zero, 0);
    }
}
