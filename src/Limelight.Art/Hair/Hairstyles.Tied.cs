/*
 * Builds the styles gathered at a tie: ponytails, pigtails, spirals, bunches and puffs. Each picks
 * a spot on the scalp, combs the cap towards it with SweptUp or Parted, and runs a spline out from
 * it for the tail. Long and Twin start the pen on the swinging chains, so their tails come first,
 * before a fringe or tendrils switch it to the head. Paired styles describe one side only and
 * leave the other to Mirrored.
 */
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Hair.Scalp;
using static Limelight.Art.Pictures.Palette;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

public static partial class Hairstyles
{
    static Vector3 HighTie => Spot(.5f, 38);
    /// <summary>
    /// Kept a little short of half a turn, so the spot lies just to one side of the middle of her
    /// back.
    /// </summary>
    static Vector3 Nape => Spot(.48f, 118);

    public static Wearable HighPonytail() => Long("High ponytail", Chestnut, view: 42, draw: mesh =>
    {
        var tail = Through(At(HighTie, 0), new(.01f, Crown + .027f, -.125f), new(.04f, Crown + .002f, -.195f),
            new(.07f, Crown - .123f, -.205f),
            new(.075f, Chin + .003f, -.17f), new(.125f, Breastbone, -.17f));
        mesh.Tail(tail, .058f, twist: .3f)
            .SweptUp(HighTie).Tie(HighTie, HotPink, radius: .028f, thickness: .009f)
            .SweptFringe(degrees: 72).Tendrils(hem: Chin + .033f);
    });

    public static Wearable BubblePonytail() => Long("Bubble ponytail", Midnight, view: -48, draw: mesh =>
    {
        const int Bubbles = 5;
        Locks puffed = new(Count: 6, Steps: 6) { Tip = 1, Ragged = 0 };
        var tail = Through(At(HighTie, .015f), new(-.015f, Crown - .003f, -.175f), new(-.045f, Chin + .123f, -.19f),
            new(-.075f, Throat + .005f, -.165f), new(-.11f, Bust + .02f, -.15f));
        mesh.Times(Bubbles, Bubble).SweptUp(HighTie).Wings().Tendrils(hem: Chin, wave: 0);

        // The bubbles share one spline, each taking a fifth of it: number 1 runs from .2 to .4.
        // Their radius shrinks from .04 to .028.
        void Bubble(int number)
        {
            float radius = .04f - .003f * number;
            // Samples Swell from .03 to .97, so that a bubble neither starts nor finishes on its
            // end values.
            puffed.Draw(mesh, Tails.Bundle(t => tail((number + t) / Bubbles), t => radius * Locks.Swell(.03f + .94f * t)));
            // Without the cast the division would be between integers and give 0 for every number,
            // piling all the ties up at the root.
            mesh.With(tie => tie.Trim(Lime).Ball(tail((float)number / Bubbles), .017f, around: 8));
        }
    });

    public static Wearable SidePonytail() => Twin("Side ponytail", Candyfloss, mesh =>
    {
        var tie = Spot(.3f, 48);
        // The whole tail lies at positive X, so Beside hands it to the right chain alone, though
        // Twin names both.
        var tail = Through(At(tie, 0), new(.14f, Crown + .002f, -.05f), new(.195f, Crown - .053f, -.06f),
            new(.19f, Chin + .103f, -.065f),
            new(.18f, Chin + .023f, -.065f), new(.22f, NeckBase + .004f, -.065f));
        mesh.Tail(tail, .046f, twist: .5f).SweptUp(tie).Tie(tie, Sky, radius: .027f, thickness: .012f).WispyFringe();
    });

    public static Wearable Pigtails() => Twin("Pigtails", Honey, mesh =>
    {
        var tie = Spot(.29f, 55);
        var tail = Through(At(tie, 0), new(.14f, Crown - .035f, -.04f), new(.184f, Crown - .093f, -.05f),
            new(.185f, Chin + .053f, -.07f),
            new(.175f, Collarbone + .005f, -.11f), new(.2f, Bust + .02f, -.13f));
        var beforeTheTie = At(tie, HairDepth) + new Vector3(0, .008f, .028f);
        mesh.Mirrored(side => side.Tail(tail, .04f))
            .Parted(tie).WispyFringe()
            .Mirrored(side => side.At(beforeTheTie, new(0, 15, -40), bow => bow.Trim(Red).Bow(.036f)));
    });

    public static Wearable TwinDrills() => Twin("Twin spirals", Orchid, mesh =>
    {
        var tie = Spot(.28f, 50);
        var stem = Through(At(tie, 0), new(.135f, Crown - .013f, -.025f), new(.178f, Crown - .063f, -.03f));
        // Starts .06 above the end of the stem, so that the first coil wraps round the join and
        // hides it.
        var spiral = Through(new(.168f, Crown - .003f, -.03f), new(.19f, Chin + .103f, -.03f),
            new(.195f, Collarbone + .005f, -.03f));
        mesh.Mirrored(side => side
                .Strand(stem, t => .018f + .014f * t, along: 6)
                .Ringlet(spiral, .06f, coils: 5, narrowing: .35f))
            .Parted(tie).BluntFringe().Tendrils(wave: 0)
            .Mirrored(side => side.Pinned(.22f, 50, rose => rose.Trim(HotPink).Rose(.027f), lift: .032f));
    });

    public static Wearable LowBunches() => Style("Pompom bunches", Auburn, mesh =>
    {
        var tie = Spot(.31f, 122);
        var tail = Through(At(tie, 0),
            new(.105f, Chin + .013f, 0), new(.105f, NeckBase - .001f, .07f), new(.095f, Breastbone + .01f, .115f),
            new(.085f, Bust - .02f, .135f));
        // Weigh comes after the fringe, which uses the head bone. The bunches then follow her head
        // near the chin and her chest from the collarbone down.
        mesh.Parted(tie).CurtainFringe()
            .Weigh(HangingHair.OnChest).Mirrored(side => side
                .Tail(tail, .036f, twist: .4f)
                .Trim(White).Pompom(new(.128f, Chin + .033f, .024f), .027f));
    });

    public static Wearable Puffs() => Style("Puffs", Raven, mesh =>
    {
        var tie = Spot(.3f, 46);
        // Stands .066 off the scalp: with curls of radius .054 that leaves .012 for the gold tie
        // beneath. The ball of .052 closes the gaps between the curls.
        var puff = At(tie, .066f);
        mesh.Parted(tie).Wings().Mirrored(side => side
            .Tie(tie, Gold, radius: .041f)
            .Curls(puff, new(.054f), count: 32)
            .Fabric(.6f).Ball(puff, .052f, around: 8));
    });
}
