using Limelight.Art.Doll;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Garments.Sewing;

/// <summary>One layer or tier of a skirt.</summary>
/// <param name="Kick">How much further out it stands at its hem.</param>
sealed record Hanging(Cut Cut, Hemline Hem, Folds Folds, float Kick)
{
    const float Overlap = .025f;

    /// <summary>The layer that it passes over.</summary>
    public Hanging? Over { get; init; }

    /// <summary>The layer from under whose hem it comes.</summary>
    public Hanging? Below { get; init; }

    /// <summary>A dress's skirt may spring from the waist, since no shirt has to go over it.</summary>
    public bool IsOfDress { get; init; }

    float Top => Below is null ? Waist : Below.Hem.Highest + Overlap;

    // Where its fullness begins: under the hem that it comes from, and at a lower stretch of that hem low enough that
    // the hem's trimming still lies over it, rather than the tier standing out in front of it.
    float Start(float? u) => Below is { } above
        ? MathF.Min(above.Hem.Lowest + Overlap / 2, u is { } turns ? above.Hem.At(turns) - Overlap : float.MaxValue)
        : IsOfDress ? Waist - .02f : HighHip;

    bool Nests => Over is { } under && IsAlike(under);

    /// <summary>Whether it swings on the skirt's chains as she moves: all but a skirt too tight to.</summary>
    public bool Swings => Cut != Cut.Pencil;

    /// <summary>How much of how far a layer or fold stands out it keeps as it lies on her lap among other layers, so that
    /// they keep their order. A skirt of one layer lies flat on it, folds and all.</summary>
    const float LapKept = .2f;

    /// <param name="skirt">Every layer of the skirt, itself among them. Close to, they are cut on one grid: those with
    /// folds alike on the fewest columns of any of them, and each on the heights of the layers it overlaps. So where they
    /// are pressed close together as she sits they keep their order point for point, and their edges do not cross.</param>
    public Piece CutOut(Detail detail, IReadOnlyList<Hanging> skirt)
    {
        var others = detail == Detail.Close ? skirt.Where(IsBeside).ToList() : [];
        bool onLap = skirt.All(layer => layer.Hem.Highest > Knee), swung = skirt.Any(layer => layer.Swings),
            held = skirt.All(layer => layer.Hem.Lowest > Knee);
        float kept = skirt.Count > 1 ? LapKept : 0;
        float[] columns = (detail == Detail.Close ? skirt.Where(IsAlike).MinBy(layer => layer.Columns(detail).Length)! : this)
            .Columns(detail);
        float[] rows = Rows(detail, others);
        var panel = Panel.Grid(columns.Length, rows.Length, closed: true, (column, row) =>
        {
            float u = columns[column], end = Hem.At(u), y = Raised(rows[row], end);
            float shadow = Folds.Shadow(u, detail) * (.6f + .4f * Fullness(u, y));
            if (Below is not null) shadow += .6f * Smooth(-.09f, 0, y - Below.Hem.At(u));

            var cone = Cone(u, y);
            float standOut = StandOut(u, y, detail);
            return new(cone + Round(u) * standOut, default, cone, 0,
                Bones(u, cone, onLap ? standOut * (1 - kept) : null, swung, held),
                MathF.Min(1, shadow), y - end + Drapery.Least);
        });
        return new(panel, Zones.Below(Top), Drapery.Hem);
    }

    public Vector3 Cone(float u, float y) => Cut.At(u, y, sooner: IsOfDress ? .06f * Smooth(AboveKnee, Waist, y) : 0);

    // Every layer and fold is weighed as if it stood equally far out, or they would pass through each other as she moves.
    // As she sits, the lap of a skirt whose layers all leave her knees bare somewhere lies on her thighs, and its folds and
    // the layers over it nearly flat on it; a longer one hangs from her knees as it did. One whose layers all leave her
    // knees bare all round is held up behind her; a longer one is let down from her seat.
    /// <param name="lying">How far out from its cut it lies on her lap, if it is to lie there.</param>
    BoneWeights Bones(float u, Vector3 cone, float? lying, bool swung, bool held) => Weights.Skirt(
        cone + Round(u) * .03f * Ramp(.01f, .06f, Cut.Flare(cone.Y)), lying is { } far ? cone + Round(u) * far : null, swung,
        held);

