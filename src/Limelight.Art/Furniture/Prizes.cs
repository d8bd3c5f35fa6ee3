/*
 * Draws the star, the coin and the wrapped gift, all centred near the origin and not standing on
 * it, so that they can float or spin in place. Details are drawn once and repeated by Around and
 * Mirrored, which keeps every side alike.
 */
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Furniture;

/// <summary>What lies about the boutique to be picked up, each about the origin.</summary>
public static class Prizes
{
    public static MeshBuilder Star(this MeshBuilder mesh) => mesh
        .Polished(Gold).Puff(Cutouts.Star(.42f, waist: .54f), .26f)
        .Around(2, face => face.Painted(Ink).Mirrored(side => side
            .Ball(new(.07f, .03f, .118f), new Vector3(.022f, .036f, .015f), 8)
            .Tube([new(0, -.065f, .125f), new(.025f, -.058f, .125f), new(.045f, -.035f, .123f)], [.009f], 4, 3)));

    /// <summary>
    /// Half a coin is turned about Y, tipped so that its face looks along +Z, and repeated for the
    /// back. The halves meet at the .35 edge.
    /// </summary>
    public static MeshBuilder Coin(this MeshBuilder mesh) => mesh.Around(2, face => face
        .Polished(Gold).At(default, new(90, 0, 0), disc => disc
            .Turned([new(0, .03f), new(.26f, .03f), new(.28f, .06f), new(.33f, .06f), new(.35f, .03f), new(.35f, 0)], 28))
        .Polished(Lemon).At(new(0, 0, .03f), emblem => emblem.Puff(Cutouts.Heart(.17f), .1f)));

    /// <summary>
    /// The ribbon stands .0075 proud of the lid, and its loops start and end inside the gold ball,
    /// which hides their joins.
    /// </summary>
    public static MeshBuilder Gift(this MeshBuilder mesh) => mesh
        .Shaded(HotPink, -.25f, .1f).Box(default, new(.5f, .46f, .5f), .03f)
        .Painted(Pink).Box(new(0, .22f, 0), new(.57f, .13f, .57f), .03f)
        .Painted(White).Around(4, side => side.Mirrored(half => half
            .Each([new Vector2(.17f, .06f), new(.13f, -.05f), new(.18f, -.15f)], dot => half
                .Ball(new(dot, .25f), new Vector3(.03f, .03f, .005f), 8))))
        .Gilt().Around(4, side => side
            .Box(new(0, -.02f, .25f), new(.11f, .43f, .02f)).Box(new(0, .225f, .145f), new(.11f, .135f, .295f)))
        .Ball(new(0, .32f, 0), .06f, 8)
        .Around(4, loop => loop.Tube(
            [new(0, .3f, 0), new(.1f, .46f, .1f), new(.19f, .42f, .19f), new(.14f, .32f, .14f), new(0, .3f, 0)],
            [.025f, .055f, .06f, .05f, .025f], 6, 12, side: new(1, 0, -1), flat: .3f));
}
