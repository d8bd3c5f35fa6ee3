/*
 * Works out her posture at a given phase of three celebrations. Triumph, Wave and Applause each
 * hand timed postures to Through, which eases from one to the next and from the last back to the
 * first. Their keys must therefore begin at 0 and rise. Triumph adds its jumps as height on top,
 * while Twirl turns her root separately, in time with Triumph's spread arms.
 */
using Limelight.Art.Shapes;
using static Limelight.Art.Motion.Beat;

namespace Limelight.Art.Motion;

/// <summary>What the first three do on the podium. None of them leaves her spot.</summary>
static class Celebrations
{
    /// <summary>
    /// Shared so that turn and posture stay together: the twirling posture is held from .48 to .66,
    /// inside the turn.
    /// </summary>
    const float TwirlStarts = .44f, TwirlEnds = .7f;

    static readonly Arm
        Fist = new(new(.5f, -.8f, .25f), new(.05f, .8f, .6f), new(0, 1, .3f), new(.6f, 0, .8f), Curl: 90),
        AtLips = Arm.Reaching(new(.04f, 1.345f, .17f), elbow: new(.7f, -1, .2f),
            fingers: new(-.25f, 1, -.25f), back: new(.1f, .2f, 1)),
        KissBlown = new(new(.6f, -.2f, .75f), new(.6f, .35f, .7f), new(.6f, .1f, .8f), new(.2f, -1, .1f), Curl: 6);

    /// <summary>
    /// Static fields are set in the order they stand, so the arms must come before the postures
    /// that use them, and Elated before Twirling, which copies its chest. A negative outward value,
    /// as for the curtseying left foot, crosses the middle line.
    /// </summary>
    static readonly Posture
        Crouched = new()
        {
            Shift = new(0, -.075f, -.03f), Pelvis = new(14, 0, 0), Chest = new(7, 0, 0), Head = new(3, 0, 0),
            RightArm = Fist, LeftArm = Fist,
        },
        Elated = new() { Chest = new(-8, 0, 0), Head = new(-9, 0, 0), RightArm = Arm.Cheering, LeftArm = Arm.Cheering },
        Twirling = Elated with
        {
            Head = new(-4, 0, 7),
            Shift = new(0, .02f, 0),
            RightArm = Arm.Spread,
            LeftArm = Arm.Spread,
            RightFoot = new(.02f, -.05f, tiptoe: 18),
            LeftFoot = new(new Vector3(.05f, .13f, -.13f), Tiptoe: 55),
        },
        Triumphant = new()
        {
            Shift = new(.045f, 0, 0), Pelvis = new(2, 0, 8), Chest = new(-7, 0, -6), Head = new(-6, 0, 6),
            RightArm = Arm.Cheering, LeftArm = Arm.Akimbo,
        },
        Curtseying = new()
        {
            Shift = new(0, -.11f, -.05f), Pelvis = new(12, 0, 0), Chest = new(13, 0, 0), Head = new(14, 0, 8),
            LeftFoot = new(-.02f, -.22f, turnOut: 18, tiptoe: 36),
            RightArm = Arm.Hanging(outwards: 42, forwards: 10), LeftArm = Arm.Hanging(outwards: 42, forwards: 10),
        };

    /// <summary>Two jumps for joy, a twirl, and an arm flung up.</summary>
    public static Posture Triumph(float phase) => Through(phase,
            (0, Crouched), (.07f, Elated), (.13f, Elated), (.19f, Crouched), (.26f, Elated), (.32f, Elated), (.39f, Crouched),
            (TwirlStarts + .04f, Twirling), (TwirlEnds - .04f, Twirling),
            (.76f, Triumphant), (.92f, Triumphant with { Head = new(-4, 0, -3) }))
        .Airborne(.13f * (Arc(.045f, .145f, phase) + Arc(.235f, .335f, phase)));

    /// <summary>
    /// Ends on a full 360 degrees, so starting the cycle again at 0 leaves her facing the same way.
    /// </summary>
    public static RootPlace Twirl(float phase) => new(Vector3.Zero, 360 * Spline.Smooth(TwirlStarts, TwirlEnds, phase));

    /// <summary>A wave to each side of the hall, and a kiss.</summary>
    public static Posture Wave(float phase)
    {
        // Eight whole waves a cycle, so the end meets the start; the fingers lag the forearm by
        // .15 of a wave.
        float flap = Sin(8 * phase), trailing = Sin(8 * phase - .15f);
        var waving = Poses.HandOnHip with
        {
            RightArm = new(new(1, .2f, .25f), new(.25f + .3f * flap, 1, .15f),
                new(.25f + .55f * trailing, 1, 0), -Vector3.UnitZ, Curl: 4),
        };
        // Built on the wave, but with a fixed arm, so the hand is still at her lips from .6 to
        // .68.
        var kissing = waving with { RightArm = AtLips, Chest = new(2, -4, 3), Head = new(3, 0, -3) };
        return Through(phase,
            (0, waving with { Head = new(-3, 16, -5) }), (.25f, waving with { Head = new(-3, -14, 3) }), (.48f, waving),
            (.6f, kissing), (.68f, kissing), (.77f, waving with { RightArm = KissBlown, Head = new(-7, 6, -8) }),
            (.88f, waving with { RightArm = KissBlown }));
    }

    /// <summary>Applause for the others, bouncing on her toes, and a curtsey.</summary>
    public static Posture Applause(float phase)
    {
        // Taking the absolute value makes two claps of each of six waves, twelve a cycle; she
        // sways three times.
        float apart = MathF.Abs(Sin(6 * phase)), sway = Sin(3 * phase);
        // One arm serves both sides, since X is outwards: the wrists go from .022 to .097 either
        // side of the middle.
        var hand = Arm.Reaching(new(.022f + .075f * apart, 1.24f, .21f),
            elbow: new(1, -.9f, 0), fingers: new(-.1f + .3f * apart, .8f, .6f), back: Vector3.UnitX, curl: 3);
        // Heels are down as the hands meet and highest when they are widest apart.
        Footing foot = new(.055f, 0, turnOut: 8, tiptoe: 12 * apart);
        Posture clapping = new()
        {
            Shift = new(.022f * sway, .02f, 0), Pelvis = new(2, 0, 4 * sway),
            Chest = new(-3, 0, -3 * sway), Head = new(-2, 0, 6 * sway),
            RightFoot = foot, LeftFoot = foot, RightArm = hand, LeftArm = hand,
        };
        // Two equal keys keep the clapping unblended until .58; it then fades into the curtsey,
        // and back in after .83.
        return Through(phase, (0, clapping), (.58f, clapping), (.75f, Curtseying), (.83f, Curtseying));
    }
}
