/*
 * Starts the built game as a process of its own and checks it from outside, through its exit, its
 * log and the files in its data folder. Each test has a temporary folder that is deleted at the
 * end. Tests of a running game poll with Until for a sign in a file before they go on, then end
 * the game with a signal and read what it saved.
 */
namespace Limelight.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// The player's data is JSON kept as a string within JSON, hence the escaped quotes, which the
    /// checks on saved files look for too.
    /// </summary>
    const string Save = """{"UserData": "{\"gold\":777}"}""";

    static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    readonly string folder = Directory.CreateTempSubdirectory("limelight-").FullName;

    string[] Game => [Running.Game, "--data-dir", folder, "--window", "270x480"];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void A_new_player_gets_through_the_loading_screen_to_the_music_and_is_saved_when_the_system_ends_the_game()
    {
        using var game = new Running(Game,
            new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = PathOf("sound.raw") });
        // SDL's disk driver writes the sound to a file instead of a sound card. Silence is all
        // zeros, so the first other character shows that music is playing.
        game.Until(() => Read("sound.raw").AsSpan().ContainsAnyExcept('\0'));
        game.End("TERM").AssertSuccess();

        Assert.Contains("""\"gold\":500,""", Read(Preferences.FileName));
        Assert.DoesNotContain("[ERR]", Read("logs/limelight.log"));
    }

    [WindowFact]
    public void A_save_is_read_without_a_sound_card_and_saved_again_when_the_window_loses_the_focus()
    {
        File.WriteAllText(PathOf(Preferences.FileName), Save);
        using var game = new Running(Game, new() { ["SDL_AUDIO_DRIVER"] = "none" });
        // Waiting for this line makes sure that the first game is up before the second one tries
        // the same folder.
        game.Until(() => Read("logs/limelight.log").Contains("Playing in silence"));
        Running.Run(Game).AssertRefusal("held by another running game");

        string window = Running.Run(["xdotool", "search", "--sync", "--onlyvisible", "--pid", game.Id]).Output;
        // The window is given the focus first, since hiding one that never had it would not take
        // it away.
        Running.Run(["xdotool", "windowfocus", "--sync", window, "windowunmap", window]).AssertSuccess();
        game.Until(() => Read("logs/limelight.log").Contains("Pause Save"));
        game.End("HUP").AssertSuccess();
        // The amount from the prepared save, and not a new player's 500, shows that it was read
        // before it was written again.
        Assert.Contains("""\"gold\":777,""", Read(Preferences.FileName));
    }

    /// <summary>
    /// Mesa, the graphics driver, reports the version named in this variable, so no old hardware is
    /// needed.
    /// </summary>
    [WindowFact]
    public void An_old_graphics_driver_is_refused_in_one_line() =>
        Running.Run(Game, new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" }).AssertRefusal("OpenGL 3.3");

    /// <summary>
    /// Each row runs without a display, yet only the first complains of that, so options and
    /// settings have to be checked before a window is tried.
    /// </summary>
    [Theory]
    [InlineData("", "{}", "no display")]
    [InlineData("--colour pink", "{}", "Unrecognized")]
    [InlineData("--scene Attic", "{}", "no scene 'Attic'")]
    [InlineData("--window 0x0", "{}", "no window size")]
    [InlineData("", "{ oops", "settings.json cannot be read")]
    public void Bad_input_is_refused_in_one_line_and_nothing_is_lost(string options, string settings, string complaint)
    {
        File.WriteAllText(PathOf(Preferences.FileName), Save);
        File.WriteAllText(PathOf("settings.json"), settings);
        Running.Run([Running.Game, "--data-dir", folder, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)], NoDisplay)
            .AssertRefusal(complaint);
        // The save must be the same to the letter after a refusal.
        Assert.Equal(Save, Read(Preferences.FileName));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        // A plain file where a parent folder should be stops the folder from being made whatever
        // rights the user has.
        File.WriteAllText(PathOf("file"), "");
        Running.Run([Running.Game, "--data-dir", PathOf("file/folder")]).AssertRefusal("cannot be written");
    }

    [Fact]
    public void The_log_stays_small_however_much_is_said()
    {
        using var data = new DataFolder(folder);
        // The log is closed before its files are measured. About 20 million characters go in, and
        // 1 to 5 million bytes may remain.
        using (new LogFiles(data))
            for (int i = 0; i < 2000; i++) Log.Info(new('x', 10_000));
        Assert.InRange(new DirectoryInfo(PathOf("logs")).GetFiles("*.log").Sum(file => file.Length), 1_000_000, 5_000_000);
    }

    string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>
    /// A file that is not there yet reads as empty, so that Until can poll before the game has made
    /// it.
    /// </summary>
    string Read(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : "";
}
