namespace Limelight.Backstage.Drive;

/// <summary>What a step acts on: a path, or a point of the screen written X,Y.</summary>
sealed class Target(string[] words)
{
    readonly string name = Phrase(words);

    /// <summary>At a point, it is whatever a finger would land on there.</summary>
    public Node? Shown => Point is { } point ? Pointer.TargetAt(point) : Sight.Shown(name);

    Vector2? Point =>
        name.Split(',') is [var across, var up] && float.TryParse(across, out float x) && float.TryParse(up, out float y)
            ? new(x, y)
            : null;

    /// <summary>Words as they were written, less any quotation marks round them.</summary>
    public static string Phrase(string[] words) => string.Join(' ', words) switch
    {
        ['"', .. var quoted, '"'] => quoted,
        var plain => plain,
    };

    public Vector2 Reach(Hand hand) => Point ?? hand.Reach(name);

    public void Await(Hand hand) => hand.Until(() => Shown is not null, what: name);
}
