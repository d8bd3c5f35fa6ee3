namespace Limelight.Engine.Tweens;

/// <summary>The usual ways to move a node over time.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Of(node, () => node.Position, value => node.Position = value, position, seconds, Vector3.Lerp);

    public static Tween MoveLocallyTo(this Node node, Vector3 position, float seconds) =>
        Tween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        Tween.Of(node, () => node.LocalScale, value => node.LocalScale = value, new Vector3(scale), seconds, Vector3.Lerp);

    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Tween.Of(node, () => node.Rotation, value => node.Rotation = value, rotation, seconds, Quaternion.Slerp);

    public static Tween TurnTowards(this Node node, Vector3 point, float seconds) =>
        node.TurnTo(Rotations.Facing(point - node.Position), seconds);

    /// <summary>
    /// Jerks the node from side to side of its place, in its own plane, <paramref name="vibrato"/> times a second. Each
    /// jerk leaves the straight way back by up to <paramref name="randomness"/> degrees.
    /// </summary>
    public static Tween Shake(this Node node, float seconds, float strength, int vibrato, float randomness)
    {
        var rest = node.LocalPosition;
        var offsets = new Vector3[Math.Max(2, (int)(seconds * vibrato)) + 1];
        float degrees = World.Random.Range(0, 360);
        for (int i = 1; i < offsets.Length - 1; i++)
        {
            degrees += 180 + World.Random.Range(-randomness, randomness);
            offsets[i] = Vector3.Transform(strength * Vector3.UnitX, Rotations.Euler(0, 0, degrees));
        }
        return Tween.Over(node, seconds, t =>
        {
            float along = t * (offsets.Length - 1);
            int i = Math.Min((int)along, offsets.Length - 2);
            node.LocalPosition = rest + Vector3.Lerp(offsets[i], offsets[i + 1], along - i);
        }).Eased(Ease.Linear);
    }
}
