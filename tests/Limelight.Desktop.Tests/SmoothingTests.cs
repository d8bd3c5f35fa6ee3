using Limelight.Desktop.Rendering;

namespace Limelight.Desktop.Tests;

public sealed class SmoothingTests
{
    [Theory]
    [InlineData(12, 6, true, 0)]
    [InlineData(40, 18, false, 1)]
    [InlineData(30, 10, false, 1)]
    public void Smooth_edges_stay_where_they_are_affordable_and_once_given_up_are_not_tried_again(
        int smoothMilliseconds, int plainMilliseconds, bool endsSmooth, int mostChanges)
    {
        var smoothing = new Smoothing();
        smoothing.Note(TimeSpan.FromSeconds(5));

        int changes = 0;
        for (int frame = 0; frame < 10 * 60 * 60; frame++)
        {
            bool before = smoothing.IsOn;
            smoothing.Note(TimeSpan.FromMilliseconds(before ? smoothMilliseconds : plainMilliseconds));
            if (smoothing.IsOn != before) changes++;
        }
        Assert.Equal(endsSmooth, smoothing.IsOn);
        Assert.InRange(changes, 0, mostChanges);
    }
}
