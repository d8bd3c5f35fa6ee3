using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Doll;

/// <summary>
/// The doll's skin at rest, or a surface an ease above it, for fitting things to. Limbs are her right ones; u goes round
/// in turns from the front (0) by her right (a quarter) to the back (a half).
/// </summary>
public static class Figure
{
    public static readonly Vector3
        ShoulderJoint = new(.122f, Shoulder, -.010f),
        DownArm = new(float.SinPi(ArmSpread / 180), -float.CosPi(ArmSpread / 180), 0),
        BackOfHand = new(-DownArm.Y, DownArm.X, 0);

    // Half width, then how far the front and the back reach along Z.
    static readonly Profile Trunk = new(
        (Crotch, new(.136f, .058f, -.074f)), (.91f, new(.137f, .064f, -.092f)), (Hip, new(HalfHip, .067f, -.096f)),
        (.99f, new(.122f, .068f, -.086f)), (HighHip, new(HalfHighHip, .066f, -.069f)), (1.07f, new(.087f, .063f, -.055f)),
        (Waist, new(HalfWaist, .061f, -.050f)), (1.13f, new(.083f, .063f, -.051f)), (Ribs, new(HalfRibs, .068f, -.057f)),
        (1.20f, new(.100f, .081f, -.063f)), (Bust, new(HalfBust, .088f, -.067f)), (1.265f, new(.109f, .075f, -.069f)),
        (1.30f, new(HalfShoulders, .054f, -.066f)), (1.33f, new(.106f, .037f, -.057f)), (1.35f, new(.068f, .026f, -.050f)),
        (1.368f, new(.040f, .021f, -.044f)), (1.39f, new(HalfNeck, .020f, -.041f)), (1.46f, new(.032f, .026f, -.040f)));

    static readonly Profile Legs = new(
        (Ankle, new(.0195f, .011f, -.035f)), (.19f, new(.021f, .012f, -.035f)), (Shin, new(.028f, .018f, -.044f)),
        (.35f, new(.038f, .026f, -.058f)), (.41f, new(.042f, .031f, -.061f)), (.48f, new(.037f, .034f, -.046f)),
        (Knee, new(.038f, .043f, -.038f)), (.58f, new(.042f, .045f, -.042f)), (.66f, new(.052f, .053f, -.052f)),
        (Thigh, new(.062f, .061f, -.063f)), (.84f, new(.066f, .062f, -.070f)), (.91f, new(.067f, .058f, -.080f)),
        (1f, new(.045f, .04f, -.06f)));

    // Half thickness towards the back of the hand, half breadth along Z, and the shift of the middle along Z.
    static readonly Profile Arms = new(
        (0, new(.034f, .036f, 0)), (.05f, new(.033f, .035f, 0)), (Biceps, new(.029f, .031f, 0)), (.19f, new(.025f, .026f, 0)),
        (Elbow, new(.023f, .0235f, -.001f)), (.285f, new(.0245f, .026f, 0)), (.36f, new(.018f, .021f, 0)),
        (.42f, new(.0135f, .017f, 0)), (Wrist, new(.013f, .017f, 0)), (.465f, new(.013f, .023f, .001f)),
        (.49f, new(.011f, .027f, .001f)), (Knuckles, new(.008f, .027f, .001f)), (Fingertips, new(.006f, .024f, .001f)));

    // Cuts through the foot from ankle to toe: where each meets the instep and the sole, with the half width as X.
    static readonly Vector3[] Instep =
    [
        new(.0195f, Ankle, .011f), new(.022f, .112f, .017f), new(.024f, .094f, .029f), new(.025f, .075f, .044f),
        new(.028f, .055f, .060f), new(.032f, .038f, .078f), new(.030f, .029f, .102f), new(.020f, .023f, .122f),
        new(0, .014f, .132f),
    ];

    static readonly Vector3[] Underfoot =
    [
        new(0, Ankle, -.035f), new(0, .098f, -.041f), new(0, Heel + .003f, -.040f), new(0, .054f, -.004f), new(0, .028f, .028f),
        new(0, Sole + .001f, .058f), new(0, Sole, .098f), new(0, Sole + .001f, .122f), new(0, .014f, .132f),
    ];

