namespace Limelight.Players;

/// <summary>The game did not do what was waited for; the message says what, in one line.</summary>
public sealed class StuckException(string message) : Exception(message);
