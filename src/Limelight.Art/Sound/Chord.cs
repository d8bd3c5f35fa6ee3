namespace Limelight.Art.Sound;

/// <summary>A chord as a lead sheet writes it: "C", "Am", "G7", "Dm7" or "Fmaj7".</summary>
sealed class Chord(string symbol)
{
    readonly int root = Pitch.AboveC(symbol[0]);

    readonly int[] intervals = symbol[1..] switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new FormatException($"{symbol} is no chord."),
    };

    /// <summary>Every note within one octave, so that the hand barely moves from one chord to the next.</summary>
    public int[] Voicing(int lowest) => [.. intervals.Select(interval => Pitch.Fold(root + interval, lowest))];

    public int Degree(string degree, int lowest) => Pitch.Fold(root, lowest) + degree switch
    {
        "1" => 0,
        "3" => intervals[1],
        "5" => intervals[2],
        "8" => Pitch.Octave,
        _ => throw new FormatException($"{degree} is no degree of a chord."),
    };
}
