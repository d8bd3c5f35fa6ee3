/*
 * Tests outfits in the fitting room, writes every snag to JSON and photographs the worst of them
 * on one contact sheet. Write picks the trials, has FittingRoom try them and flattens the results
 * to one entry for each snag, largest first. What puts a snag into words for the JSON, and Ringed
 * turns it into a Sitter that repeats the trial's clothes, act and phase. The JSON is written
 * before any picture is taken, so it is there even if the photography fails.
 */
using Limelight.Art.Mirror;
using Limelight.Art.Motion;
using Limelight.Desktop;

namespace Limelight.Backstage.Gallery;

/// <summary>Tries everything on in every moment, and lists and photographs where it does not sit on her.</summary>
static class FitReport
{
    public const string Name = "fit";
    const int Worst = 24;

    static readonly PixelSize Picture = new(300, 520);

    /// <summary>Writes <c>fit.json</c> and a sheet of the worst snags, ringed; only outfits holding one of the
    /// <paramref name="wearing"/> words, when there are any.</summary>
    public static void Write(string folder, Photographer photographer, string wearing)
    {
        string[] words = wearing.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // No words let every trial through. Otherwise one match is enough: a word must be the
        // whole of a row's name, but may be any part of its title, both without regard to case.
        var trials = FittingRoom.All().Where(trial => words.Length == 0
            || trial.Worn.Any(row => words.Any(word => row.Name.Equals(word, StringComparison.OrdinalIgnoreCase)
            || row.Title.Contains(word, StringComparison.OrdinalIgnoreCase))));
        var tried = FittingRoom.TryAll(trials);
        var failures = tried.SelectMany(each => each.Snags.Select(snag => (each.Trial, Snag: snag)))
            .OrderByDescending(failure => failure.Snag.Pixels).ToList();
        string file = Path.Combine(folder, $"{Name}.json");
        File.WriteAllText(file, Commands.Json(new
        {
            Checked = tried.Length,
            Failures = failures.Select(failure => new
            {
                Items = failure.Trial.Worn.Select(row => row.Name),
                failure.Trial.Motion,
                Frame = MathF.Round(failure.Trial.Phase, 2),
                failure.Snag.Pixels,
                What = What(failure.Snag),
                Millimetres = MathF.Round(failure.Snag.Depth * 1000),
            }),
        }));
        Commands.Print(new { Fit = file, Checked = tried.Length, Failures = failures.Count });

        if (failures.Count == 0) return;
        // The list is sorted by pixels, so the one kept for each outfit and pair of layers is its
        // largest snag, and one bad pair cannot fill the sheet in pose after pose.
        var worst = failures.DistinctBy(failure => (failure.Trial.Worn, failure.Snag.Inner, failure.Snag.Outer)).Take(Worst);
        ContactSheet sheet = new(Name, Picture, 6, [.. worst.Select(failure => Ringed(failure.Trial, failure.Snag))]);
        string sheetFile = Path.Combine(folder, $"{Name}.png");
        sheet.Print(photographer, sheetFile);
        Commands.Print(new { Sheet = sheetFile, Pictures = sheet.Subjects.Count });
    }

    /// <summary>Which way it does not sit on her, and what.</summary>
    static string What(Snag snag) => snag.Misfit switch
    {
        Misfit.OwnLayer => $"{snag.Inner} through {snag.Outer}, an inner layer through its own outer one",
        Misfit.Floats => $"{snag.Inner} floats clear of what it is on",
        Misfit.SinksIn => $"her hand sinks into {snag.Outer}",
        Misfit.Opens => $"{snag.Outer} stands open over her lap as she sits, and shows "
            + (snag.Inner == "Skin" ? "her thighs" : $"the inside of {snag.Inner}"),
        _ => $"{snag.Inner} through {snag.Outer}",
    };

    /// <summary>
    /// The camera looks along the direction in which the snag was seen: looking along -Z gives 0
    /// degrees, the front, and along -X gives 90. A look steeply downwards has little heading to go
    /// by, so it is taken from the front. Small steps are set through Finish, which runs before the
    /// pose is held.
    /// </summary>
    static Sitter Ringed(Trial trial, Snag snag) => new(
        $"{snag.Inner} {(snag.Misfit == Misfit.Floats ? "clear" : "/ " + snag.Outer)}, {trial.Motion}", Framing.Whole,
        [.. trial.Worn])
    {
        Act = trial.Act,
        Phase = trial.Phase,
        SeenFrom = snag.Looking.Y < -.5f ? 0 : 180 * float.Atan2Pi(-snag.Looking.X, -snag.Looking.Z),
        Ringed = snag.Where,
        Finish = trial.SmallSteps ? doll => doll.Animator.SetFloat(Repertoire.StepSize, 0) : null,
    };
}
