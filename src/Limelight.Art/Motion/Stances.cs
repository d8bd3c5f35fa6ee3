/*
 * Supplies the standing and seated postures that Repertoire samples by phase into its Idle and Sit
 * clips. The fixed postures are built once; Idle and Sitting vary them with the phase and add
 * breathing.
 */
using Limelight.Art.Doll;
using static Limelight.Art.Motion.Beat;

namespace Limelight.Art.Motion;

/// <summary>How she stands about and how she sits.</summary>
static class Stances
{
    const float SeatHeight = .5f, HipsAboveSeat = .115f;

    static readonly Posture OnRightLeg = new()
    {
        Shift = new(.062f, 0, 0), Pelvis = new(2, -7, 10), Chest = new(-4, 3, -6), Head = new(0, -5, 5),
        RightFoot = new(.052f, -.015f, turnOut: 14), LeftFoot = new(.062f, .045f, turnOut: 18, tiptoe: 14, kneeIn: 26),
        RightArm = Arm.Akimbo, LeftArm = Arm.Hanging(outwards: 6, forwards: -3, bend: 26),
    };

    /// <summary>
    /// Borrows its feet from OnRightLeg, so it must stay declared below it: static fields
    /// initialise in textual order.
    /// </summary>
    static readonly Posture OnLeftLeg = new()
    {
        Shift = new(-.062f, 0, .03f), Pelvis = new(2, 3, -9.5f), Chest = new(-4, -3, 5.5f), Head = new(-1, 6, -6),
        RightFoot = OnRightLeg.RightFoot with { Tiptoe = 14, KneeIn = 20 },
        LeftFoot = OnRightLeg.LeftFoot with { Tiptoe = 0, KneeIn = 0 },
        RightArm = Arm.Hanging(outwards: 5, forwards: 2, bend: 30), LeftArm = Arm.Hanging(outwards: 19, forwards: -8, bend: 30),
    };

    /// <summary>
    /// Shift is an offset, so subtracting the hips' rest height brings them to .5 + .115 = .615.
    /// </summary>
    static readonly Posture Seated = new()
    {
        Shift = new(0, SeatHeight + HipsAboveSeat - Bone.Hips.Rest().Y, 0), Pelvis = new(-17, 0, 0), Chest = new(2, 0, 0),
        RightFoot = new(.075f, .39f, turnOut: 2, kneeIn: 8), LeftFoot = new(.005f, .34f, turnOut: -6, tiptoe: 10, kneeIn: -3),
        RightArm = InLap(.225f), LeftArm = InLap(.21f),
    };

    /// <summary>
    /// Only her head changes from 0 to .46 and from .6 to .86; her weight moves over in between.
    /// Repertoire tests phase 0 for a hand on her hip, so that key needs the akimbo arm.
    /// </summary>
    public static Posture Idle(float phase) => Through(phase,
        (0, OnRightLeg), (.46f, OnRightLeg with { Head = new(1, 4, 7) }),
        (.6f, OnLeftLeg), (.86f, OnLeftLeg with { Head = new(1, -2, -2) })).Breathing(3 * phase);

    /// <summary>Her head keeps nearly still, for it is her hair and face that are being looked at.</summary>
    public static Posture Sitting(float phase) => (Seated with { Head = new(0, Sin(phase), 1.2f * Cos(phase)) }).Breathing(phase);

    /// <summary>
    /// Both arms share this target, differing only in how far ahead they reach.
    /// </summary>
    static Arm InLap(float ahead) => Arm.Reaching(new(.095f, 1.05f, ahead), elbow: new(1, -.3f, -.6f),
        fingers: new(-.45f, -.22f, .9f), back: new(.2f, 1, .2f), inLap: true);
}
