using Limelight.Art.Shapes;
using static Limelight.Art.Motion.Beat;

namespace Limelight.Art.Motion;

/// <summary>A way of walking. Her right foot lands at phase 0 and her left at a half.</summary>
/// <param name="Speed">The pace that it is made for, in metres a second.</param>
/// <param name="Stride">The ground that two steps cover.</param>
/// <param name="Track">How far to its own side of the middle line a foot lands.</param>
/// <param name="Sway">How much the hips roll and swing; 1 is the catwalk's.</param>
/// <param name="ArmSwing">Degrees to the front and to the back.</param>
sealed record Gait(float Speed, float Stride, float Track, float Sway, float ArmSwing, float ElbowBend)
{
    public static readonly Gait
        Strut = new(Speed: 1, Stride: 1.08f, Track: .01f, Sway: 1, ArmSwing: 19, ElbowBend: 16),
        Hurry = new(Speed: 2.2f, Stride: 1.42f, Track: .03f, Sway: .6f, ArmSwing: 28, ElbowBend: 38),
        Glide = new(Speed: 1, Stride: .78f, Track: .022f, Sway: .65f, ArmSwing: 12, ElbowBend: 16),
        Patter = new(Speed: 2.2f, Stride: 1.08f, Track: .035f, Sway: .45f, ArmSwing: 18, ElbowBend: 30);

    // The share of the cycle that a foot is down for, and the share of its way back that lies ahead of her.
    const float Stance = .56f, Lead = .37f;
    const float HeelStrike = -11, PushOff = 34;

    public Posture At(float phase)
    {
        float onRight = Sin(phase + .02f), rightAhead = Cos(phase);
        return new()
        {
            Shift = new(.036f * Sway * Sin(phase - .03f), .008f - .014f * (Speed - 1), 0),
            Pelvis = new(3, -9 * Stride * rightAhead, 9 * Sway * onRight),
            Chest = new(-5 + 2.5f * Speed + Cos(2 * phase - .15f), 5 * Stride * rightAhead, -4.5f * Sway * onRight),
            Head = new(-1.5f, 0, 1.2f * Sway * Sin(phase - .1f)),
            RightFoot = Foot(phase),
            LeftFoot = Foot((phase + .5f) % 1),
            RightArm = Swing(phase + .5f),
            LeftArm = Swing(phase),
        };
    }

    Footing Foot(float phase)
    {
        const float TurnOut = 7;
        float travel = Stride * Stance, landing = travel * Lead, push = PushOff * MathF.Sqrt(Stride);
        if (phase < Stance)
        {
            float rise = Spline.Ramp(.26f, Stance, phase);
            return new(Track, landing - Stride * phase, TurnOut, HeelStrike * Spline.Smooth(.09f, 0, phase) + push * rise * rise);
        }

        // It leaves and meets the floor at the floor's own speed, and goes round the standing leg on the way.
        float t = Spline.Ramp(Stance, 1, phase), arch = float.SinPi(t);
        float ahead = landing - Stride * phase + Stride * Spline.Smooth(0, 1, t + .1f * t * (1 - t));
        float lift = .055f * Stride * arch * (1.15f - .8f * t);
        float tiptoe = float.Lerp(push + 40 * t * (1 - t), HeelStrike, Spline.Smooth(.3f, 1, t));
        return new(new Vector3(float.Lerp(Track, .085f, arch * arch), lift, ahead), TurnOut, tiptoe, KneeIn: 9 * arch);
    }

    // The forearm trails the upper arm a little, and the arm makes room as the hip swings its way.
    Arm Swing(float phase) =>
        Arm.Hanging(Arm.Close + 3 - 6 * Sway * Sin(phase), ArmSwing * Cos(phase - .04f) - 2,
            ElbowBend * (1 + .6f * Cos(phase - .13f)));
}