    /// <summary>From the crotch up into the head. Where the shoulders slope, the ease lifts the point as well.</summary>
    public static Vector3 Torso(float u, float y, float ease = 0) =>
        ease == 0 ? TorsoSkin(u, y) : TorsoSkin(u, y) + TorsoNormal(u, y) * ease;

    public static Vector3 TorsoNormal(float u, float y) =>
        Vector3.Cross(TorsoSkin(u, y - .004f) - TorsoSkin(u, y + .004f),
            TorsoSkin(u + .004f, y) - TorsoSkin(u - .004f, y)).Unit();

    /// <summary>The point of the torso that is seen at (x, y) from the front.</summary>
    public static Vector3 Front(float x, float y, float ease = 0) => Torso(TurnsTo(x, y), y, ease);

    public static Vector3 Back(float x, float y, float ease = 0) => Torso(.5f - TurnsTo(x, y), y, ease);

    /// <summary>From the ankle up into the hip.</summary>
    public static Vector3 Leg(float u, float y, float ease = 0) => Section(Legs[y], u, 1, ease) + new Vector3(Stance, y, 0);

    public static Vector3 LegCentre(float y) => new(Stance, y, (Legs[y].Y + Legs[y].Z) / 2);

    /// <summary>At a distance down the arm, on into the hand; a quarter turn is the back of the hand.</summary>
    public static Vector3 Arm(float u, float along, float ease = 0)
    {
        Vector3 size = Arms[along], round = Spline.Round(u);
        return ArmCentre(along) + BackOfHand * round.X * (size.X + ease) + Vector3.UnitZ * (size.Z + round.Z * (size.Y + ease));
    }

    public static Vector3 ArmCentre(float along) => ShoulderJoint + DownArm * along;

    /// <summary>How far down the nearer arm a point lies.</summary>
    public static float AlongArm(Vector3 point) => Vector3.Dot(point with { X = MathF.Abs(point.X) } - ShoulderJoint, DownArm);

    /// <summary>
    /// From the ankle (0) by the heel (a quarter) and the ball (five eighths) to the toe (1); half a turn is the sole.
    /// </summary>
    public static Vector3 Foot(float u, float t, float ease = 0)
    {
        Vector3 top = Spline.At(Instep, t), bottom = Spline.At(Underfoot, t), round = Spline.Round(u);
        Vector3 rise = (top with { X = 0 } - bottom) / 2, middle = bottom + rise + Vector3.UnitX * Stance;
        float tip = Spline.Ramp(.85f, 1, t), open = MathF.Sqrt(1 - tip * tip);
        return middle + rise * round.Z + Vector3.UnitX * top.X * round.X
            + ease * ((rise.Unit() * round.Z + Vector3.UnitX * round.X) * open + Vector3.UnitZ * tip);
    }

    // The chest and the hips are squarer than an ellipse.
    static float Squareness(float y) => 1 - .17f * Spline.Bump(y, Bust, .06f) - .2f * Spline.Smooth(HighHip, Crotch, y);

    static Vector3 TorsoSkin(float u, float y) => Section(Trunk[y], u, Squareness(y), 0) with { Y = y };

    static float TurnsTo(float x, float y)
    {
        float low = 0, high = .25f, squareness = Squareness(y);
        var size = Trunk[y];
        for (int halving = 0; halving < 12; halving++)
        {
            float middle = (low + high) / 2;
            (low, high) = Section(size, middle, squareness, 0).X < MathF.Abs(x) ? (middle, high) : (low, middle);
        }
        return MathF.CopySign(low, x);
    }

    static Vector3 Section(Vector3 size, float u, float squareness, float ease)
    {
        var round = Spline.Round(u);
        round *= 1 + (1 - squareness) * 1.4f * round.X * round.X * round.Z * round.Z;
        return new(round.X * (size.X + ease), 0, (size.Y + size.Z) / 2 + round.Z * ((size.Y - size.Z) / 2 + ease));
    }
}
