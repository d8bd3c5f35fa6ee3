namespace Limelight.Art.Sound;

/// <summary>Records scores as clips, at levels that let the music and any three effects sound together unclipped.</summary>
static class Recording
{
    const float MusicPeak = 0.3f;
    const float EffectPeak = (0.99f - MusicPeak) / 3;

    /// <summary>A clip whose last notes ring on over its first, so that it has no seam.</summary>
    public static AudioClip Loop(string name, Score score) => new(name, score.Seconds, () =>
        Record(score, score.Seconds, Room.RingSeconds).Master(MusicPeak, loops: true));

    /// <summary>A clip that has faded away after so many seconds.</summary>
    public static AudioClip Effect(string name, float seconds, float loudness, Score score) => new(name, seconds, () =>
    {
        var tape = Record(score, seconds, ringing: 0);
        tape.FadeOut(seconds / 3);
        return tape.Master(EffectPeak * loudness, loops: false);
    });

    static Tape Record(Score score, float seconds, float ringing)
    {
        var tape = new Tape(Wave.Frames(seconds), Wave.Frames(seconds + ringing) - Wave.Frames(seconds));
        var sentToRoom = new float[tape.Frames];

        // Most notes come round many times; each is voiced only once.
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Pitch, Length: MathF.Round(note.Length, 2))))
        {
            var (instrument, pitch, length) = alike.Key;
            var wave = instrument.Voice(Pitch.Hertz(pitch), length);
            var (toRight, toLeft) = MathF.SinCos((instrument.Pan + 1) * MathF.PI / 4);
            foreach (var note in alike)
            {
                var (at, gain) = (Wave.Frames(note.Start), instrument.Level * note.Strength);
                tape.Mix(wave, at, side: 0, gain * toLeft);
                tape.Mix(wave, at, side: 1, gain * toRight);
                Mix(wave, sentToRoom, at, gain * instrument.Room);
            }
        }

        for (var side = 0; side < AudioClip.Channels; side++)
            Room.Answer(sentToRoom, tape, side);
        return tape;
    }

    static void Mix(float[] wave, float[] track, int at, float gain)
    {
        var count = Math.Min(wave.Length, track.Length - at);
        var i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
            (new Vector<float>(track, at + i) + new Vector<float>(wave, i) * gain).CopyTo(track, at + i);
        for (; i < count; i++)
            track[at + i] += wave[i] * gain;
    }
}
