/*
 * Defines the gallery command, which fills one folder with the catalogue, the fit report and the
 * contact sheets. Create declares the arguments, and its action opens a session with an empty
 * world and passes it to Write. Write makes a single Photographer, which the fit report and the
 * sheets use in turn, and prints a line after each sheet is saved.
 */
using System.CommandLine;
using Limelight.Desktop;

namespace Limelight.Backstage.Gallery;

/// <summary>Photographs everything that can be worn or done, and lists the catalogue.</summary>
static class GalleryCommand
{
    /// <summary>
    /// Stands in when no window size is given, since a session without a window has no renderer to
    /// take pictures with.
    /// </summary>
    static readonly PixelSize SmallWindow = new(540, 960);

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sheets and catalogue.json go" };
        var only = new Option<string>("--only")
        {
            Description = "Only the sheets whose names start so, such as hair, looks or fit (the fit check)",
            HelpName = "NAME", DefaultValueFactory = _ => "",
        };
        var wearing = new Option<string>("--wearing")
        {
            Description = "Check only outfits holding one of these items, by name (HairD21) or title; comma-separated",
            HelpName = "WORDS", DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery",
            "Make contact sheets of every item, face, pose and effect, and check that everything sits on her.")
            { folder, only, wearing };
        command.SetAction(given =>
        {
            var options = given.Session();
            try
            {
                // With no launch the game's own scenes stay out of the pictures, and full
                // resolution keeps textures fine whatever the window's size.
                var sharp = options with { Window = options.Window ?? SmallWindow, Launch = null, IsFullResolution = true };
                return Commands.Run(sharp,
                    session => Write(session, given.GetRequiredValue(folder), given.GetRequiredValue(only),
                        given.GetRequiredValue(wearing)));
            }
            catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
            {
                // Trouble with files, such as a folder that cannot be written, ends in a refusal
                // with its message; other exceptions pass on.
                return CommandLine.Refuse(trouble.Message);
            }
        });
        return command;
    }

    static void Write(Session session, string folder, string only, string wearing)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "catalogue.json"), Commands.Json(Catalogue()));

        Photographer photographer = new(session);
        // An empty prefix matches every name, so without --only everything is made. A short one
        // can match several: "f" brings both the fit check and the faces.
        if (FitReport.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)) FitReport.Write(folder, photographer, wearing);
        foreach (var sheet in Sheets.All().Where(sheet => sheet.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)))
        {
            string file = Path.Combine(folder, $"{sheet.Name}.png");
            sheet.Print(photographer, file);
            Commands.Print(new { Sheet = file, Pictures = sheet.Subjects.Count });
        }
    }

    /// <summary>
    /// ScoreIn is called once for each theme group, and the group's name becomes the key in the
    /// JSON.
    /// </summary>
    static object Catalogue() => new
    {
        Themes = Themes.All.Select(theme => new { theme.Name, theme.Group }),
        Items = Items.All.Select(row => new
        {
            row.Name,
            row.Type,
            row.Price,
            row.UnlockBy,
            Scores = Themes.Groups.ToDictionary(group => group.ToString(), row.ScoreIn),
        }),
    };
}
