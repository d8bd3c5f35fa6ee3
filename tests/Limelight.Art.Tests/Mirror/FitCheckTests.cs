using Limelight.Art.Accessories;
using Limelight.Art.Doll;
using Limelight.Art.Garments;
using Limelight.Art.Mirror;
using Limelight.Art.Motion;
using static Limelight.Art.Doll.Measures;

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

    [Fact]
    public void Her_skin_is_whole_at_her_hands_so_that_a_look_into_a_finger_leaves_it_again()
    {
        var skin = Physique.Skin[Detail.Close];
        (int, int, int) Spot(int index) => (
            (int)MathF.Round(skin.Vertices[index].Position.X * 1e5f), (int)MathF.Round(skin.Vertices[index].Position.Y * 1e5f),
            (int)MathF.Round(skin.Vertices[index].Position.Z * 1e5f));
        Dictionary<((int, int, int), (int, int, int)), int> edges = [];
        for (int i = 0; i < skin.Indices.Length; i += 3)
            for (int corner = 0; corner < 3; corner++)
            {
                var (from, to) = (Spot(skin.Indices[i + corner]), Spot(skin.Indices[i + (corner + 1) % 3]));
                var edge = from.CompareTo(to) < 0 ? (from, to) : (to, from);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        var open = edges.Where(edge => edge.Value == 1).Select(edge => new Vector3(edge.Key.Item1.Item1,
            edge.Key.Item1.Item2, edge.Key.Item1.Item3) / 1e5f).Where(OnHand);
        Assert.Empty(open);

        static bool OnHand(Vector3 point) => Figure.AlongArm(point) > Wrist
            && Vector3.Distance(point with { X = MathF.Abs(point.X) }, Figure.ArmCentre(Figure.AlongArm(point))) < .06f;
    }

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

    [Theory]
    [InlineData(.002f, false)]
    [InlineData(.07f, true)]
    public void A_hand_on_her_hip_sinks_into_a_skirt_that_stands_out_there_and_rests_on_one_that_does_not(float off,
        bool sinks)
    {
        doll.Hold(Act.Poses[0]);
        var skirt = Skirt(vertex => vertex.Position.Y is > Hip and < Waist ? off : .002f, bottom: Thigh);

        var snags = new FitCheck().Look([Skin, skirt]);

        Assert.Equal(sinks, snags.Any(snag => snag is { Misfit: Misfit.SinksIn, Inner: "Skin", Outer: "Skirt" }));
        Assert.DoesNotContain(snags, snag => snag.Misfit != Misfit.SinksIn);
    }

    [Fact]
    public void Seated_a_skirt_that_stands_off_her_thighs_opens_over_her_lap_and_one_that_lies_on_them_does_not()
    {
        doll.Hold(Act.Sit);
        var standingOff = Skirt(vertex => vertex.Position.Y < Crotch ? .03f : .004f, bottom: AboveKnee);
        var lying = Skirt(_ => .004f, bottom: AboveKnee);

        var opens = Assert.Single(new FitCheck().Look([Skin, standingOff], seated: true), snag => snag.Misfit == Misfit.Opens);
        Assert.Equal(("Skin", "Skirt"), (opens.Inner, opens.Outer));
        Assert.InRange(opens.Depth * 1000, 15, 35);
        Assert.DoesNotContain(new FitCheck().Look([Skin, standingOff]), snag => snag.Misfit == Misfit.Opens);
        Assert.DoesNotContain(new FitCheck().Look([Skin, lying], seated: true), snag => snag.Misfit == Misfit.Opens);
    }

    /// <summary>
    /// Sitting, the flowers on the front of her cut-offs lie on her lap, and are seen from above to lie there; standing, the
    /// rose at the waist of a ball gown stands up on its bodice, and is not taken for lying on the skirt below it; the
    /// bows at the back of a tea dress and a bridal gown lie round her back, however she sits or kicks.
    /// </summary>
    [Theory]
    [InlineData("Denim Cut-Offs", "flower", "Sit")]
    [InlineData("Ruffled Ball Gown", "rose", "HandsOnHips")]
    [InlineData("Tea Party Dress", "bow", "Sit")]
    [InlineData("Rose Bridal Gown", "bow", "Kick")]
    public void What_is_sewn_on_lies_on_what_it_is_sewn_to_seen_from_the_side_it_lies_on(string title, string sewn, string act)
    {
        var item = new[] { Trousers.CutOffs, Dresses.Tiered, Dresses.TeaParty, Dresses.Bride }
            .Single(each => each.Title == title);
        Cover worn = new(doll.Wear(item), item.Title, 1) { Plies = item.Plies };
        doll.Hold(Act.All.Single(each => each.Name == act), .4f);

        var snags = new FitCheck().Look([Skin, worn], seated: act == "Sit");

        Assert.Contains(item.Plies, ply => ply.Name == sewn);
        Assert.DoesNotContain(snags, snag => snag.Misfit == Misfit.Floats);
    }

    /// <summary>
    /// Seated, the layers of a long skirt are pressed close together under her and let down from her seat behind her, and
    /// keep their order there: a skirt under its overskirt, and each tier under the one above it. Her hands rest on a full
    /// one, not in it.
    /// </summary>
    [Theory]
    [InlineData("Starlight Gown", false)]
    [InlineData("Rose Bridal Gown", true)]
    [InlineData("Princess Gown", true)]
    [InlineData("Ruffled Ball Gown", true)]
    [InlineData("Meadow Maxi", false)]
    [InlineData("Bridal Cascade", false)]
    public void Seated_a_long_skirts_layers_keep_their_order(string title, bool handsRest)
    {
        var gown = new[] { Dresses.Starlight, Dresses.Bride, Dresses.Princess, Dresses.Tiered, Skirts.Meadow, Skirts.Cascade }
            .Single(each => each.Title == title);
        Cover worn = new(doll.Wear(gown), gown.Title, 1) { Plies = gown.Plies };
        doll.Hold(Act.Sit, .25f);

        var snags = new FitCheck().Look([Skin, worn], seated: true);

        Assert.DoesNotContain(snags, snag => snag.Misfit == Misfit.OwnLayer);
        if (handsRest) Assert.DoesNotContain(snags, snag => snag.Misfit == Misfit.SinksIn);
    }

    /// <summary>
    /// Seated, the frill on the hem of a short dress lies along the edge of her lap with it, rather than hang between her
    /// knees and into them: the tucked hem of a bubble skirt turns it in under her lap, towards them.
    /// </summary>
    [Theory]
    [InlineData("Bubble Party Dress")]
    [InlineData("Daisy Sundress")]
    [InlineData("Tea Party Dress")]
    public void Seated_the_frill_on_a_short_dress_lies_on_her_lap_clear_of_her_knees(string title)
    {
        var dress = new[] { Dresses.Bubble, Dresses.Sundress, Dresses.TeaParty }.Single(each => each.Title == title);
        Cover worn = new(doll.Wear(dress), dress.Title, 1) { Plies = dress.Plies };
        doll.Hold(Act.Sit, .25f);

        var snags = new FitCheck().Look([Skin, worn], seated: true);

        Assert.DoesNotContain(snags, snag => snag is { Misfit: Misfit.Through, Inner: "Skin" });
    }

    /// <summary>
    /// A big bow stays over the gown under it: on the Winter Queen's cape as she sits on it, and over the bridal gown's
    /// skirt as her hip swings it out, as she walks, its tails swinging with the skirt, and as she sits on them.
    /// </summary>
    [Theory]
    [InlineData("Winter Queen Gown", "Tartan Bow", "Sit", .25f)]
    [InlineData("Rose Bridal Gown", "Grand Satin Bow", "HandOnHip", .4f)]
    [InlineData("Rose Bridal Gown", "Grand Satin Bow", "Walk", .33f)]
    [InlineData("Rose Bridal Gown", "Bridal Bow", "Walk", .33f)]
    [InlineData("Rose Bridal Gown", "Bridal Bow", "Sit", .25f)]
    public void A_big_bow_stays_over_the_gown_it_is_worn_on(string title, string bowTitle, string act, float phase)
    {
        var (dress, big) = (new[] { Dresses.Frost, Dresses.Bride }.Single(each => each.Title == title),
            new[] { BigBows.Tartan, BigBows.Satin, BigBows.Bridal }.Single(each => each.Title == bowTitle));
        Cover gown = new(doll.Wear(dress), dress.Title, 1) { Plies = dress.Plies };
        Cover bow = new(doll.Wear(big), big.Title, 2) { Touches = true };
        doll.Hold(Act.All.Single(each => each.Name == act), phase);

        var snags = new FitCheck().Look([Skin, gown, bow], seated: act == "Sit");

        Assert.DoesNotContain(snags, snag => (snag.Inner, snag.Outer) == (gown.Name, bow.Name));
    }

    Cover Skin => new(doll.Skin, "Skin", Cover.Skin);

    /// <summary>Her skin from her waist down to a height, drawn again off it, as one layer of a skirt.</summary>
    Cover Skirt(Func<Vertex, float> off, float bottom)
    {
        static bool IsOfSkirt(Vertex vertex) =>
            vertex.Position.Y is > Thigh - .2f and < Waist && MathF.Abs(vertex.Position.X) < .2f;
        var skin = Physique.Skin[Detail.Close];
        var kept = skin.Indices.Chunk(3).Where(triangle => triangle.All(i => IsOfSkirt(skin.Vertices[i])
            && skin.Vertices[i].Position.Y > bottom)).SelectMany(triangle => triangle).ToArray();
        Mesh sheet = new("Skirt", () => new(
            Array.ConvertAll(skin.Vertices, vertex => vertex with { Position = vertex.Position + vertex.Normal * off(vertex) }),
            kept, [new(0, 0, kept.Length)]));
        var worn = Rig.Skin(doll.Node.Child("Skirt"), doll.Bones, sheet);
        return new(worn, "Skirt", 1) { Plies = [new(0, skin.Vertices.Length, "skirt", 0)] };
    }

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
