/*
 * Packs four bone shares into a BoneWeights and reads them back within a small rounding error.
 */
namespace Limelight.Engine.Tests.Graphics;

public sealed class BoneWeightsTests
{
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(.5f, .5f, 0, 0)]
    [InlineData(.7f, .2f, .07f, .03f)]
    [InlineData(.25f, .25f, .25f, .25f)]
    public void Shares_come_back_as_they_were_given_and_a_whole_one_stays_whole(float x, float y, float z, float w)
    {
        var given = new Vector4(x, y, z, w);
        var kept = new BoneWeights(3, 1, 4, 1, given).Shares;

        Assert.All([kept.X - x, kept.Y - y, kept.Z - z, kept.W - w], error => Assert.InRange(error, -1e-5f, 1e-5f));
        Assert.Equal(given == Vector4.UnitX, kept.X == 1);
        // Four errors of up to 1e-5 each make a distance of at most 2e-5, the square root of four
        // times 1e-5.
        Assert.Equal(given, (new BoneWeights() with { Shares = kept }).Shares, (a, b) => Vector4.Distance(a, b) < 2e-5f);
    }
}
