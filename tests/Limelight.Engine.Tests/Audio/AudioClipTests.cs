namespace Limelight.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>Not a whole number of the runs that a clip is kept in.</summary>
    const int Frames = 1001;

    /// <summary>What a side plays, frame by frame, and how loud it is at most.</summary>
    static readonly Dictionary<string, (Func<int, float> Play, float Loudest)> Parts = new()
    {
        ["quiet"] = (frame => .01f * MathF.Sin(frame * .01f), .01f),
        ["loud"] = (frame => .9f * MathF.Sin(frame * .2f), .9f),
        ["leaping"] = (frame => frame < Frames / 2 ? -1 : 1, 1),
        ["silent"] = (_ => 0, 0),
    };

    [Theory]
    [InlineData("quiet", "loud")]
    [InlineData("silent", "leaping")]
    public void Each_side_sounds_as_it_was_composed_however_loud_the_other_is(string left, string right)
    {
        string[] sides = [left, right];
        float[] composed = [.. Enumerable.Range(0, Frames * 2).Select(i => Parts[sides[i % 2]].Play(i / 2))];
        var clip = new AudioClip("Test", Frames / (float)AudioClip.SampleRate, () => composed);

        Assert.Equal(composed.Length, clip.Length);
        Assert.All(Enumerable.Range(0, composed.Length), i =>
        {
            // A thousandth of the loudest, and the half step of 16 bits that each run begins with.
            float loudest = Parts[sides[i % 2]].Loudest, tolerance = loudest / 1000 + (loudest > 0 ? 1f / (1 << 16) : 0);
            Assert.InRange(clip[i] - composed[i], -tolerance, tolerance);
        });
    }
}
