/*
 * Feeds made-up frame times to Smoothing and watches IsOn, with no window and no real waiting. The
 * times often depend on IsOn, as turning smooth edges off makes the frames cheaper, and that is
 * what could tempt it to switch back and forth.
 */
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
        // One enormous frame at the start must not count against smooth edges: the first case
        // allows no change at all after it.
        smoothing.Note(TimeSpan.FromSeconds(5));

        int changes = 0;
        // With 36,000 frames there is ample time to waver. At 40 ms smooth and 18 ms plain it must
        // give up once and stay so, however comfortable the plain frames are.
        for (int frame = 0; frame < 10 * 60 * 60; frame++)
        {
            bool before = smoothing.IsOn;
            smoothing.Note(TimeSpan.FromMilliseconds(before ? smoothMilliseconds : plainMilliseconds));
            if (smoothing.IsOn != before) changes++;
        }
        Assert.Equal(endsSmooth, smoothing.IsOn);
        Assert.InRange(changes, 0, mostChanges);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(8, false)]
    public void Once_smooth_edges_have_been_afforded_only_a_long_stretch_of_slow_frames_gives_them_up(
        int slowSeconds, bool endsSmooth)
    {
        var smoothing = new Smoothing();
        for (int frame = 0; frame < 3 * 60; frame++) smoothing.Note(TimeSpan.FromMilliseconds(14));
        // Forty frames of 25 ms make one second, so the cases are two and eight seconds of
        // slowness, after about 2.5 seconds at 14 ms.
        for (int frame = 0; frame < slowSeconds * 40; frame++) smoothing.Note(TimeSpan.FromMilliseconds(25));
        for (int frame = 0; frame < 10 * 60; frame++) smoothing.Note(TimeSpan.FromMilliseconds(smoothing.IsOn ? 14 : 8));
        Assert.Equal(endsSmooth, smoothing.IsOn);
    }

    [Fact]
    public void A_slow_loading_screen_does_not_cost_smooth_edges_that_the_scene_after_it_can_afford()
    {
        var smoothing = new Smoothing();
        // About five seconds at 33 ms, which would look too slow if isHidden did not set them
        // apart.
        for (int frame = 0; frame < 5 * 30; frame++) smoothing.Note(TimeSpan.FromMilliseconds(33), isHidden: true);
        for (int frame = 0; frame < 10 * 60; frame++) smoothing.Note(TimeSpan.FromMilliseconds(12));
        Assert.True(smoothing.IsOn);
    }
}
