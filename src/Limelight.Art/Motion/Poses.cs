/*
 * Gives the shared end poses of a walk and two ways to adapt one. Postures are records, so Held
 * and Demure work on copies and leave the shared instances as they were. Held adds a small sway of
 * hips and head before Breathing adds to chest and head, while Demure touches only the feet.
 */
using static Limelight.Art.Motion.Beat;

namespace Limelight.Art.Motion;

/// <summary>The five poses that can end a walk, in the order of their icons.</summary>
static class Poses
{
    /// <summary>
    /// The right knee hinges at 20 - 34 = -14 degrees, so it points inwards though the foot turns
    /// out.
    /// </summary>
    public static readonly Posture HandOnHip = new()
    {
        Shift = new(-.07f, 0, 0), Pelvis = new(3, -12, -12), Chest = new(-5, -8, 7), Head = new(2, 5, -7),
        RightFoot = new(.012f, .15f, turnOut: 20, tiptoe: 10, kneeIn: 34), LeftFoot = new(.055f, -.02f, turnOut: 22),
        RightArm = Arm.Hanging(outwards: 9, forwards: -3), LeftArm = Arm.Akimbo,
    };

    public static readonly Posture HandsOnHips = new()
    {
        Shift = new(.035f, 0, .01f), Pelvis = new(3, 4, 4), Chest = new(-7, -4, -3.5f), Head = new(-5, 8, 4),
        RightFoot = new(.19f, 0, turnOut: 16), LeftFoot = new(.22f, .02f, turnOut: 22, tiptoe: 6),
        RightArm = Arm.Akimbo, LeftArm = Arm.Akimbo,
    };

    /// <summary>
    /// Pelvis and chest tilt opposite ways; the spine, .62 of the way between 11 and -8, stays
    /// nearly level.
    /// </summary>
    public static readonly Posture ArmRaised = new()
    {
        Shift = new(.065f, 0, 0), Pelvis = new(3, 6, 11), Chest = new(-7, 2, -8), Head = new(-6, -10, -3),
        RightFoot = new(.04f, -.02f, turnOut: 18), LeftFoot = new(.04f, .05f, turnOut: 30, tiptoe: 30),
        RightArm = Arm.Hanging(outwards: 32, forwards: -4, bend: 10), LeftArm = Arm.Raised,
    };

    public static readonly Posture HipOut = new()
    {
        Shift = new(-.085f, 0, 0), Pelvis = new(4, 8, -13), Chest = new(-6, -6, 3), Head = new(1, -6, -9),
        RightFoot = new(.23f, .08f, turnOut: 38, tiptoe: 26, kneeIn: 30), LeftFoot = new(.055f, 0, turnOut: 10),
        RightArm = Arm.BehindHead, LeftArm = Arm.Hanging(outwards: 32, bend: 8),
    };

    /// <summary>
    /// The left foot is off the floor, so its place is given in full, sideways as for her right
    /// side; Puppet mirrors it.
    /// </summary>
    public static readonly Posture Kick = new()
    {
        Shift = new(.035f, 0, .01f), Pelvis = new(7, 24, 3), Chest = new(-4, 6, 4), Head = new(-3, -4, 9),
        RightFoot = new(.04f, 0, turnOut: 22), LeftFoot = new(new Vector3(.33f, .46f, -.27f), TurnOut: -40, Tiptoe: 112),
        RightArm = Arm.Spread, LeftArm = Arm.Spread,
    };

    /// <summary>
    /// Must stay below the poses, as static fields are set in textual order and would still be null
    /// here.
    /// </summary>
    public static readonly IReadOnlyList<Posture> All = [HandOnHip, HandsOnHips, ArmRaised, HipOut, Kick];

    /// <summary>A pose that is held is never quite still.</summary>
    public static Posture Held(this Posture pose, float phase) => (pose with
    {
        Shift = pose.Shift + new Vector3(.005f * Sin(phase), 0, 0),
        Head = pose.Head + new Vector3(0, 2 * Sin(phase), 1.2f * Sin(phase + .2f)),
    }).Breathing(phase);

    /// <summary>What is left of a pose when a long skirt keeps her feet near together and near the floor.</summary>
    public static Posture Demure(this Posture pose)
    {
        // A foot within .16 of the origin stays put, even at zero length; Kick's left foot, about
        // .63 away, goes roughly .74 of the way.
        static Footing Near(Footing foot) =>
            foot.Towards(new(.055f, 0, turnOut: 8), Math.Clamp(1 - .16f / foot.At.Length(), 0, 1));
        return pose with { RightFoot = Near(pose.RightFoot), LeftFoot = Near(pose.LeftFoot) };
    }
}
