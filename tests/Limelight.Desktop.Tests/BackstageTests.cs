/*
 * Plays one show through the backstage tool with and without a window, and checks that the output
 * agrees and that the pictures taken on the way are not blank.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Limelight.Desktop.Tests;

public sealed class BackstageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("limelight-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void A_show_in_a_window_is_the_same_as_without_one_and_every_phase_makes_a_picture()
    {
        // The seed and the clock are fixed, as the two outputs are compared to the letter.
        string[] play = [Running.Backstage, "play", "--shows", "1", "--seed", "7", "--now", "2027-03-01T10:00:00Z"];
        var seen = Running.Run([.. play, "--window", "180x320", "--shots", folder]);
        seen.AssertSuccess();
        Assert.Equal(Running.Run(play).Output, seen.Output);
        Assert.Equal("You", (string?)JsonNode.Parse(seen.Output)!["rows"]![0]!["name"]);

        foreach (string phase in (string[])["lobby", "roulette", "room", "hair", "curtain", "vote", "pose", "podium", "claim"])
        {
            // A phase without a picture leaves an empty array, and the index then fails the test.
            using var picture = SKBitmap.Decode(Directory.GetFiles(folder, $"*-{phase}.png")[0]);
            Assert.True(picture.Pixels.Distinct().Count() > 1000, $"The picture of the {phase} is all but empty.");
        }
    }
}
