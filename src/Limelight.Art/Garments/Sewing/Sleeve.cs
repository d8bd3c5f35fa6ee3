using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments.Sewing;

/// <summary>A sleeve that follows the arm as far as <paramref name="Fitted"/>, and the fullness that is sewn over or below that.</summary>
/// <param name="Eases">How far the full part stands off the arm, evenly from <paramref name="From"/> to <paramref name="To"/>.</param>
public sealed record Sleeve(float Fitted, float From = 0, float To = 0, float[]? Eases = null, Folds? Folds = null)
{
    const float Cuff = Wrist - .03f;

    public static readonly Sleeve
        Cap = new(.05f),
        Short = new(.045f, .035f, Biceps, [.008f, .0115f, .015f], Folds.Soft(4, .002f)),
        ThreeQuarter = new(Forearm - .02f),
        Long = new(Wrist - .008f),
        Puffed = new(.04f, -.045f, .11f, [.016f, .021f, .028f, .025f, .005f], Folds.Soft(8, .009f)),
        Dropped = new(0, .055f, .15f, [.004f, .022f, .027f, .021f, .004f], Folds.Soft(8, .009f)),
        Flutter = new(.03f, -.045f, .07f, [.011f, .012f, .019f, .032f], Folds.Soft(7, .016f)),
        Bishop = new(.11f, .09f, Cuff, [.007f, .012f, .016f, .021f, .027f, .026f, .005f], Folds.Soft(7, .008f)),
        Roomy = new(.07f, .05f, Cuff, [.008f, .013f, .016f, .017f, .018f, .019f, .008f], Folds.Soft(5, .004f)),
        Bell = new(Elbow + .035f, Elbow + .025f, Wrist, [.007f, .016f, .038f], Folds.Soft(7, .014f)),
        Wide = new(.07f, .05f, Forearm + .05f, [.008f, .014f, .02f, .026f, .034f], Folds.Soft(5, .007f)),
        Quilted = new(.05f, .03f, Cuff, [.012f, .023f, .014f, .024f, .014f, .023f, .013f, .022f, .008f], Folds.Soft(3, 0));

    internal float End => Eases is null ? Fitted : To;
}
