/*
 * Runs the asset sample scene in a launched game and judges it by the rows it shows and the lines
 * it logs. Launched writes the "content" part of settings.json, which names a server, a folder or
 * nothing, and so picks where the samples come from. Rows waits for the list to appear and
 * WithIcons reduces it to the names that got a picture, so a test reads the outcome of a download
 * through them.
 */
using System.Text.Json;
using Limelight.Art.Pictures;
using Limelight.Platform.Content;
using Limelight.Scenes.Dev;
using Orvik.AddressableUtils.Examples;
using SkiaSharp;

namespace Limelight.Scenes.Tests.Dev;

public sealed class AssetSampleTests
{
    const string Hat = "Items/Hat.png";

    /// <summary>
    /// The length of these bytes is what the listings announce and what the logged download size is
    /// compared with.
    /// </summary>
    static readonly byte[] Picture = Plates.Glint.Bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();

    /// <summary>
    /// The settings are written while the world is prepared, so a content source must be chosen
    /// here and not after the launch.
    /// </summary>
    static LaunchedGame Launched(object content) => new(
        new() { Scene = AssetSampleScene.Name },
        prepare: world => world.WriteFile("settings.json", JsonSerializer.Serialize(new { content })));

    static byte[] Listing(params ContentFile[] files) => JsonSerializer.SerializeToUtf8Bytes(files, JsonSerializerOptions.Web);

    static List<UIItem> Rows(LaunchedGame game)
    {
        game.Hand.Until("Row");
        game.Frames(2);
        return [.. Sight.Shown("OnlyName")!.GetAll<UIItem>()];
    }

    /// <summary>
    /// Rows that share a name count once, so ten rounds of the same samples still give each name a
    /// single time, in the order of the rows.
    /// </summary>
    static string[] WithIcons(LaunchedGame game) =>
        [.. Rows(game).Where(row => row.icon.Sprite is not null).Select(row => row.itemName.Text).Distinct()];

    [Fact]
    public void The_samples_arrive_with_progress_and_each_is_listed_ten_times_in_turn()
    {
        using var game = Launched(new { });
        var rows = Rows(game);
        string[] names = [.. ItemList.Required.onlyNameItemList.Select(item => item.name)];
        // With names A and B the expected order is A, B, A, B and so on for ten rounds, not ten of
        // A and then ten of B.
        Assert.Equal(Enumerable.Repeat(names, 10).SelectMany(round => round), rows.Select(row => row.itemName.Text));
        Assert.Equal(names, WithIcons(game));
        Assert.Equal(
            ["Downloading Scene: 0", "Downloading Scene: 50"], game.Lines.Where(line => line.StartsWith("Downloading Scene")));

        // A row that is switched off no longer wants the icon it asked for.
        rows[0].SetData(new(names[1]));
        // No frame runs between the new request and the switching off, so the sprite must still be
        // that of the first name two frames later.
        rows[0].Node.Active = false;
        game.Frames(2);
        Assert.Contains(names[0], rows[0].icon.Sprite!.Name);
    }

    [Fact]
    public void What_has_come_from_a_server_is_not_fetched_again()
    {
        using var server = new LoopbackServer();
        server.Files["/remote.json"] = Listing(new ContentFile(Hat, Picture.Length));
        server.Files[$"/{Hat}"] = Picture;
        using var game = Launched(new { url = server.Address });
        Assert.Equal(["Hat"], WithIcons(game));
        Assert.Contains($"Downloading size: {Picture.Length}", game.Lines);

        // The server and its request list outlive the relaunch, so a second fetch of the hat would
        // make two entries and fail the last assertion.
        game.Relaunch();
        Assert.Equal(["Hat"], WithIcons(game));
        Assert.Contains("Downloading size: 0", game.Lines);
        Assert.Single(server.Requests, $"/{Hat}");
    }

    [Theory]
    [InlineData("Items/Missing.png")]
    [InlineData("Items/Words.png")]
    [InlineData("../Escaped.png")]
    [InlineData("Items/../../Escaped.png")]
    [InlineData("/Escaped.png")]
    public void A_download_with_a_bad_file_is_logged_and_leaves_the_rows_bare(string name)
    {
        // The content folder is "remote" inside the shelf, and Escaped.png lies one level above
        // it. The paths with ".." therefore point at a real picture, and must be turned down for
        // where they lead, not because nothing is there.
        var shelf = Directory.CreateTempSubdirectory("limelight-shelf-");
        string folder = shelf.CreateSubdirectory("remote/Items").Parent!.FullName;
        File.WriteAllBytes(Path.Combine(folder, "remote.json"), Listing(new(Hat, Picture.Length), new(name, Picture.Length)));
        File.WriteAllBytes(Path.Combine(folder, Hat), Picture);
        // As long as the listing says, but all zeros, so the length alone cannot give it away as
        // no picture.
        File.WriteAllBytes(Path.Combine(folder, "Items/Words.png"), new byte[Picture.Length]);
        File.WriteAllBytes(Path.Combine(shelf.FullName, "Escaped.png"), Picture);

        using var game = Launched(new { folder });
        string[] icons = WithIcons(game);
        shelf.Delete(recursive: true);
        // The hat beside the bad file is good, yet it must not show either: one bad file spoils
        // the whole download.
        Assert.Empty(icons);
        Assert.Contains(game.Lines, line => line.Contains("could not be downloaded"));
        Assert.False(File.Exists(World.Data.PathOf("Escaped.png")));
    }

    [Fact]
    public void A_silent_server_is_given_up_on()
    {
        using var server = new LoopbackServer(answers: false);
        using var game = Launched(new { url = server.Address, timeoutSeconds = .1 });
        // Rows must still turn up for this to return at all, so the scene has to go on without its
        // pictures.
        Assert.Empty(WithIcons(game));
    }
}
