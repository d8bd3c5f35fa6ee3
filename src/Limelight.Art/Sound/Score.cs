namespace Limelight.Art.Sound;

/// <summary>Music in four-four time, written a section at a time and a line to each instrument.</summary>
/// <remarks>
/// Bars are parted by "|" and shared evenly among their signs, and a line shorter than its section repeats. The signs:
/// "G5" a note; "1", "3", "5", "8" that degree of the bar's chord; "x" the whole chord, or a drum's stroke; "o" the
/// same, softly; "-" hold on; "." rest.
/// </remarks>
/// <param name="swing">How late the quaver between two beats comes, in beats.</param>
sealed class Score(float beatsPerMinute, float swing = 0)
{
    const int BeatsPerBar = 4;
    const float Softly = 0.5f;
    const StringSplitOptions Tidily = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    readonly List<Note> notes = [];
    Chord[] chords = [];
    int firstBar;

    public IReadOnlyList<Note> Notes => notes;
    public float Seconds => SecondsAt(firstBar + chords.Length);

    /// <summary>Starts a section with one chord to each of its bars.</summary>
    public Score Section(string symbols)
    {
        firstBar += chords.Length;
        chords = [.. symbols.Split(' ', Tidily).Select(symbol => new Chord(symbol))];
        return this;
    }

    public Score Play(Instrument instrument, string line)
    {
        var bars = line.Split('|', Tidily);
        if (chords.Length % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill a section of {chords.Length}.");

        for (var bar = 0; bar < chords.Length; bar++)
            PlayBar(instrument, firstBar + bar, chords[bar], bars[bar % bars.Length].Split(' ', Tidily));
        return this;
    }

    void PlayBar(Instrument instrument, int bar, Chord chord, string[] signs)
    {
        if (!BitOperations.IsPow2(signs.Length))
            throw new FormatException($"\"{string.Join(' ', signs)}\" does not divide a bar evenly.");

        for (var step = 0; step < signs.Length; step++)
        {
            var steps = 1 + signs.Skip(step + 1).TakeWhile(sign => sign == "-").Count();
            var start = SecondsAt(bar + (float)step / signs.Length);
            var end = SecondsAt(bar + (float)(step + steps) / signs.Length);
            foreach (var pitch in Pitches(signs[step], chord, instrument))
                notes.Add(new(instrument, pitch, start, end - start, signs[step] == "o" ? Softly : 1));
        }
    }

    static int[] Pitches(string sign, Chord chord, Instrument instrument) => sign switch
    {
        "." or "-" => [],
        "x" or "o" => instrument.Lowest is { } lowest ? chord.Voicing(Pitch.Parse(lowest)) : [0],
        [_] when instrument.Lowest is { } lowest => [chord.Degree(sign, Pitch.Parse(lowest))],
        _ => [Pitch.Parse(sign)],
    };

    float SecondsAt(float bars)
    {
        var beats = bars * BeatsPerBar;
        var offBeat = 1 - MathF.Abs(beats % 1 * 2 - 1);
        return (beats + swing * offBeat) * 60 / beatsPerMinute;
    }
}

/// <summary>One note of a score, timed in seconds.</summary>
readonly record struct Note(Instrument Instrument, int Pitch, float Start, float Length, float Strength);
