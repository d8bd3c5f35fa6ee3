/*
 * Dresses the doll, poses her and looks for places where garments, hair, hands and bags don't lie
 * as they should. A Trial names the items, the act and a moment in it; FittingRoom.TryAll returns
 * the snags found in each, sorted by Misfit. One test sweeps a sample of outfits, and the others
 * hold single combinations to the kind of misfit that matters for them. The trials need the world
 * and the Movement switch that the constructor sets up.
 */
using Limelight.Art.Mirror;
using Limelight.Art.Motion;

namespace Limelight.Scenes.Tests.Catalogue;

public sealed class FitTests : IDisposable
{
    /// <summary>What the fit check still finds in the sample, each to be mended: nothing else may come through.</summary>
    static readonly HashSet<(string Inner, string Outer)> StillToMend = [];

    /// <summary>What should lie on her and in the sample still stands clear, each to be mended: nothing else may.</summary>
    static readonly HashSet<string> StillClear = [];

    /// <summary>
    /// The test runner makes a new instance for each case, so each has a world of its own, which
    /// Dispose takes down.
    /// </summary>
    readonly TestWorld world = new();

    /// <summary>
    /// This switch is static and must be on before any trial runs; it isn't set back afterwards.
    /// </summary>
    public FitTests() => Movement.IsShown = true;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Nothing_new_pokes_through_in_a_sample_of_outfits_and_moments()
    {
        var tried = FittingRoom.TryAll(FittingRoom.Sample(every: 40));
        // Each new snag becomes one line of the message, so a failing run lists them all and not
        // just the first. Depth is in metres: .004 is printed as 4 mm.
        var snags = tried.SelectMany(each => each.Snags.Where(IsNew).Select(snag =>
                $"{each.Trial}: {snag.Inner} {(snag.Misfit == Misfit.Floats ? "clear of" : "through")} {snag.Outer}, "
                + $"{snag.Pixels} px, {snag.Depth * 1000:0} mm"))
            .ToList();
        Assert.True(snags.Count == 0, $"{snags.Count} snags in {tried.Length} trials:\n{string.Join('\n', snags)}");
    }

    [Theory]
    [InlineData("Pencil Skirt")]
    [InlineData("Peplum Dress")]
    [InlineData("Tartan Pleats")]
    [InlineData("Cheer Uniform")]
    [InlineData("Daisy Sundress")]
    [InlineData("Hibiscus Maxi")]
    [InlineData("Petal Fairy Dress")]
    [InlineData("Tea Party Dress")]
    public void A_short_skirt_lies_on_her_lap_as_she_sits(string title)
    {
        // Single throws if the title is missing or given twice, so a renamed item fails loudly
        // here and can't pass as an empty outfit.
        var seated = FittingRoom.TryAll([new Trial([Items.All.Single(row => row.Title == title)], Act.Sit, .25f)]);
        // Only a skirt that opens over her lap counts here; other misfits of the same trial are
        // left to the sample.
        var open = seated.SelectMany(each => each.Snags).Where(snag => snag.Misfit == Misfit.Opens);
        Assert.Empty(open.Select(snag => $"{snag.Inner} under {snag.Outer}, {snag.Pixels} px, {snag.Depth * 1000:0} mm"));
    }

    [Theory]
    [InlineData("DressD10")]
    [InlineData("DressD10", "BeltD02")]
    [InlineData("DressD10", "BigbowD03")]
    [InlineData("DressD20")]
    [InlineData("DressD02")]
    public void Her_hands_rest_on_a_gown_in_her_lap_as_she_sits(params string[] names)
    {
        // These rows are found by Name, the saved one, and not by the Title that the player reads.
        // The items are worn together in one trial, so a belt or bow is judged on top of the gown.
        ItemRow[] worn = [.. names.Select(name => Items.All.Single(row => row.Name == name))];
        var seated = FittingRoom.TryAll([new Trial(worn, Act.Sit, .25f)]);
        // A hand may touch the gown but not go into it, so SinksIn is the one misfit that counts.
        var sunk = seated.SelectMany(each => each.Snags).Where(snag => snag.Misfit == Misfit.SinksIn);
        Assert.Empty(sunk.Select(snag => $"{snag.Inner} into {snag.Outer}, {snag.Pixels} px, {snag.Depth * 1000:0} mm"));
    }

    [Theory]
    [InlineData("Frosted braid", "Toadstool Cottage")]
    [InlineData("Mermaid waves", "Penguin Bag")]
    public void Long_hair_falls_clear_of_a_shoulder_bag_as_she_sits(string hair, string bag)
    {
        ItemRow[] worn = [.. ((string[])[hair, bag]).Select(title => Items.All.Single(row => row.Title == title))];
        var seated = FittingRoom.TryAll([new Trial(worn, Act.Sit, .25f)]);
        // No kind of misfit is filtered out here: anything found with this hair and bag fails,
        // even between other things she wears.
        Assert.Empty(seated.SelectMany(each => each.Snags)
            .Select(snag => $"{snag.Inner} through {snag.Outer}, {snag.Pixels} px, {snag.Depth * 1000:0} mm"));
    }

    [Theory]
    [InlineData("DressD18")]
    [InlineData("DressD20", "BeltD02")]
    [InlineData("DressD17", "BeltD03")]
    public void Her_hand_rests_on_a_gown_at_her_hip_as_she_stands_at_ease(params string[] names)
    {
        ItemRow[] worn = [.. names.Select(name => Items.All.Single(row => row.Name == name))];
        var idle = FittingRoom.TryAll([new Trial(worn, Act.Idle, .5f)]);
        // The same rule as for her lap, now for the standing pose, where her hand lies at her hip.
        var sunk = idle.SelectMany(each => each.Snags).Where(snag => snag.Misfit == Misfit.SinksIn);
        Assert.Empty(sunk.Select(snag => $"{snag.Inner} into {snag.Outer}, {snag.Pixels} px, {snag.Depth * 1000:0} mm"));
    }

    /// <summary>
    /// A floating piece is excused by its own name, whatever it should lie on. Any other snag is
    /// excused by the pair, so listing a shirt under one jacket doesn't excuse it under another.
    /// While both sets are empty, every snag is new.
    /// </summary>
    static bool IsNew(Snag snag) => snag.Misfit == Misfit.Floats
        ? !StillClear.Contains(snag.Inner) : !StillToMend.Contains((snag.Inner, snag.Outer));
}
