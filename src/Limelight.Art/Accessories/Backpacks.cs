/*
 * Describes bags for her back as static values, each made by handing Luggage.Backpack a title, a
 * main colour, a strap colour and a callback that draws the bag. The callback chains calls on a
 * mesh builder, where Trim or Fabric sets the colour of the shapes after it, so the order of a
 * chain matters. Nested callbacks draw in the space of the place they are pinned to, so one outer
 * call tilts or scales a whole design.
 */
using Limelight.Art.Accessories.Making;
using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories;

/// <summary>What she carries on her back.</summary>
public static class Backpacks
{
    /// <summary>
    /// Width, height and depth. Body and flap both start from it, the flap with X cut to .2.
    /// </summary>
    static readonly Vector3 Pack = new(.25f, .28f, .11f);

    /// <summary>
    /// Depths here follow from Pack: the front pocket is centred on the body's face at .11 / 2 =
    /// .055, and the badge sits on the pocket's own face at .055 + .025 = .08. A deeper Pack needs
    /// both moved.
    /// </summary>
    public static readonly Wearable Schoolbag = Luggage.Backpack("School Backpack", Gold, straps: Navy, pack => pack
        .At(new(0, -.02f, .066f), Quaternion.Identity, 1.18f, body => body
        .Pouch(Pack, taper: .14f, roundness: .42f)
        .Fabric(.88f).Pouch(new(.17f, .1f, .05f), at: new(0, -.065f, .055f))
        .Trim(Navy).Flap(Pack with { X = .2f }, drop: .11f, point: .015f, piping: White)
        .At(new(0, .135f, 0), new(70, 0, 0), handle => handle.Cord(Luggage.Arch(.07f, .04f), .006f, 8))
        .Mirrored(side => side.Pouch(new(.04f, .1f, .07f), roundness: .5f, at: new(.128f, -.07f, 0))
            .Trim(White).Ornament(metal => metal.Pin(.05f, .04f, .061f, buckle => buckle.Buckle(.032f, .026f), 90)))
        .Trim(Red).Pin(0, -.062f, .08f, badge => badge.Heart(.026f))
        .Trim(Mint).Cylinder(new(.134f, -.04f, 0), new(.15f, .06f, 0), .017f, around: 8)));

    /// <summary>
    /// Ears, arms and legs are given for one side, and Mirrored draws the other. The muzzle, face
    /// and bow lie on the middle line, so they stay outside it.
    /// </summary>
    public static readonly Wearable Teddy = Luggage.Backpack("Teddy Backpack", Bronze, straps: Pink, pack => pack
        .At(new(.015f, -.1f, .145f), Rotations.Euler(0, 0, -14), 1.4f, bear => bear
        .Ball(default, new Vector3(.088f, .1f, .062f), 12).Ball(new(0, .145f, .012f), new Vector3(.088f, .075f, .068f), 14)
        .Mirrored(side => side
            .Ball(new(.07f, .208f, .005f), new Vector3(.031f, .031f, .016f), 8)
            .Pin(.108f, .03f, 0, arm => arm.Ball(default, new Vector3(.058f, .028f, .028f), 8), -20)
            .Pin(.078f, -.098f, .02f, leg => leg.Ball(default, new Vector3(.034f, .056f, .034f), 8), 35)
            .Trim(Blush).Ornament(lining => lining.Pin(.072f, .21f, .017f, ear => ear.Dot(.017f, .3f))))
        .Trim(Cream).Ball(new(0, .125f, .07f), new Vector3(.032f, .025f, .02f), 8)
        .Pin(0, -.012f, .046f, tummy => tummy.Dot(.054f, .38f))
        .Pin(0, .16f, .072f, face => face.Eyes(.066f).Trim(Ink).Pin(0, -.026f, .015f, nose => nose.Dot(.01f, .7f)))
        .Trim(Pink).Pin(0, .072f, .058f, neck => neck.Bow(.046f, tails: .6f))), gloss: .03f);

    /// <summary>
    /// Depths are stacked by hand: the neck's face is at .023, the frets at .0235, the two dark
    /// boxes reach .04 and the strings run at .041. Thickening one layer buries the next.
    /// </summary>
    public static readonly Wearable Guitar = Luggage.Backpack("Electric Guitar", Red, straps: Ink, pack => pack
        .Pin(-.03f, -.1f, .08f, guitar => guitar
        .Extrude(Cutouts.Of("M0 -9L-7 -9L-13 -19C-17 -10 -8 -3 -13 5C-21 21 21 21 13 5C8 -3 16 -8 11 -15L6 -9Z",
            .01f, guitar.Steps(36, 14)), .03f)
        .Trim(White).Pin(0, -.02f, .016f, guard => guard.Star(.075f))
        .Trim(Cocoa).Box(new(0, .26f, .014f), new(.036f, .42f, .018f))
        .Fabric().Pin(0, .47f, .014f, head => head
            .Extrude([new(-.02f, 0), new(.02f, 0), new(.04f, .11f), new(-.03f, .07f)], .018f))
        .Trim(Ink).Times(2, i => guitar.Box(new(0, .01f - .06f * i, .032f), new(.05f, .018f, .016f)))
        .Trim(Silver).Ornament(metal => metal
            .Times(4, i => metal.Quad(new(.008f * (i - 1.5f), .21f, .041f), new(.0016f, .54f)))
            .Times(7, i => metal.Quad(new(0, .1f + .055f * i, .0235f), new(.036f, .003f)))
            .Times(3, i => metal.Ball(new(.036f + .005f * i, .49f + .028f * i, .014f), .008f, 5)
                .Pin(-.09f + .02f * i, -.08f - .02f * i, .015f, knob => knob.Dot(.009f)))),
        degrees: -36), gloss: .5f);

    /// <summary>
    /// The four ends come from integer halves of i: i % 2 turns the design to the other tip, i / 2
    /// to the other face, so i = 3 is the far tip of the back. The white rim is the same outline
    /// scaled a little wider and longer but thinner, so it shows only round the edge.
    /// </summary>
    public static readonly Wearable Snowboard = Luggage.Backpack("Snowboard", Teal, straps: HotPink, pack => pack
        .Trim(HotPink).Pouch(new(.17f, .22f, .12f), at: new(0, .02f, .075f))
        .Fabric().Pin(0, .07f, .145f, board => board
            .Extrude(Deck(board), .012f)
            .Trim(White).Ornament(edge => edge.Scaled(new(1.09f, 1.018f, .7f), rim => rim.Extrude(Deck(board), .012f)))
            .Times(4, i => board.At(default, new(0, 180 * (i / 2), 180 * (i % 2)), end => end
                .Trim(White).Pin(0, .35f, .007f, flake => flake.Snowflake(.055f))
                .Trim(Lemon).Pin(0, .25f, .007f, band => band.Quad(default, new(.13f, .022f)), 14)))
            .Trim(Navy).Times(2, i => board.Box(new(0, .28f * (i - .5f), .02f), new(.115f, .058f, .032f), .012f)), degrees: -28),
                gloss: .35f);

    /// <summary>
    /// Board and rim both call this, so their outlines match. The sides curve in from 8 through a
    /// control point at 5, which leaves .25 * 8 + .5 * 5 + .25 * 8 = 6.5 at the middle, or .065
    /// after scaling.
    /// </summary>
    static Vector2[] Deck(MeshBuilder mesh) =>
        Cutouts.Of("M-8 -36C-8 -48 8 -48 8 -36Q5 0 8 36C8 48 -8 48 -8 36Q-5 0 -8 -36Z", .01f, mesh.Steps(56, 20));
}
