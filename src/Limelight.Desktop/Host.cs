using Limelight.Desktop.Rendering;
using Limelight.Platform;
using Limelight.Scenes;

namespace Limelight.Desktop;

/// <summary>Runs the game for a player: in a window, with sound, in real time, until she closes it or the system asks.</summary>
static class Host
{
    const int FramesPerSecondInTheBackground = 10;

    public static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Limelight");

    public static void Play(string dataFolder, PixelSize? size, LaunchOptions launch)
    {
        Log.Written += ShowErrors;
        using var signals = new QuitSignals();
        using var data = new DataFolder(dataFolder);
        using var log = new LogFiles(data);
        using var world = new World(new(data) { HasWindow = true });

        // Before the window, which would otherwise flash up only to close again.
        Settings.Check();

        using var window = new Window(size);
        using var renderer = new FrameRenderer(window);
        window.KeepStepWithDisplay(renderer.HasGpu);
        App.Browser = Browser.Open;
        Launch.Start(launch);

        using var speakers = new Speakers();
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        var draw = renderer.Draw;
        while (!signals.Received && !events.WasClosed)
        {
            float seconds = pacer.AwaitNextFrame(App.HasFocus ? App.TargetFrameRate : FramesPerSecondInTheBackground);
            events.PassTo(world);
            world.Frame(seconds);
            speakers.Follow();
            if (!events.IsMinimised) Log.Guard(draw);
        }
    }

    // The error may be that the disk is full, and then the log's files cannot tell of it.
    static void ShowErrors(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Console.Error.WriteLine(text.Split('\n')[0]);
    }
}
