namespace Limelight.Art.Sound;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    const int ConcertA = 69;
    const string Keyboard = "C D EF G A B";

    /// <summary>Reads a white key and its octave, such as "G5".</summary>
    public static int Parse(string note) => AboveC(note[0]) + Octave * (int.Parse(note.AsSpan(1)) + 1);

    public static int AboveC(char letter) =>
        Keyboard.IndexOf(letter) is >= 0 and var semitones ? semitones : throw new FormatException($"{letter} is no note.");

    /// <summary>Moves a pitch by whole octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - ConcertA) / (float)Octave);
}
