namespace Limelight.Testing;

/// <summary>The size of the tests that try to wear the game out: a few seconds each, or many minutes with
/// LIMELIGHT_SOAK=full.</summary>
public static class Soak
{
    public static bool IsFull { get; } = Environment.GetEnvironmentVariable("LIMELIGHT_SOAK") == "full";

    public static T Size<T>(T usual, T full) => IsFull ? full : usual;

    /// <summary>From 1.</summary>
    public static TheoryData<int> Seeds(int usual, int full) => [.. Enumerable.Range(1, Size(usual, full))];
}
