using System.Reflection.PortableExecutable;

namespace Limelight.Backstage.Bench;

/// <summary>How the game's code was compiled, since that decides how soon it starts.</summary>
static class Compilation
{
    public const string AheadOfTime = "ready-to-run", AsItRuns = "compiled as it runs";

    /// <summary>A ready-to-run assembly carries native code beside its own, which the runtime takes instead.</summary>
    public static string OfTheGame()
    {
        using var file = File.OpenRead(typeof(Limelight.Scenes.GameScene).Assembly.Location);
        using var image = new PEReader(file);
        return image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0 ? AheadOfTime : AsItRuns;
    }
}
