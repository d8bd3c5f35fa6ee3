namespace Limelight.Engine.Scene;

/// <summary>What a world is started with.</summary>
public sealed record WorldOptions(DataFolder Data)
{
    public int Seed { get; init; } = Environment.TickCount;
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Whether anything will be drawn. Without a window no recipe is made and every load takes one frame.</summary>
    public bool HasWindow { get; init; }

    /// <summary>Whether the game stands still while recipes are made, so that with a window it keeps the same time as
    /// without.</summary>
    public bool WaitsForRecipes { get; init; }
}
