namespace Limelight.Game.Round;

static class Gliding
{
    /// <summary>From the next frame on, carries a node straight to a point at an even pace.</summary>
    public static IEnumerable<Wait> Glide(this Node node, Vector3 target, float seconds, Action? arrived)
    {
        yield return Wait.NextFrame;
        var start = node.Position;
        for (float t = 0; t < seconds; t += Clock.Delta)
        {
            node.Position = Vector3.Lerp(start, target, t / seconds);
            yield return Wait.NextFrame;
        }
        node.Position = target;
        arrived?.Invoke();
    }
}
