namespace Limelight.Art.Doll;

/// <summary>The tailor's measures of the doll at rest, in metres.</summary>
public static class Measures
{
    // Heights above the floor.
    public const float
        Crown = 1.663f, Chin = 1.407f, Throat = 1.385f, NeckBase = 1.366f, Collarbone = 1.345f, Shoulder = 1.305f,
        Breastbone = 1.28f, Bust = 1.23f, Ribs = 1.165f, Waist = 1.10f, HighHip = 1.03f, Hip = .95f, Crotch = .865f,
        Thigh = .76f, AboveKnee = .63f, Knee = .53f, Calf = .40f, Shin = .27f, AboveAnkle = .15f, Ankle = .135f,
        Heel = .062f, Sole = .008f;

    // Half widths across the front, from her middle to her side.
    public const float
        HalfNeck = .031f, HalfShoulders = .114f, HalfBust = .105f, HalfRibs = .092f, HalfWaist = .080f,
        HalfHighHip = .105f, HalfHip = .133f;

    // Distances down the arm from the shoulder joint.
    public const float Biceps = .12f, Elbow = .235f, Forearm = .33f, Wrist = .44f, Knuckles = .51f, Fingertips = .575f;

    /// <summary>How far each leg stands from the middle.</summary>
    public const float Stance = .069f;

    /// <summary>How far the arms are raised from hanging straight down, in degrees.</summary>
    public const float ArmSpread = 35;

    public static readonly Vector3 HeadCentre = new(0, 1.535f, .004f), SkullRadii = new(.112f, .128f, .112f);
}
