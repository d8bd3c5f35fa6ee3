/*
 * Builds the drive command, which parses the whole script before the game starts, so that a bad
 * line or an unreadable file is refused without a session.
 */
using System.CommandLine;
using Limelight.Desktop;

namespace Limelight.Backstage.Drive;

/// <summary>Plays a <see cref="Script"/>.</summary>
static class DriveCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = $"A step a line: {Script.Steps}" };
        var command = new Command("drive", "Run a script. A target is an object's path, the end of one, or X,Y.") { file };
        command.SetAction(given =>
        {
            Script script;
            try
            {
                script = new(File.ReadAllLines(given.GetRequiredValue(file)));
            }
            catch (Exception trouble) when (trouble is FormatException or ArgumentException || DataFolder.IsFileTrouble(trouble))
            {
                // Trouble with the file or its steps ends here as bad usage; a step that fails in
                // play throws StuckException, which Commands.Run refuses.
                return CommandLine.Refuse(trouble.Message, CommandLine.BadUsage);
            }
            return Commands.Run(given.Session(), script.Play);
        });
        return command;
    }
}
