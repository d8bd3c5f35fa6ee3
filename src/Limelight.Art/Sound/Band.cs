/*
 * Defines the instruments as shared records that pair a voice with its place in the mix. Score
 * works out pitches from a sign and Lowest; Recording then calls the voice with a frequency and a
 * length, and mixes the wave by Level, Pan and Room. Without a Lowest, "x" and "o" give the single
 * pitch 0 and a chord degree such as "5" throws a FormatException, so Flute and Synth need written
 * notes.
 */
using static Limelight.Art.Sound.Wave;

namespace Limelight.Art.Sound;

/// <summary>The instruments that play both the music and the effects, so that the game has one sound.</summary>
static class Band
{
    /// <summary>
    /// The voice ignores the length it is given and passes a fixed 0.5, so holding a note with "-"
    /// does not change its sound.
    /// </summary>
    public static readonly Instrument Marimba = new(
        (hertz, _) => Partials(hertz, 0.5f, attack: 0.002f, release: 0.25f, (1, 1, 6), (2, 0.12f, 9), (4, 0.3f, 24)),
        Level: 0.62f, Pan: 0.1f, Lowest: "C4");

    public static readonly Instrument Bells = new(
        (hertz, _) => Partials(hertz, 0.7f, attack: 0.002f, release: 0.5f,
            (1, 1, 4), (2, 0.25f, 6), (3, 0.1f, 10), (5.4f, 0.06f, 25)),
        Level: 0.2f, Pan: 0.35f, Room: 0.6f, Lowest: "G5");

    public static readonly Instrument Flute = new(
        (hertz, seconds) => Partials(hertz, seconds, attack: 0.035f, release: 0.12f,
            (1, 1, 0.6f), (1.005f, 0.15f, 0), (2, 0.28f, 1), (3, 0.1f, 2), (4, 0.03f, 4)),
        Level: 0.3f, Pan: -0.1f, Room: 0.5f);

    public static readonly Instrument Ukulele = new(
        (hertz, seconds) => Partials(hertz, seconds, attack: 0.003f, release: 0.1f,
            (1, 1, 7), (2, 0.6f, 10), (3, 0.35f, 14), (4, 0.15f, 19), (5, 0.12f, 26), (7, 0.06f, 40)),
        Level: 0.2f, Pan: -0.5f, Lowest: "G3");

    /// <summary>
    /// Chords fold into the octave from A3: Am becomes A3 C4 E4 and F becomes A3 C4 F4, so one note
    /// moves between them.
    /// </summary>
    public static readonly Instrument Piano = new(
        (hertz, seconds) => Partials(hertz, seconds, attack: 0.003f, release: 0.09f,
            (1, 1, 3), (2.002f, 0.55f, 4), (3.004f, 0.3f, 6), (4.008f, 0.2f, 8), (6.02f, 0.1f, 12), (8.04f, 0.05f, 18)),
        Level: 0.15f, Pan: -0.4f, Room: 0.4f, Lowest: "A3");

    // Pairs of partials a little out of tune beat against each other, as several players do.
    public static readonly Instrument Strings = new(
        (hertz, seconds) => Partials(hertz, seconds, attack: 0.3f, release: 0.5f,
            (0.998f, 1, 0.2f), (1.003f, 0.5f, 0.2f), (1.995f, 0.3f, 0.2f), (2.004f, 0.4f, 0.2f), (3, 0.2f, 0.3f)),
        Level: 0.045f, Pan: 0.45f, Room: 0.8f, Lowest: "F4");

    public static readonly Instrument Synth = new(
        (hertz, seconds) => Partials(hertz, seconds, attack: 0.006f, release: 0.14f,
            (1, 1, 1.6f), (1.006f, 0.3f, 1), (2, 0.4f, 3), (3, 0.35f, 5), (4, 0.16f, 8), (5, 0.14f, 11), (7, 0.06f, 16)),
        Level: 0.36f, Pan: 0.1f, Room: 0.55f);

    // The overtones carry the line on speakers too small for its lowest notes.
    public static readonly Instrument Bass = new(
        (hertz, seconds) => Partials(hertz, seconds * 0.85f, attack: 0.006f, release: 0.06f,
            (1, 1, 2.5f), (2, 0.6f, 4), (3, 0.3f, 7), (4, 0.16f, 10), (5, 0.08f, 14)),
        Level: 0.42f, Room: 0, Lowest: "A1");

    /// <summary>
    /// Slides up to the written note from 0.6 of its frequency, in a fixed time however long the
    /// sign.
    /// </summary>
    public static readonly Instrument Bubble = new(
        (hertz, _) => Slide(from: hertz * 0.6f, to: hertz, glide: 0.008f, seconds: 0.09f), Level: 0.6f, Room: 0.1f);

    /// <summary>
    /// Slides down to the note and lasts 0.12 seconds longer than its sign, so it overlaps a note
    /// that follows at once.
    /// </summary>
    public static readonly Instrument Sigh = new(
        (hertz, seconds) => Slide(from: hertz * 1.2f, to: hertz, glide: 0.04f, seconds + 0.12f), Level: 0.6f, Room: 0.15f);

    /// <summary>
    /// Both arguments are ignored, since a drum's stroke arrives as pitch 0, which is about 8
    /// hertz.
    /// </summary>
    public static readonly Instrument Kick = new(
        (_, _) => Slide(from: 190, to: 52, glide: 0.022f, seconds: 0.26f), Level: 0.95f, Room: 0);

    public static readonly Instrument Snap = new(
        (_, _) => Noise(2200, 0.09f, time => MathF.Exp(-55 * time)), Level: 1.2f, Pan: -0.15f, Room: 0.5f);

    // Three pairs of hands, never quite together.
    public static readonly Instrument Handclap = new(
        (_, _) => Noise(1300, 0.18f, time => MathF.Exp(time < 0.02f ? -200 * (time % 0.01f) : -28 * (time - 0.02f))),
        Level: 1.4f, Room: 0.6f);

    /// <summary>
    /// The first factor swells from 0 to 1 in 12 milliseconds, where Snap and HiHat start at full
    /// strength.
    /// </summary>
    public static readonly Instrument Shaker = new(
        (_, _) => Noise(6500, 0.08f, time => MathF.Min(time / 0.012f, 1) * MathF.Exp(-45 * time)), Level: 0.3f, Pan: 0.5f);

    public static readonly Instrument HiHat = new(
        (_, _) => Noise(8500, 0.16f, time => MathF.Exp(-24 * time)), Level: 0.3f, Pan: -0.3f, Room: 0.15f);

    /// <summary>
    /// Grows with the square of time, to a quarter at halfway and full strength at the end of the
    /// sign, so the sign's length decides where the peak falls.
    /// </summary>
    public static readonly Instrument Swish = new(
        (_, seconds) => Noise(4000, seconds, time => MathF.Pow(time / seconds, 2)), Level: 0.2f, Room: 0.7f);
}
