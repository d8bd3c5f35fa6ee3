using Limelight.Desktop;
using Limelight.Scenes;

namespace Limelight.Backstage;

public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The date at the start. Its offset is the player's time zone.</summary>
    public DateTimeOffset Now { get; init; } = DateTimeOffset.Now;

    /// <summary>With none, a fresh one that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>With none, nothing is drawn and no picture can be taken.</summary>
    public PixelSize? Window { get; init; }

    /// <summary>Pictures made as finely as in the largest window, for looking at closely, whatever the window's size.</summary>
    public bool IsFullResolution { get; init; }

    /// <summary>As for a player, at the price of a run that is never quite the same twice.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Writes into the store whatever the game is to find there.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>With none, the world is left empty.</summary>
    public LaunchOptions? Launch { get; init; } = new();
}
