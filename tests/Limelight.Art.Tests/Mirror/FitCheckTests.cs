using Limelight.Art.Doll;
using Limelight.Art.Mirror;
using Limelight.Art.Motion;

namespace Limelight.Art.Tests.Mirror;

public sealed class FitCheckTests : IDisposable
{
    readonly TestWorld world = new();
    readonly DollModel doll;

    public FitCheckTests()
    {
        Movement.IsShown = true;
        doll = new(new("Doll"));
        doll.Camisole.Active = doll.Shorts.Active = doll.PlainHair.Active = false;
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(.005f, 0)]
    [InlineData(-.002f, 0)]
    [InlineData(-.007f, 7)]
    public void Skin_comes_through_a_sheet_drawn_closer_in_than_the_tolerance(float off, int snagged)
    {
        doll.Hold(Act.Idle);
        var snags = new FitCheck().Look([Skin, Sheet("Sheet", 1, _ => off)]);

        Assert.Equal(snagged > 0 ? 1 : 0, snags.Count);
        if (snagged == 0) return;
        var snag = snags[0];
        Assert.Equal(("Skin", "Sheet"), (snag.Inner, snag.Outer));
        Assert.InRange(snag.Depth * 1000, snagged - 2, snagged + 1);
        Assert.True(snag.Pixels > 1000);
    }

    [Fact]
    public void An_inner_layer_comes_through_an_outer_one_only_where_the_two_cross()
    {
        doll.Hold(Act.Walk, .25f);
        Cover over = Sheet("Over", 2, _ => .01f);

        Assert.Empty(new FitCheck().Look([Skin, Sheet("Under", 1, _ => .005f), over]));
        var snag = Assert.Single(new FitCheck().Look([Skin, Sheet("Under", 1, Bulging), over]));
        Assert.Equal(("Under", "Over"), (snag.Inner, snag.Outer));
        Assert.InRange(snag.Where.Y, Measures.Waist, Measures.Bust);
        Assert.InRange(snag.Depth * 1000, 3, 11);
    }

    [Fact]
    public void A_limb_that_sinks_into_her_hides_what_that_part_wears_and_snags_nothing()
    {
        doll.Hold(Act.Poses[1]);
        Assert.Empty(new FitCheck().Look([Skin, Sheet("Sheet", 1, _ => .002f)]));
    }

    Cover Skin => new(doll.Skin, "Skin", Cover.Skin);

    static float Bulging(Vertex vertex) => vertex.Position.Y is > Measures.Waist and < Measures.Bust ? .02f : .005f;

    /// <summary>Her skin, drawn again off it by so much.</summary>
    Cover Sheet(string name, int layer, Func<Vertex, float> off)
    {
        var skin = Physique.Skin[Detail.Close];
        Mesh sheet = new(name, () => new(
            Array.ConvertAll(skin.Vertices, vertex => vertex with { Position = vertex.Position + vertex.Normal * off(vertex) }),
            skin.Indices, skin.Parts));
        var worn = Rig.Skin(doll.Node.Child(name), doll.Bones, sheet);
        return new(worn, name, layer);
    }
}
