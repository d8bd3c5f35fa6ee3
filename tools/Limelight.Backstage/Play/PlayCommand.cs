/*
 * Defines the play command, which has one Understudy play the requested number of shows in a
 * single session, so each show starts from what the last one left. The result of each is printed
 * as soon as it ends. If a folder is given, the Understudy reports its moments to an Album, which
 * saves pictures of them.
 */
using System.CommandLine;

namespace Limelight.Backstage.Play;

/// <summary>Has an <see cref="Understudy"/> play, and prints a line for each show.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        Option<int> shows = new("--shows") { Description = "How many", HelpName = "N", DefaultValueFactory = _ => 1 };
        Option<Style> style = new("--style") { Description = "How she dresses", HelpName = "themed|random|idle" };
        Option<AdPolicy> ads = new("--ads") { Description = "What she does about offers", HelpName = "watch|decline" };
        Option<string> shots = new("--shots") { Description = "A folder for a picture of every phase", HelpName = "DIR" };

        Command command = new("play", "Play whole shows, following the tutorial while it runs.") { shows, style, ads, shots };
        command.SetAction(given => Commands.Run(given.Session(), session =>
        {
            var album = given.GetValue(shots) is { } folder ? new Album(session, folder) : null;
            Understudy understudy = new(session.Hand, given.Session().Seed)
            {
                Style = given.GetValue(style),
                Ads = given.GetValue(ads),
                Moment = album is null ? null : album.Add,
            };
            for (int show = 0; show < given.GetValue(shows); show++)
            {
                // Comes before the show, so that its first moment is already filed under the new
                // number.
                album?.NextShow();
                Commands.Print(understudy.PlayShow());
            }
        }));
        return command;
    }

    /// <summary>
    /// Pictures whose names sort in the order they were taken. A moment that comes again and again is shot twice.
    /// </summary>
    sealed class Album(Session session, string folder)
    {
        const int MostOfAKind = 2;

        readonly List<string> taken = [];
        int show;

        public void NextShow()
        {
            show++;
            taken.Clear();
        }

        public void Add(string moment)
        {
            // Counted within the show, since NextShow empties the list.
            if (taken.Count(other => other == moment) >= MostOfAKind) return;
            taken.Add(moment);
            Directory.CreateDirectory(folder);
            // The moment is already in the list, so numbers start at 01: the second picture of
            // show 3 begins "03-02-". Two digits keep the names in order up to 99.
            session.Shoot(Path.Combine(folder, $"{show:00}-{taken.Count:00}-{moment}.png"));
        }
    }
}
