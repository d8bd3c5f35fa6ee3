namespace Limelight.Art.Sound;

/// <summary>The single-channel sound of a note held for so long, with whatever rings on after it.</summary>
delegate float[] Voice(float hertz, float seconds);

/// <summary>A voice and its place in the mix.</summary>
/// <param name="Pan">From -1 at the left to 1 at the right.</param>
/// <param name="Room">How much of it the room gives back.</param>
/// <param name="Lowest">The note above which it takes a chord's notes; a drum has none.</param>
sealed record Instrument(Voice Voice, float Level, float Pan = 0, float Room = 0.3f, string? Lowest = null);
