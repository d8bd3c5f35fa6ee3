/*
 * Checks that preferences reach their file at the end of a frame or at a restart, and that neither
 * damage nor a failed write loses anything. Restart closes the world and starts another on the
 * same folder, and an action given to it runs before the new start, which lets a test plant a
 * damaged file. Obstruct puts a directory where the new text would be written, so that the write
 * fails.
 */
namespace Limelight.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void What_a_frame_changed_lands_together_at_its_end_and_is_there_at_the_next_start()
    {
        World.Preferences.Set("name", "Zoë \"Z\"");
        World.Preferences.Set("gold", 12);
        // Two values are set but the frame has not ended, so there is no file yet.
        Assert.Null(World.Data.Read(Preferences.FileName));
        world.Frames();
        // The (?s) lets the dot run across line breaks, and the name must be readable in the file,
        // without escapes.
        Assert.Matches("(?s)Zoë.*\"gold\": 12", world.ReadFile(Preferences.FileName));

        world.Restart();
        Assert.Equal(("Zoë \"Z\"", 12), (World.Preferences.GetString("name"), World.Preferences.GetInt("gold")));
        // A text is no int, so the fallback is returned.
        Assert.Equal(7, World.Preferences.GetInt("name", otherwise: 7));
    }

    /// <summary>
    /// Besides broken JSON, this covers an empty file, roots that are no object, a name given twice
    /// and half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 1")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void A_file_that_cannot_be_read_is_kept_once_before_it_is_replaced(string text)
    {
        world.Restart(() => world.WriteFile(Preferences.FileName, text));
        // A second start without any change must not keep the same damage again.
        world.Restart();
        World.Preferences.Set("gold", 5);
        // No frame has run since the value was set, so the restart itself must write it.
        world.Restart();
        Assert.Equal([text], world.DamagedTexts());
        Assert.Equal(5, World.Preferences.GetInt("gold"));
    }

    [Fact]
    public void Later_damage_does_not_replace_what_was_kept_before()
    {
        world.Restart(() => world.WriteFile(Preferences.FileName, "first"));
        world.Restart(() => world.WriteFile(Preferences.FileName, "second"));
        // Each damaged text has its own file, and the list gives them in the order they were kept.
        Assert.Equal(["first", "second"], world.DamagedTexts());
    }

    [Fact]
    public void A_failed_write_leaves_the_last_good_file_and_is_made_up_for_once_there_is_room()
    {
        World.Preferences.Set("gold", 1);
        world.Restart();
        var obstacle = Obstruct(Preferences.FileName);
        World.Preferences.Set("gold", 2);
        world.Frames();
        // The new text goes to a file of its own first, so a failure there leaves the old one
        // whole.
        Assert.Contains("\"gold\": 1", world.ReadFile(Preferences.FileName));
        world.ExpectError(Preferences.FileName);

        obstacle.Delete();
        // The value 2 is still pending in memory and is written as the world closes.
        world.Restart();
        Assert.Equal(2, World.Preferences.GetInt("gold"));
    }

    [Fact]
    public void Damage_that_cannot_be_kept_yet_is_not_written_over()
    {
        // The first damaged text would be kept under this name, so keeping it fails.
        var obstacle = Obstruct($"{Preferences.FileName}.damaged-1");
        world.Restart(() => world.WriteFile(Preferences.FileName, "precious"));
        World.Preferences.Set("gold", 2);
        world.Frames();
        // The new value has to wait, because writing it would destroy the sole copy of the damaged
        // text.
        Assert.Equal("precious", world.ReadFile(Preferences.FileName));
        world.ExpectError("damaged");

        obstacle.Delete();
        world.Restart();
        // With the way clear, the damaged text is kept first and the waiting value is written
        // after it.
        Assert.Equal(["precious"], world.DamagedTexts());
        Assert.Equal(2, World.Preferences.GetInt("gold"));
    }

    /// <summary>Makes writing a file fail as a full disk would, even for the administrator.</summary>
    DirectoryInfo Obstruct(string file) => Directory.CreateDirectory(Path.Combine(world.Folder, $"{file}.new"));
}
