namespace Limelight.Engine.Scene;

/// <summary>Draws from a generator, as in <c>World.Random.Pick(themes)</c>.</summary>
public static class Chance
{
    public static float Range(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
