/*
 * Builds the effect clips from one-bar scores, written in the same signs as the music. Bar
 * squeezes a bar into the given seconds, and Recording.Effect is given the clip's own length,
 * mostly longer, so that the last notes can ring before the fade. Applause builds its score from
 * generated lines instead. Scores are parsed when the type is initialised; the sound is made by a
 * function handed to the clip.
 */
using static Limelight.Art.Sound.Band;

namespace Limelight.Art.Sound;

/// <summary>The effects: good news rises, bad news falls, and what is heard most often is shortest and softest.</summary>
public static class Sounds
{
    /// <summary>
    /// Must stay above the clips that use it: static fields are set in the order they are written,
    /// and a clip above it would get null.
    /// </summary>
    static readonly Instrument Chime = Bells with { Level = 0.5f, Pan = 0 };

    public static readonly AudioClip ButtonClick = Recording.Effect(nameof(ButtonClick), seconds: 0.1f, loudness: 0.75f,
        Bar(seconds: 0.1f).Play(Bubble, "G5"));

    /// <summary>
    /// A sign lasts 0.05 seconds, so the swish swells for 0.1 and peaks just as the chime enters on
    /// E6.
    /// </summary>
    public static readonly AudioClip EquipItem = Recording.Effect(nameof(EquipItem), seconds: 0.55f, loudness: 0.9f,
        Bar(seconds: 0.4f)
            .Play(Swish with { Level = 0.5f }, "x - . . . . . .")
            .Play(Bubble, "C5 G5 . . . . . .")
            .Play(Chime, ". . E6 G6 . . . ."));

    /// <summary>
    /// Sigh adds 0.12 seconds to a sign of 0.13, so the second note ends at 0.38, within the clip.
    /// </summary>
    public static readonly AudioClip EquipFail = Recording.Effect(nameof(EquipFail), seconds: 0.4f, loudness: 0.9f,
        Bar(seconds: 0.26f).Play(Sigh, "D4 D4"));

    public static readonly AudioClip CollectCoin = Recording.Effect(nameof(CollectCoin), seconds: 0.6f, loudness: 0.95f,
        Bar(seconds: 0.2f)
            .Play(Chime, "G6 C7 A6 E7")
            .Play(HiHat, "x . o ."));

    /// <summary>
    /// Lines may divide the bar differently: the ninth of 16 signs and the third of 4 both fall at
    /// 0.7 seconds, where C6, the full chord and E6 sound together.
    /// </summary>
    public static readonly AudioClip ShowResult = Recording.Effect(nameof(ShowResult), seconds: 1.8f, loudness: 1,
        Bar(seconds: 1.4f)
            .Play(Synth, "G4 C5 E5 . D5 E5 G5 . C6 - - - - - - -")
            .Play(Piano, "o . . . o . . . x - - - - - - -")
            .Play(Bells, ". . E6 G6"));

    public static readonly AudioClip ShowReward = Recording.Effect(nameof(ShowReward), seconds: 1.3f, loudness: 1,
        Bar(seconds: 0.48f)
            .Play(Chime, "C5 E5 G5 A5 C6 E6 G6 C7")
            .Play(Strings, "x"));

    public static readonly AudioClip LowVote = Recording.Effect(nameof(LowVote), seconds: 0.45f, loudness: 0.9f,
        Bar(seconds: 0.22f).Play(Marimba, "C5 A4"));

    public static readonly AudioClip HighVote = Recording.Effect(nameof(HighVote), seconds: 0.65f, loudness: 1,
        Bar(seconds: 0.28f)
            .Play(Marimba, "E5 G5 C6 .")
            .Play(Bells, ". . . E6"));

    public static readonly AudioClip Clap = Recording.Effect(nameof(Clap), seconds: 2, loudness: 1, Applause(seconds: 1.9f));

    public static readonly AudioClip TimeUp = Recording.Effect(nameof(TimeUp), seconds: 1.4f, loudness: 1,
        Bar(seconds: 0.9f)
            .Play(Chime, "A5 E5 A5 E5 A5 E5 . .")
            .Play(Marimba, ". . . A4"));

    public static readonly AudioClip ReviewBad = Recording.Effect(nameof(ReviewBad), seconds: 0.7f, loudness: 0.9f,
        Bar(seconds: 0.56f).Play(Sigh, "A4 G4 E4 -"));

    public static readonly AudioClip ReviewMedium = Recording.Effect(nameof(ReviewMedium), seconds: 0.55f, loudness: 0.75f,
        Bar(seconds: 0.26f).Play(Flute, "D5 G5"));

    public static readonly AudioClip ReviewPerfect = Recording.Effect(nameof(ReviewPerfect), seconds: 1, loudness: 1,
        Bar(seconds: 0.56f)
            .Play(Flute, "G5 C6 D6 E6 - - - -")
            .Play(Bells, ". . . C6 G6 C7 G6 E7"));

    /// <summary>
    /// Four beats fill the bar, so 0.4 seconds means 600 beats a minute. The C chord is what "x"
    /// and "o" play on pitched instruments, and with a single bar a line may hold no second one.
    /// </summary>
    static Score Bar(float seconds) => new Score(beatsPerMinute: 4 * 60 / seconds).Section("C");

    /// <summary>
    /// The fixed seed gives the same crowd on each run, as long as the order of the draws is kept.
    /// </summary>
    static Score Applause(float seconds)
    {
        const int People = 24;
        // Must be a power of two, or PlayBar rejects the line; over 1.9 seconds a moment is about
        // 0.015.
        const int Moments = 128;
        var chance = new Random(Seed: 7);
        var score = Bar(seconds);
        for (var person = 0; person < People; person++)
        {
            var (tone, pace, start) = (chance.Next(800, 2200), chance.Next(11, 18), chance.Next(14));
            var hands = new Instrument(
                (_, _) => Wave.Noise(tone, 0.1f, time => MathF.Exp(-40 * time)),
                Level: 1, Pan: float.Lerp(-0.8f, 0.8f, person / (People - 1f)), Room: 0.9f);
            // Starting the count at -start shifts the strokes: with start 5 and pace 12 they fall
            // on moments 5, 17, 29 and so on. A start of 13 with pace 11 also claps at moment 2,
            // as -11 divides evenly too.
            score.Play(hands, string.Join(' ', Enumerable.Range(-start, Moments).Select(now => now % pace == 0 ? "x" : ".")));
        }
        return score;
    }
}
