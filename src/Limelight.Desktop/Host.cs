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

        // The window takes a while to open, and the game is set up on a worker meanwhile, its pictures painted for the
        // window's size.
        var wanted = size ?? Window.SizeThatFits();
        Texture.Resolution = FrameRenderer.ResolutionFor(wanted);
        App.Browser = Browser.Open;
        var launching = Task.Run(() => Launch.Start(launch));
        using var window = Open(wanted, launching);
        Await(launching);
        using var renderer = new FrameRenderer(window);
        window.KeepStepWithDisplay(renderer.HasGpu);

        // The title is up before the game's services have their first frame, and before the sound is opened.
        var draw = renderer.Draw;
        Log.Guard(draw);
        StartUp.Shown();

        using var speakers = new Speakers();
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        while (!signals.Received && !events.WasClosed)
        {
            float seconds = pacer.AwaitNextFrame(App.HasFocus ? App.TargetFrameRate : FramesPerSecondInTheBackground);
            events.PassTo(world);
            world.Frame(seconds);
            speakers.Follow();
            if (events.IsMinimised) continue;
            Log.Guard(draw);
            StartUp.Shown();
        }
    }

    static Window Open(PixelSize size, Task launching)
    {
        try
        {
            return new Window(size);
        }
        catch
        {
            // The world is not to be put away under the worker's feet.
            Log.Guard(() => Await(launching));
            throw;
        }
    }

    static void Await(Task task)
    {
#pragma warning disable RS0030 // nothing can be shown before the game is set up
        task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    // The error may be that the disk is full, and then the log's files cannot tell of it.
    static void ShowErrors(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Console.Error.WriteLine(text.Split('\n')[0]);
    }
}
