/*
 * Starts the skeleton's "close" or "open" animation by name, one for each method called.
 */
namespace Limelight.DevTools.Bench;

/// <summary>Draws a curtain by hand.</summary>
public sealed class TestSkeletonAnimation : Component
{
    public required Skeleton2D skeleton;

    public void Close() => skeleton.Play("close");

    public void Open() => skeleton.Play("open");
}
