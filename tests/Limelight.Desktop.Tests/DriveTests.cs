/*
 * Runs the backstage tool's drive command on small scripts and checks its exit code, output, log
 * and pictures. Drive writes the script into a temporary folder that also serves as the game's
 * data folder, so a test can prepare that folder before the run and read it afterwards.
 */
using SkiaSharp;

namespace Limelight.Desktop.Tests;

public sealed class DriveTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("limelight-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_script_is_played_and_the_game_quits_properly()
    {
        // The comment and the blank line are there to be skipped.
        var outcome = Drive("# Start\n\nuntil Loading\ntap 5,5\ndrag Loading 10 -10 .2\npause\nresume\nexpect Loading\ntree");
        outcome.AssertSuccess();
        // The output is split first, so a whole line has to match and not just a part of one.
        Assert.Contains("""{"path":"Loading","at":"540,960"}""", outcome.Output.Split('\n'));
        Assert.Contains("Quit Save", File.ReadAllText(Path.Combine(folder, "logs/limelight.log")));
    }

    [Theory]
    [InlineData("wait 1\ndance", "Line 2")]
    [InlineData("wait soon", "Line 1")]
    [InlineData("expect Loading Cancelled", "says")]
    [InlineData("tap No such thing", "Cannot touch No such thing")]
    [InlineData("shot picture.png", "need a window")]
    public void What_cannot_be_done_is_a_failure(string script, string complaint) => Drive(script).AssertRefusal(complaint);

    [Fact]
    public void A_logged_error_is_a_failure()
    {
        // A folder sits where a file of that name would go, so writing that file fails and the
        // error is logged, though the script itself has nothing wrong.
        Directory.CreateDirectory(Path.Combine(folder, $"{Preferences.FileName}.new"));
        Assert.Equal(CommandLine.Failure, Drive("wait 1").ExitCode);
    }

    [WindowFact]
    public void A_shot_is_the_size_of_the_window()
    {
        string file = Path.Combine(folder, "shots/title.png");
        // Nothing here makes the shots folder, so the command has to.
        Drive($"wait .1\nshot {file}", "--window", "180x320").AssertSuccess();
        using var picture = SKBitmap.Decode(file);
        Assert.Equal((180, 320), (picture.Width, picture.Height));
        Assert.True(picture.Pixels.Distinct().Count() > 100);
    }

    Outcome Drive(string script, params string[] options)
    {
        string file = Path.Combine(folder, "script.txt");
        File.WriteAllText(file, script);
        return Running.Run([Running.Backstage, "drive", file, "--data-dir", folder, .. options]);
    }
}
