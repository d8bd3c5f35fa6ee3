using Limelight.Art.Shapes;

namespace Limelight.Art.Motion;

/// <summary>
/// The whole doll at one moment, as a choreographer would tell it. Angles are degrees in her own space, not the parent
/// bone's: X bows, Y turns to her right, and Z lifts her right side.
/// </summary>
sealed record Posture
{
    /// <summary>How far the hips are from rest. They sink further by themselves, until both feet reach their places.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Pelvis { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    public Footing RightFoot { get; init; } = new(.06f, 0, turnOut: 8);
    public Footing LeftFoot { get; init; } = new(.06f, 0, turnOut: 8);
    public Arm RightArm { get; init; } = Arm.Hanging();
    public Arm LeftArm { get; init; } = Arm.Hanging();

    public Posture Towards(Posture other, float share) => new()
    {
        Shift = Vector3.Lerp(Shift, other.Shift, share),
        Pelvis = Vector3.Lerp(Pelvis, other.Pelvis, share),
        Chest = Vector3.Lerp(Chest, other.Chest, share),
        Head = Vector3.Lerp(Head, other.Head, share),
        RightFoot = RightFoot.Towards(other.RightFoot, share),
        LeftFoot = LeftFoot.Towards(other.LeftFoot, share),
        RightArm = RightArm.Towards(other.RightArm, share),
        LeftArm = LeftArm.Towards(other.LeftArm, share),
    };

    /// <summary>With one breath to each turn of the phase.</summary>
    public Posture Breathing(float phase) => this with
    {
        Chest = Chest + new Vector3(-1.3f * Beat.Sin(phase), 0, 0),
        Head = Head + new Vector3(-1.1f * Beat.Sin(phase - .12f), 0, 0),
    };

    /// <summary>Off the floor by a height, toes pointed.</summary>
    public Posture Airborne(float height)
    {
        Footing Up(Footing foot) => foot.Lifted(height) with { Tiptoe = foot.Tiptoe + MathF.Min(28, 400 * height) };
        return this with { Shift = Shift + Vector3.UnitY * height * 1.15f, RightFoot = Up(RightFoot), LeftFoot = Up(LeftFoot) };
    }

    /// <summary>With each hand that rests in her lap raised by so much, onto what she wears there.</summary>
    public Posture InLap(float right, float left) => this with
    {
        RightArm = RightArm.InLap ? RightArm with { Lift = right } : RightArm,
        LeftArm = LeftArm.InLap ? LeftArm with { Lift = left } : LeftArm,
    };

    /// <summary>With her right hand, where it rests on her hip, so much further out, onto what she wears there.</summary>
    public Posture OutOnHip(float right) => this with { RightArm = RightArm with { Out = right } };

    public Posture OverFullSkirt() => this with { RightArm = RightArm.OverFullSkirt(), LeftArm = LeftArm.OverFullSkirt() };

    /// <summary>A hand that was on her hip is needed for the bag, so the other goes there.</summary>
    public Posture WithBag() => this with
    {
        LeftArm = Laden(LeftArm, Arm.WithBag),
        RightArm = RightArm.Towards(Arm.Akimbo, LeftArm.OnHip * RightArm.Hangs),
    };

    public Posture Holding() => this with { RightArm = Laden(RightArm, Arm.Holding) };

    // An arm with something to carry keeps a hint of what it would have done, and lifts its load where it would have gone up.
    static Arm Laden(Arm free, Arm carrying) => carrying
        .Towards(free, .14f * (1 - free.OnHip))
        .Towards(Arm.Brandishing, Spline.Smooth(-.5f, .1f, free.Upper.Unit().Y) * (1 - free.OnHip));
}
