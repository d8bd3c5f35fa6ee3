/*
 * Defines footwear as static Wearables: each passes Cobbling.Pair a title, a main colour, a finish
 * and a routine that draws one shoe. A routine is a chain on one mesh builder, and its order
 * matters: parts before the first Trim take the main colour, and a Trim colours what comes after
 * it. Places on the foot are given as a fraction along it for OnInstep and FootStrap, and as a
 * fraction round the leg plus a height for OnShell, where 0 is the front and .5 the back.
 * SpikedStrap and Axle serve the biker boots and the roller skates.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Dyes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>Shoes, sandals, boots and slippers.</summary>
public static class Shoes
{
    /// <summary>
    /// Static fields are set in textual order, so these finishes must stay above the shoes, which
    /// read them as they are built. Polished keeps a bright upper with dull trim, which suits the
    /// socks and soles drawn as trim.
    /// </summary>
    static readonly (float Upper, float Trim) Patent = (.5f, .45f), Polished = (.5f, .12f),
        Satin = (.3f, .3f), Soft = (.07f, .07f);

    /// <summary>
    /// This too must come before the shoe that takes it as an argument, or that shoe would receive
    /// a default colour.
    /// </summary>
    static readonly Color Crystal = Color.Hex("#A5E0FF");

    /// <summary>
    /// The high heel precedes the first Trim and so stays red, while the sole after it is jet.
    /// </summary>
    public static readonly Wearable Pumps = Cobbling.Pair("Patent Pumps", Red, Patent, shoe => shoe
        .Court(point: .024f, piping: Gold).HighHeel()
        .Trim(Jet).Sole(toe: .146f)
        .Trim(Gold).OnInstep(.69f, toe => toe.Ornament(clip => clip.Buckle(.028f, .017f))));

    /// <summary>
    /// Paint comes before Sole, so the straw shading falls on the wedge. The leaves are pinned .002
    /// behind the blossom's spot, which leaves the flower on top.
    /// </summary>
    public static readonly Wearable FlowerWedges = Cobbling.Pair("Hibiscus Wedges", Coral, Soft, shoe => shoe
        .FootStrap(.56f, .7f).FootStrap(.3f, .36f).AnkleStrap(AboveAnkle, .011f).BackStrap()
        .OnInstep(.61f, top => top.Trim(HotPink).Blossom(.03f))
        .Ornament(leaves => leaves
            .Trim(Green).OnInstep(.61f, top => top.Mirrored(side => side.Pin(0, 0, -.002f, leaf => leaf.Leaf(.042f, .02f), 55))))
        .OnShell(.2f, AboveAnkle, ankle => ankle.Trim(Lemon).Blossom(.016f))
        .Trim(Straw).Paint(point => Straw.Darker(.1f * Spline.Ramp(.06f, 0, point.Y))).Sole(wedge: true));

    /// <summary>
    /// Two straps with opposite slants cross at about .6 of the foot, where the large jewel sits.
    /// The lengthwise strap runs from 0 to the same .6, and the two smaller stones lie along it.
    /// </summary>
    public static readonly Wearable JewelledSandals = Cobbling.Pair("Jewelled Sandals", Gold, Patent, shoe => shoe
        .Sole().HighHeel().AnkleStrap(AboveAnkle, .009f).BackStrap()
        .FootStrap(.58f, .62f, slant: .08f).FootStrap(.58f, .62f, slant: -.08f).FootStrap(.71f, .75f)
        .Strap(t => Figure.Foot(0, t * .6f, .005f), .007f, _ => Vector3.UnitZ, 6)
        .OnInstep(.58f, top => top.Jewel(HotPink, .012f))
        .Ornament(stones => stones
            .OnInstep(.4f, top => top.Jewel(White, .008f)).OnInstep(.24f, top => top.Jewel(White, .007f))
            .OnShell(0, AboveAnkle, ankle => ankle.Jewel(HotPink, .009f))));

    /// <summary>
    /// The stocking's stripes are drawn before any Trim, so they are navy like the shoe; each is
    /// .012 tall. The button stands at .375, the middle of the strap from .33 to .42, and its ease
    /// of .007 lifts it just over the strap's .0065.
    /// </summary>
    public static readonly Wearable MaryJanes = Cobbling.Pair("Mary Janes", Navy, Polished, shoe => shoe
        .Court(throat: .6f).HighHeel(tip: .015f).FootStrap(.33f, .42f, ease: .0065f)
        .Ornament(stripes => stripes
            .Boot(Calf + .025f, Calf + .013f, ease: -.0015f).Boot(Calf + .002f, Calf - .01f, ease: -.0015f))
        .Trim(Jet).Sole()
        .Trim(White).Sock(Calf + .05f)
        .Trim(Gold).Ornament(button => button
            .Facing(Figure.Foot(.16f, .375f, .007f), new(1, .5f, .5f), side => side.Dot(.006f))));

    /// <summary>
    /// The stars fall at .27 and .73 round the shoe, equal distances either side of the front. The
    /// pink band has an ease of -.0015 against the white sock's -.003, so it lies outside the sock
    /// and shows.
    /// </summary>
    public static readonly Wearable Trainers = Cobbling.Pair("Trainers", Sky, Soft, shoe => shoe
        .Boot(Ankle - .01f, .02f).Cuff(Ankle - .01f, .006f)
        .Trim(White).Tread(.026f).Laces(Heel - .006f, Ankle - .02f, 4).Boot(Ankle + .04f, Ankle - .015f, ease: -.003f)
        .Trim(HotPink).Cuff(.012f, .003f, ease: .003f).Boot(Ankle + .033f, Ankle + .023f, ease: -.0015f)
        .Ornament(flash => flash
            .Times(2, side => flash.OnShell(.27f + .46f * side, Heel, panel => panel.Trim(Lemon).Star(.022f), ease: .002f)))
        .Ornament(knot => knot.Trim(White).OnShell(0, Ankle - .018f, top => top.Bow(.02f), ease: .007f), Detail.Close));

    /// <summary>
    /// The fur ring is centred .008 above the rim with a radius of .022, so it covers the edge of
    /// the shaft; move both together. The laces' large ease carries them over the flared front.
    /// </summary>
    public static readonly Wearable SnowBoots = Cobbling.Pair("Snow Boots", Pink, Soft, shoe => shoe
        .Boot(Shin - .02f, .015f, ease: .005f, flare: .025f)
        .Trim(Plum).Tread(.02f, ease: .008f)
        .Trim(White).Laces(AboveAnkle, Shin - .04f, 3, ease: .027f)
        .Fur(u => Cobbling.Shell(u, Shin - .012f, .022f), _ => .022f, 18)
        .Ornament(bobbles => bobbles
            .Pompom(Cobbling.Shell(.16f, Shin - .07f, .038f), .016f).Pompom(Cobbling.Shell(.28f, Shin - .09f, .036f), .016f)));

    /// <summary>
    /// Everything within Pinned is placed from the centre of the bunny's head, so moving that one
    /// point moves face and ears together. The fluff follows the slipper's rim at Ankle - .035, and
    /// the pompom tail sits behind the heel.
    /// </summary>
    public static readonly Wearable BunnySlippers = Cobbling.Pair("Bunny Slippers", Blush, Soft, shoe => shoe
        .Boot(Ankle - .035f, Sole, ease: .004f).Pinned(new(Stance, .042f, .104f), Vector3.UnitZ, head => head
            .Ball(default, new Vector3(.046f, .04f, .052f), 12)
            .At(new(0, .016f, .043f), new(-22, 0, 0), face => face.Eyes(.036f)
                .Trim(HotPink).Pin(0, -.011f, .005f, nose => nose.Dot(.006f)))
            .Mirrored(side => side.At(new(.018f, .03f, .008f), new(-14, 0, -16), ear => ear
                .Ball(new(0, .036f, 0), new Vector3(.015f, .044f, .008f), 8)
                .Ornament(lining => lining.Trim(Pink).Pin(0, .01f, .006f, inner => inner.Leaf(.06f, .016f))))))
        .Trim(White).Tread(.011f, ease: .007f)
        .Ornament(fluff => fluff.Fur(u => Cobbling.Shell(u, Ankle - .035f, .002f), _ => .011f, 12)
            .Pompom(new(Stance, .05f, -.068f), .018f)));

    /// <summary>
    /// The three straps are spaced .055 apart. They come last because SpikedStrap changes the trim
    /// colour and would otherwise recolour the laces.
    /// </summary>
    public static readonly Wearable BikerBoots = Cobbling.Pair("Biker Boots", Jet, Patent, shoe => shoe
        .Boot(Calf - .06f, .025f).Cuff(Calf - .06f, .004f)
        .Trim(Ink).Tread(.032f, ease: .006f)
        .Trim(HotPink).Laces(Heel - .002f, Ankle + .025f, 3)
        .SpikedStrap(Shin - .08f).SpikedStrap(Shin - .025f).SpikedStrap(Shin + .03f));

    /// <summary>
    /// Heel and sole are drawn before any Trim, so they share the crystal colour of the upper.
    /// </summary>
    public static readonly Wearable GlassSlippers = Cobbling.Pair("Glass Slippers", Crystal, Patent, shoe => shoe
        .Court(point: .014f, piping: White).HighHeel().Sole(toe: .142f)
        .OnInstep(.66f, toe => toe.Jewel(White, .008f).Trim(Lilac).Butterfly(.036f))
        .OnShell(.5f, Ankle - .04f, heel => heel.Trim(Lilac).Ornament(wings => wings.Butterfly(.04f))));

    /// <summary>
    /// The ring of beads dips at the front, by .008 times the Z of Round, and the bow is placed at
    /// .5, the back of the ankle.
    /// </summary>
    public static readonly Wearable BridalHeels = Cobbling.Pair("Bridal Heels", White, Satin, shoe => shoe
        .Court(point: .012f, piping: Pink).HighHeel(tip: .006f).BackStrap()
        .OnShell(.5f, AboveAnkle, back => back.Ornament(tie => tie.Bow(.032f, tails: 1.5f)), ease: .004f)
        .Trim(Gold).Sole(toe: .141f)
        .Trim(Cream).Beads(u => Figure.Leg(u, AboveAnkle - .008f * Spline.Round(u).Z, .006f), 12, .0062f)
        .Trim(Pink).OnInstep(.67f, toe => toe.Rose(.021f)));

    /// <summary>
    /// The ball ahead of the toes is the stop. The two axles, .115 apart, carry two wheels each.
    /// </summary>
    public static readonly Wearable RollerSkates = Cobbling.Pair("Roller Skates", Mint, Satin, shoe => shoe
        .Boot(Shin - .06f, .02f)
        .Trim(White).Tread(.03f, ease: .001f).Laces(Heel - .002f, Shin - .07f, 5)
        .Trim(HotPink).Cuff(Shin - .06f, .007f).Ball(new(Stance, .016f, .15f), .013f, 6)
        .Ornament(badge => badge.OnShell(.25f, Ankle - .005f, side => side.Heart(.017f)))
        .Axle(-.022f).Axle(.093f));

    /// <summary>
    /// The frill makes eight whole waves round the leg, three segments to a wave, so its ends join
    /// at u = 0 and 1. The waves grow with v: the top edge is even at .005 from the leg, and the
    /// lower edge swings between .012 and .022.
    /// </summary>
    public static readonly Wearable Loafers = Cobbling.Pair("Tassel Loafers", Cocoa, Polished, shoe => shoe
        .Court(throat: .43f, point: .006f)
        .Fabric(.75f).FootStrap(.44f, .54f, ease: .008f)
        .Trim(Jet).Sole(toe: .146f).HighHeel(tip: .017f)
        .Trim(Gold).OnInstep(.47f, top => top
            .Ornament(pair => pair.Mirrored(side => side.Pin(.002f, 0, .004f, tassel => tassel.Tassel(.03f), 22))))
        .Trim(Cream).Sock(Ankle + .045f).Ornament(frill => frill.Surface(24, 1, (u, v) =>
            Figure.Leg(u, Ankle + .05f - .022f * v, .005f + v * (.012f + .005f * float.CosPi(16 * u))))));

    /// <summary>
    /// SlimFoot draws the foot below the shaft, which ends just above Ankle. The six studs climb in
    /// steps of .07, from Shin - .03 to Shin + .32.
    /// </summary>
    public static readonly Wearable TallBoots = Cobbling.Pair("Over-the-Knee Boots", Plum, Patent, shoe => shoe
        .Boot(AboveKnee + .01f, Ankle + .0001f).SlimFoot().HighHeel()
        .Trim(Jet).Sole(toe: .148f)
        .Trim(Gold).Boot(AboveKnee + .015f, AboveKnee, ease: .001f).Ornament(metal => metal
            .Links(u => Cobbling.Shell(u, AboveAnkle - .014f * Spline.Round(u).Z, .003f), 12, .004f)
            .Times(6, i => metal.OnShell(.14f, Shin - .03f + .07f * i, stud => stud.Dot(.007f, height: .3f), ease: 0))));

    /// <summary>
    /// The toe's tube needs one radius for each of its four points; it curls up and back to a gold
    /// ball at its end. Six leaves, a sixth of the way round from one another, are turned 180
    /// degrees to hang from the collar.
    /// </summary>
    public static readonly Wearable PixieBoots = Cobbling.Pair("Pixie Boots", Green, Soft, shoe => shoe
        .Boot(Shin - .07f, .006f, flare: .005f)
        .Pinned(new(Stance, 0, .1f), Vector3.UnitZ, toe => toe.Tube(
            [new(0, .024f, 0), new(0, .028f, .055f), new(0, .06f, .085f), new(0, .085f, .065f)], [.025f, .017f, .008f, .002f])
            .Trim(Gold).Ball(new(0, .084f, .058f), .01f, 6))
        .Trim(Cocoa).Tread(.009f, ease: .002f)
        .Trim(Gold).Laces(Heel + .008f, Ankle + .005f, 3, ease: .005f)
        .Trim(Lime).Times(6, i => shoe.OnShell(i / 6f, Shin - .06f, collar => collar
            .At(default, new(-28, 0, 180), leaf => leaf.Leaf(.07f, .042f, .35f)), ease: .005f)));

    /// <summary>
    /// i / 2 is integer division, so the six straps share three heights, .062 apart, and the
    /// alternating slant makes each two cross. For example, i = 2 and 3 both sit at Ankle + .097.
    /// </summary>
    public static readonly Wearable LacedSandals = Cobbling.Pair("Seashell Sandals", Teal, Satin, shoe => shoe
        .FootStrap(.68f, .73f).FootStrap(.5f, .54f, slant: .1f).FootStrap(.5f, .54f, slant: -.1f).FootStrap(.28f, .33f)
        .Times(6, i => shoe.AnkleStrap(Ankle + .035f + .062f * (i / 2), .008f, slant: i % 2 == 0 ? .03f : -.03f))
        .AnkleStrap(Shin + .06f, .011f).BackStrap(top: Ankle + .04f)
        .Trim(Straw).Sole(wedge: true)
        .Trim(Coral).OnInstep(.5f, top => top.Star(.022f))
        .Trim(Blush).OnShell(0, Shin + .045f, shin => shin.Scallop(.036f), ease: 0));

    /// <summary>
    /// Stripes counts upward from the foot but Boot takes its upper edge first, hence to before
    /// from. The mint foot begins at Ankle - .035, where the lowest stripe ends.
    /// </summary>
    public static readonly Wearable BedSocks = Cobbling.Pair("Cosy Bed Socks", Lilac, Soft, shoe => shoe
        .Stripes(8, White, (from, to) => shoe
            .Boot(float.Lerp(Ankle - .035f, Calf + .02f, to), float.Lerp(Ankle - .035f, Calf + .02f, from)))
        .Trim(Mint).Boot(Ankle - .035f, .004f).Tread(.008f, ease: .001f)
        .Trim(Pink).Pinned(new(Stance, .052f, .1f), Vector3.UnitZ, toe => toe.Pompom(new(0, .018f, 0), .021f))
        .Trim(Lemon).OnShell(.1f, Calf, side => side.Scaled(new(1, 1, .3f), flat => flat.Star(.016f)), ease: 0));

    /// <summary>
    /// Draws a band .018 tall centred on y, with spikes at -.15, .05 and .25 round the leg, so they
    /// gather about the front. Band and spikes share one ease, which seats the spikes on the strap.
    /// </summary>
    static MeshBuilder SpikedStrap(this MeshBuilder mesh, float y) => mesh
        .Trim(Berry).Boot(y + .009f, y - .009f, ease: .003f)
        .Trim(Silver).Ornament(metal => metal
            .Times(3, i => metal.OnShell(.2f * i - .15f, y, stud => stud.Spike(.006f, .014f), ease: .003f)));

    /// <summary>
    /// Sets two mirrored wheels .04 either side of the foot's centre line, at the distance ahead
    /// along Z.
    /// </summary>
    static MeshBuilder Axle(this MeshBuilder mesh, float ahead)
    {
        // This is both the height of the axle and the widest radius of the tyre, so the wheels
        // just touch the ground at y = 0.
        const float Radius = .023f;
        return mesh.At(new(Stance, Radius, ahead), axle => axle
            .Mirrored(end => end.Facing(new(.04f, 0, 0), Vector3.UnitX, Wheel)));

        // Upended turns the lathe's axis to point outward. The hub sits at .015, a little inside
        // the tyre's outer edge at .016.
        static void Wheel(MeshBuilder wheel) => wheel
            .Trim(Orange).Upended(tyre => tyre.Lathe([new(.008f, .016f), new(Radius, .012f), new(.021f, -.003f)], 10, along: 2))
            .Trim(Lemon).Ornament(hub => hub.Pin(0, 0, .015f, cap => cap.Spike(.01f, .004f)));
    }
}
