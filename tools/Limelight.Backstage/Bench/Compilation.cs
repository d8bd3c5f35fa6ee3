using System.Reflection.PortableExecutable;

namespace Limelight.Backstage.Bench;

/// <summary>How the game's code was compiled, since that decides how soon it starts.</summary>
static class Compilation
{
    /// <summary>As <c>play.sh</c> publishes it for a player: the runtime's libraries and the game's in one image.</summary>
    public const string AsPlayed = "ready-to-run with the runtime";

    public const string AheadOfTime = "ready-to-run", AsItRuns = "compiled as it runs";

    /// <summary>
    /// A ready-to-run assembly carries native code beside its own, which the runtime takes instead; when the runtime's
    /// libraries were compiled with the game's, that code lies in one image beside them all.
    /// </summary>
    public static string OfTheGame()
    {
        string game = typeof(Limelight.Scenes.GameScene).Assembly.Location;
        using (var file = File.OpenRead(game))
        using (var image = new PEReader(file))
            if (image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size is not > 0) return AsItRuns;

        string folder = Path.GetDirectoryName(game)!;
        bool hasTheRuntime = Path.GetDirectoryName(typeof(object).Assembly.Location) == folder;
        return hasTheRuntime && Directory.EnumerateFiles(folder, "*.r2r.dll").Any() ? AsPlayed : AheadOfTime;
    }
}
