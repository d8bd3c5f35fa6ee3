/*
 * Runs a session in which a Monkey, seeded like the session, plays for the given minutes of game
 * time and then behaves, and prints what came of it as one value.
 */
using System.CommandLine;

namespace Limelight.Backstage.Mischief;

/// <summary>Lets a <see cref="Monkey"/> loose, and then sees that a show can still be played.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes") { Description = "Of game time", HelpName = "N", DefaultValueFactory = _ => 5 };
        Command command = new("monkey", "Tap, drag, pause and close ads at random, and then play a show.") { minutes };
        command.SetAction(given => Commands.Run(given.Session(), session =>
        {
            Monkey monkey = new(session.Hand, given.Session().Seed);
            monkey.Play(given.GetValue(minutes));
            var lastShow = monkey.Behave();
            // Read after Behave, so that whatever its show adds is counted.
            var (shows, gold) = (UserDataService.GetPlayCount(), UserDataService.GetGold());
            Commands.Print(new { monkey.Antics, shows, gold, monkey.Seen, monkey.Placements, lastShow });
        }));
        return command;
    }
}
