/*
 * Writes two looping tunes as text and hands them to Recording. A Section call sets the chords,
 * and the Play calls after it lay parts over those bars until the next Section; the private
 * helpers add backing parts that sections share, so they too must follow a Section. The text is
 * parsed when the type is initialised, so a bad sign or bar count fails there, while the sound is
 * made by a function given to the clip.
 */
using static Limelight.Art.Sound.Band;

namespace Limelight.Art.Sound;

/// <summary>The game's two tunes, in C major and A minor so that the same effects are in key over both.</summary>
public static class Music
{
    /// <summary>
    /// Eight signs to a bar put every second one halfway between beats, where the swing delays it
    /// in full: 0.11 beats, or about 0.057 seconds. The three sections of 8 bars make 96 beats,
    /// about 49.7 seconds.
    /// </summary>
    public static readonly AudioClip Dressing = Recording.Loop(nameof(Dressing), new Score(beatsPerMinute: 116, swing: 0.11f)
        .Section("C Am Dm7 G   C Am F G")
        .Play(Marimba, """
            E5 .  G5 E5 C6 .  G5 .  | A5 .  G5 E5 .  .  C5 D5 | F5 .  A5 F5 D5 .  E5 F5 | G5 .  D5 .  B4 C5 D5 .  |
            E5 .  G5 E5 C6 .  D6 .  | E6 .  C6 A5 .  .  G5 A5 | C6 .  A5 F5 A5 .  G5 F5 | D5 .  G5 .  .  .  C5 D5
            """)
        .Skipping()

        .Section("C Am Dm7 G   F G C C")
        .Play(Marimba, """
            E5 .  G5 E5 C6 .  G5 .  | A5 .  G5 E5 .  .  C5 D5 | F5 .  A5 F5 D5 .  E5 F5 | G5 .  D5 .  B4 D5 G5 .  |
            A5 .  C6 A5 F5 .  A5 .  | G5 .  B5 G5 D6 .  B5 .  | C6 .  G5 E5 G5 .  E5 D5 | C5 .  .  .  .  .  E5 G5
            """)
        .Play(Bells, "1 . . . | . . . . . 5 3 1")
        .Skipping()

        .Section("Fmaj7 G Em7 Am   Dm7 Em7 F G7")
        .Play(Flute, """
            A5 -  -  G5 A5 -  C6 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  -  E5 G5 -  B5 -  | A5 -  -  -  E5 -  .  .  |
            F5 -  -  E5 F5 -  A5 -  | G5 -  -  E5 G5 -  B5 -  | C6 -  -  A5 F5 -  A5 -  | G5 -  -  -  F5 -  D5 .
            """)
        .Play(Marimba with { Level = 0.24f, Pan = -0.45f }, "1 5 8 5 3 5 8 5")
        .Play(Strings, "x")
        .Play(Bass, "1 - - 1 5 - 8 .")
        .Play(Kick with { Level = 0.45f }, "x . . o . . . .")
        .Play(Snap, ". . x .")
        .Play(Shaker, "o x o x o x o x"));

    /// <summary>
    /// Sixteen signs to a bar last about 0.123 seconds each. Swish's lone "x" fills the eighth bar,
    /// so its swell peaks as the next section starts.
    /// </summary>
    public static readonly AudioClip Catwalk = Recording.Loop(nameof(Catwalk), new Score(beatsPerMinute: 122)
        .Section("Am7 Am7 Dm7 Em7   Am7 Am7 Fmaj7 Em7")
        .Play(Synth, Hook + """
            A4 . . C5 . . E5 . A5 - - . G5 . E5 . | G5 - - A5 - - E5 - . . . . C5 . D5 . |
            E5 - . F5 - . E5 . C5 - - . A4 . C5 . | B4 - - G4 - - E4 - - - . . . . . .
            """)
        .Strutting()

        .Section("Am7 Am7 Dm7 Em7   Fmaj7 G Am7 Am7")
        .Play(Synth, Hook + """
            A4 . . C5 . . F5 . A5 - - . G5 . F5 . | G5 - - B5 - - G5 - . . D5 . E5 . G5 . |
            A5 - - E5 - - G5 - A5 - - - - - . .   | . . . . . . . . C5 . D5 . E5 . G5 .
            """)
        .Play(Bells, ". | . . . . . 8 5 3")
        .Play(Swish, ". | . | . | . | . | . | . | x")
        .Strutting()

        .Section("Fmaj7 G Em7 Am7   Dm7 G Fmaj7 Em7")
        .Play(Synth, """
            A5 -  -  C6 -  -  A5 -  | B5 -  -  G5 -  -  D5 -  | E5 -  -  G5 -  -  B5 -  | C6 -  B5 A5 -  -  E5 .  |
            F5 -  -  A5 -  -  C6 -  | D6 -  -  B5 -  -  G5 -  | A5 -  -  G5 -  -  E5 -  | E5 -  -  -  D5 -  B4 .
            """)
        .Play(Bells with { Level = 0.08f, Pan = 0.6f, Lowest = "D5" }, "1 . 5 8 . 5 3 . 1 . 5 8 . 5 3 5")
        .Play(Piano, "x - - x - - x .")
        .Play(Strings, "x")
        .Play(Bass, "1 8 1 8 1 8 1 5")
        .FourOnTheFloor());

    /// <summary>
    /// Four bars that open two sections. The closing "|" must stay: without it the last bar would
    /// merge with the first one appended, and the 7 bars left would not divide a section of 8.
    /// </summary>
    const string Hook = """
        A4 . . C5 . . E5 . A5 - - . G5 . E5 . | G5 - - E5 - - D5 - . . C5 . D5 . E5 . |
        F5 - . D5 - . A4 . C5 - - . D5 . F5 . | E5 - - D5 - - B4 - - - . . . . G4 .   |
        """;

    /// <summary>
    /// Two-bar and one-bar lines repeat to fill the section, so its number of chords must be even.
    /// </summary>
    static Score Skipping(this Score score) => score
        .Play(Ukulele, ". . x o . o x .")
        .Play(Bass, "1 - . . 5 - . . | 1 - . 1 5 . 3 .")
        .Play(Kick with { Level = 0.5f }, "x . x .")
        .Play(Snap, ". x . x")
        .Play(Shaker, "x o x o x o x o");

    /// <summary>
    /// The bass rests on all four beats, which leaves them to the kick.
    /// </summary>
    static Score Strutting(this Score score) => score
        .Play(Piano, ". . x - . . . o . . x - . x - .")
        .Play(Bass, ". . 1 - . . 1 8 . . 1 - . 5 8 -")
        .FourOnTheFloor();

    /// <summary>
    /// The hi-hat strikes halfway through each beat, just where the shaker rests. The clap line
    /// runs over four bars, the last in sixteenths to fit two soft extra claps at its end.
    /// </summary>
    static Score FourOnTheFloor(this Score score) => score
        .Play(Kick, "x x x x")
        .Play(Handclap, ". x . x | . x . x | . x . x | . . . . x . . . . . . . x . o o")
        .Play(HiHat, ". x . x . x . x")
        .Play(Shaker, "o o . x o o . x o o . x o o . x");
}
