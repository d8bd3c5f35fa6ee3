using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments.Sewing;

/// <summary>A sleeve: a part that follows the arm, and perhaps a gathered part sewn over or below that.</summary>
/// <param name="Fitted">How far down the arm the first part goes.</param>
/// <param name="Room">How much that is let out, evenly from the shoulder to its end.</param>
public sealed record Sleeve(float Fitted, params float[] Room)
{
    const float Cuff = Wrist - .025f, OverShoulder = -.045f;

    public static readonly Sleeve
        Short = new(Biceps, 0, .003f, .009f),
        ThreeQuarter = new(Forearm - .01f),
        Long = new(Wrist - .008f),
        ShortOfTheWrist = new(Wrist - .02f),
        Roomy = new(Cuff - .012f, 0, .005f, .008f, .009f, .013f, .015f, .002f),
        Padded = new(Cuff - .005f, 0, .007f, .011f, .012f, .014f, .014f, 0),
        Wide = new(Forearm + .05f, 0, .006f, .012f, .017f, .025f),
        Puffed = new(.04f) { Full = new(OverShoulder, .11f, [.016f, .021f, .028f, .025f, .005f], Folds.Soft(8, .009f)) },
        Flutter = new(0) { Full = new(OverShoulder, .07f, [.011f, .012f, .019f, .032f], Folds.Soft(7, .016f)) },
        Dropped = new(0) { Full = new(.07f, .155f, [.002f, .018f, .022f, .017f, .002f], Folds.Soft(7, .009f)) },
        Flounced = new(0) { Full = new(.07f, .15f, [.002f, .016f, .028f], Folds.Soft(8, .016f)) },
        Bishop = new(.16f) { Full = new(.14f, Cuff, [.006f, .011f, .019f, .027f, .027f, .005f], Folds.Soft(6, .008f)) },
        Bell = new(Elbow + .045f) { Full = new(Elbow + .03f, Wrist, [.007f, .016f, .038f], Folds.Soft(7, .014f)) };

    public Gathering? Full { get; init; }

    internal float End => Full?.To ?? Fitted;

    internal Stitch LetOut(Stitch stitch)
    {
        if (Room.Length == 0) return stitch;
        float room = Spline.At(Room, Spline.Ramp(.02f, Fitted, stitch.Along));
        float crease = .5f + .5f * MathF.Sin(70 * stitch.Along + 2.5f * stitch.Normal.Y + 2 * stitch.Normal.Z);
        return stitch with
        {
            Position = stitch.Position + stitch.Normal * room * (1 - .2f * crease),
            Shadow = crease * room * 18
        };
    }
}

/// <summary>A tube of cloth round the arm.</summary>
/// <param name="Eases">How far it stands off the arm, evenly from one end to the other.</param>
public sealed record Gathering(float From, float To, float[] Eases, Folds Folds);
