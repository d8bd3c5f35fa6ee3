using Limelight.Art.Doll;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Hair.Scalp;

namespace Limelight.Art.Hair;

public static partial class Hairstyles
{
    static Vector3 HighTie => Spot(.5f, 38);
    static Vector3 Nape => Spot(.48f, 118);

    public static Wearable HighPonytail() => Long("High ponytail", Chestnut, mesh => mesh
        .Tail([At(HighTie, 0), new(.01f, 1.69f, -.125f), new(.04f, 1.665f, -.195f), new(.07f, 1.54f, -.205f), new(.075f, 1.41f, -.17f),
            new(.125f, 1.28f, -.17f)], .058f, twist: .3f, girth: [.36f, .8f, 1, 1, .85f, .6f, .16f])
        .SweptUp(HighTie).Tie(HighTie, Palette.HotPink, radius: .026f, thickness: .009f).SweptFringe(degrees: 72).Tendrils(1.44f), view: 42);

    public static Wearable BubblePonytail() => Long("Bubble ponytail", Midnight, mesh =>
    {
        const int Bubbles = 5;
        var line = Spline.Through(At(HighTie, .015f), new(-.015f, 1.66f, -.175f), new(-.045f, 1.53f, -.19f), new(-.075f, 1.39f, -.165f), new(-.11f, 1.25f, -.15f));
        mesh.Times(Bubbles, bubble => mesh
                .With(hair => new Locks(6, 6) { Tip = 1, Ragged = 0 }.Draw(hair, Tails.Bundle(
                    t => line((bubble + t) / Bubbles), t => (.04f - .003f * bubble) * MathF.Pow(float.SinPi(.03f + .94f * t), .6f))))
                .With(tie => tie.Trim(Palette.Lime).Ball(line((float)bubble / Bubbles), .017f, around: 8)))
            .SweptUp(HighTie).Wings().Tendrils(hem: 1.41f, wave: 0);
    }, view: -48);

    public static Wearable SidePonytail() => Style("Side ponytail", Candyfloss, mesh =>
    {
        var tie = Spot(.27f, 48);
        mesh.SweptUp(tie).Tie(tie, Palette.Sky, radius: .027f, thickness: .012f).WispyFringe().Weigh(Hanging.Beside)
            .Tail([At(tie, 0), new(.14f, 1.665f, -.02f), new(.195f, 1.61f, -.025f), new(.19f, 1.51f, -.03f), new(.18f, 1.43f, -.03f),
                new(.22f, 1.37f, -.03f)], .046f, twist: .5f);
    }, 0, Rig.HairRight);

    public static Wearable Pigtails() => Twin("Pigtails", Honey, mesh =>
    {
        var tie = Spot(.29f, 55);
        mesh.Mirrored(side => side
                .Tail([At(tie, 0), new(.14f, 1.628f, -.04f), new(.184f, 1.57f, -.05f), new(.185f, 1.46f, -.07f),
                    new(.175f, 1.35f, -.11f), new(.2f, 1.25f, -.13f)], .04f))
            .Parted(tie).WispyFringe()
            .Mirrored(side => side.At(At(tie, .022f) + new Vector3(0, .008f, .026f), new(0, 15, -40), bow => bow.Trim(Palette.Red).RibbonBow(.036f)));
    });

    public static Wearable TwinDrills() => Twin("Twin spirals", Orchid, mesh =>
    {
        var tie = Spot(.28f, 50);
        mesh.Mirrored(side => side
                .Strand(Spline.Through(At(tie, 0), new(.135f, 1.65f, -.025f), new(.178f, 1.6f, -.03f)), t => .018f + .014f * t, along: 6)
                .Ringlet(Spline.Through(new(.168f, 1.64f, -.03f), new(.19f, 1.5f, -.03f), new(.195f, 1.35f, -.03f)), .056f, 5, .35f))
            .Parted(tie).BluntFringe().Tendrils(wave: 0)
            .Mirrored(side => side.Facing(At(Spot(.22f, 50), .036f), Round(.06f), rose => rose.Trim(Palette.HotPink).Rose(.027f)));
    });

    public static Wearable LowBunches() => Style("Pompom bunches", Auburn, mesh =>
    {
        var tie = Spot(.31f, 122);
        mesh.Parted(tie).CurtainFringe().Weigh(Hanging.OnChest).Mirrored(side => side
            .Tail([At(tie, 0), new(.105f, 1.42f, 0), new(.105f, 1.365f, .07f), new(.095f, 1.29f, .115f), new(.085f, 1.21f, .135f)], .036f, .4f)
            .Trim(Palette.White).Pompom(new(.128f, 1.44f, .024f), .027f));
    });

    public static Wearable Puffs() => Style("Puffs", Raven, mesh =>
    {
        var tie = Spot(.3f, 46);
        mesh.Parted(tie).Wings().Mirrored(side => side
            .Tie(tie, Palette.Gold, radius: .041f)
            .Curls(At(tie, .066f), new(.054f), 36)
            .Fabric(.6f).Ball(At(tie, .066f), .052f, around: 8));
    });
}
