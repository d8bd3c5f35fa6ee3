using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments;

public sealed partial class Garment
{
    Cut cut = Cut.ALine;
    Hemline hemline = Knee;

    // How far the layers so far stand out from the cut.
    float bulk;

    public Garment Skirt(Cut cut, Hemline hem, Folds? folds = null, Stuff stuff = default, float kick = 0)
    {
        (this.cut, bulk) = (cut, 0);
        return Hang(Waist, hem, folds ?? Folds.None, stuff, clear: 0, kick);
    }

    /// <summary>A gathered tier that comes out from under the last hem.</summary>
    public Garment Tier(Hemline hem, Folds folds, Stuff stuff = default, float kick = .02f)
    {
        const float Overlap = .03f;
        float top = Enumerable.Range(0, 96).Max(column => hemline.At(column / 96f)) + Overlap;
        return Hang(top, hem, folds, stuff, clear: 0, kick);
    }

    /// <summary>A tier of another cut, such as the fishtail of a narrow skirt.</summary>
    public Garment Flounce(Cut cut, Hemline hem, Folds folds, Stuff stuff)
    {
        this.cut = cut;
        return Tier(hem, folds, stuff);
    }

    /// <summary>Another layer from the waist, over those before.</summary>
    public Garment Overskirt(Hemline hem, Folds folds, Stuff stuff = default, float kick = .015f) =>
        Hang(Waist, hem, folds, stuff, clear: bulk * MathF.Pow(Shapes.Spline.Ramp(0, .5f, HighHip - hem.Lowest), .7f) + .005f, kick);

    /// <summary>A band round the waist, thin enough to go under a shirt.</summary>
    public Garment Waistband(Stuff stuff, float width = .026f, float top = Waist + .016f, float ease = .0135f) => Then(fitting =>
    {
        int columns = fitting.Mesh.Pick(32, 16, 12), rows = fitting.Mesh.Pick(3, 2, 2);
        fitting.Sew(new(Panel.Grid(columns, rows, closed: true, (column, row) =>
        {
            float u = (float)column / columns, y = top - width * row / (rows - 1);
            var skin = Figure.Torso(u, y);
            return new(Figure.Torso(u, y, ease), default, skin, 0, Weights.Trunk(skin));
        }), Zones.Below(top), Zones.Above(top - width)), stuff, thickness: ease - Layer.Underwear);
    });

    /// <summary>A waistband that goes over the garment's own bodice, however that fits.</summary>
    public Garment Sash(Stuff stuff, float width = .03f) => Waistband(stuff, width, Waist + width * .6f, MathF.Max(.0145f, fit.AtWaist + .004f));

    Garment Hang(float top, Hemline hem, Folds folds, Stuff stuff, float clear, float kick)
    {
        var shape = cut;
        (hemline, bulk) = (hem, clear + folds.Depth + kick);
        if (cut != Cut.Pencil) swings.AddRange(Rig.Skirt);
        smallSteps |= hem.Lowest < Calf || (hem.Lowest < AboveKnee && cut.Flare(Knee) < .04f);
        return Then(fitting => fitting.Sew(Drapery.Skirt(fitting.Detail, shape, top, hem, folds, clear, kick), stuff, thickness: 0));
    }
}