    float Fall(float? u, float y) => Ramp(Start(u), Hem.Lowest, y);

    float Fullness(float? u, float y) => MathF.Pow(MathF.Max(Fall(u, y), Ramp(Start(u), Start(u) - .4f, y)), .65f);

    /// <param name="u">With none, the furthest that it stands out anywhere round.</param>
    float StandOut(float? u, float y, Detail detail)
    {
        const float Gap = .009f, Tuck = .008f;
        float swell = u is { } turns ? Folds.Swell(turns, detail) : 1;
        float own = Kick * MathF.Pow(Fall(u, y), .8f) + Folds.Depth * Fullness(u, y) * swell;
        if (Below is not null) return own - Tuck * (1 - Fullness(u, y));
        return Over is null ? own : own + Over.StandOut(Nests ? u : null, y, detail) + Gap
            * (.15f + .85f * Smooth(Waist, Hip, y));
    }

    // A layer that it overlaps: one that it comes out from under, or passes over, or that comes out from under it or passes
    // over it.
    bool IsBeside(Hanging other) =>
        other != this && (other == Below || other == Over || other.Below == this || other.Over == this);

    // Whether it has folds of the same kind and number, which go on the same columns.
    bool IsAlike(Hanging other) => other.Folds.Count == Folds.Count && other.Folds.ArePressed == Folds.ArePressed;

    float[] Columns(Detail detail) => Folds.Columns(detail, finely: Folds.Count < 13 && Hem.Highest > Hem.Lowest);

    // Where it begins, ends and bends.
    float[] Ends(Detail detail) => Below is null || detail != Detail.Close ? [Top, Hem.Lowest] : [Top, Hem.Lowest, Bend];

    float Bend => Below!.Hem.Lowest - Overlap;

    /// <summary>Heights from the top down: close together over the hips and the knees, where the cloth bends.</summary>
    /// <param name="beside">The layers that it overlaps. Where they overlap, it and they keep the same heights, and it
    /// takes rows where they begin, end and bend, in place of one close by where none of them has it.</param>
    float[] Rows(Detail detail, IReadOnlyList<Hanging> beside)
    {
        const float Apart = .01f, Near = .05f;
        float[] usual = detail switch
        {
            Detail.Close => [1.07f, HighHip, .985f, .945f, .91f, .845f, .78f, .7f, .6f, Knee, .45f, .33f, .2f],
            Detail.Middle => [HighHip, .975f, .91f, .83f, .7f, Knee, .33f],
            _ => [.97f, .84f, Knee],
        };
        bool Spanned(float y) => beside.Any(other => other.Spans(y));
        List<float> rows =
            [.. usual.Where(y => Keeps(y, detail) && beside.All(other => !other.Spans(y) || other.Keeps(y, detail)))];
        float[] shared = [.. beside.SelectMany(other => other.Ends(detail)).Distinct()];
        foreach (float end in shared)
        {
            if (end >= Top - Apart || end <= Hem.Lowest + Apart || rows.Contains(end)) continue;
            var free = rows.Where(y => MathF.Abs(y - end) < Near && !Spanned(y) && !shared.Contains(y));
            if (free.Any()) rows.Remove(free.MinBy(y => MathF.Abs(y - end)));
            rows.Add(end);
        }
        if (Below is not null && detail == Detail.Close && Bend > Hem.Lowest + .025f) rows.Add(Bend);
        return [Top, .. rows.Distinct().OrderDescending(), Hem.Lowest];
    }

    // Within it, and not at its ends.
    bool Spans(float y) => y < Top && y > Hem.Lowest;

    // Whether it keeps a row of its usual heights. A tier bends out where it begins to be full at the lowest of the hem
    // above: a row there takes the place of one close by.
    bool Keeps(float y, Detail detail) => y < Top - .015f && y > Hem.Lowest + .025f
        && (Below is null || detail != Detail.Close || MathF.Abs(y - Bend) >= .02f);

    // Where the hem is shorter than at its lowest, the rows below the knee, or just above a higher hem, close up to end on
    // it. Above that every layer keeps the same rows, so that where they bend over her knees as she sits they bend alike.
    float Raised(float y, float end)
    {
        float kept = MathF.Min(Top, MathF.Max(Knee + .03f, end + .04f));
        return y >= kept ? y : float.Lerp(kept, end, Ramp(kept, Hem.Lowest, y));
    }
}
