using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using Limelight.Art.Shapes;

namespace Limelight.Art.Garments;

/// <summary>
/// The sewing instructions for something to wear. Pieces are cut in turn, and a trimming goes on the piece before it.
/// Nothing is made until the mesh is wanted.
/// </summary>
public sealed partial class Garment(string title, Color color, Print? print = null)
{
    readonly List<Action<Fitting>> steps = [];
    readonly List<Chain> swings = [];
    IReadOnlyList<Ply> plies = [];
    float gloss = .06f, trimGloss = .12f;
    bool smallSteps, hidesShorts, takesDecal, hasLongSleeves, tuckedIn;
    float? trouserHem;
    Bounds? iconFrame;

    public static implicit operator Wearable(Garment garment) => garment.Finish();

    /// <summary>Gives the fabric the sheen of satin, or at 0.5 the shine of leather.</summary>
    public Garment Glossy(float amount = .26f)
    {
        (gloss, trimGloss) = (amount, MathF.Max(trimGloss, amount));
        return this;
    }

    /// <summary>Adds a shape that is no piece of cloth, such as a tail, drawn in her rest space.</summary>
    public Garment With(Stuff stuff, Bone carrier, Action<MeshBuilder> draw) =>
        Then(fitting => fitting.Mesh.With(mesh => draw(mesh.In(stuff).On(carrier))));

    Garment Then(Action<Fitting> step)
    {
        steps.Add(step);
        return this;
    }

    Wearable Finish() => new(title, Sew)
    {
        Color = color,
        Print = print?.Tile,
        Gloss = gloss,
        TrimGloss = trimGloss,
        Swings = [.. swings.Distinct()],
        SmallSteps = smallSteps,
        TrouserHem = trouserHem,
        HidesShorts = hidesShorts,
        TuckedIn = tuckedIn && !hidesShorts,
        TakesDecal = takesDecal,
        LowersSleeves = hasLongSleeves && skirt is null,
        IconFrame = iconFrame,
        ClosestPlies = () => plies,
    };

    void Sew(MeshBuilder mesh)
    {
        Fitting fitting = new(mesh, print);
        foreach (var step in steps) step(fitting);
        fitting.Finish();
        if (mesh.Detail == Detail.Close) plies = fitting.Plies;
    }
}
