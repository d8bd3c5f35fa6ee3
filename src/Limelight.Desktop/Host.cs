using Limelight.Desktop.Rendering;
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
        _ = Task.Run(() => Log.Guard(Launch.WarmUp));
        using var signals = new QuitSignals();

        // The window takes longest to open, and a worker sets up the game meanwhile, its pictures painted for the window's
        // size. The window stays hidden until the game's folder and settings are known to be sound, for otherwise it
        // would flash up only to close again; and what is wrong with them is told before what is wrong with the display.
        var sized = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var settingUp = Groundwork.Lay(dataFolder, launch, sized.Task);
        using var window = Open(size, sized, settingUp);
        using var groundwork = Await(settingUp);
        var world = groundwork.World;
        App.Browser = Browser.Open;
        window.Show();

        // The first frame is played before it is drawn, as every frame is, so that the loading screen's clock starts as the
        // drawing is set up and the title drawn rather than after; the sound is opened once the title is up.
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        events.PassTo(world);
        world.Frame(pacer.AwaitNextFrame(App.TargetFrameRate));
        using var renderer = new FrameRenderer(window);
        window.KeepStepWithDisplay(renderer.HasGpu);
        var draw = renderer.Draw;
        Log.Guard(draw);
        StartUp.Shown();

        using var speakers = new Speakers();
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

    static Window Open(PixelSize? size, TaskCompletionSource sized, Task<Groundwork> settingUp)
    {
        try
        {
            var wanted = size ?? Window.SizeThatFits();
            Texture.Resolution = FrameRenderer.ResolutionFor(wanted);
            sized.SetResult();
            return new Window(wanted, hidden: true);
        }
        catch (WindowException)
        {
            sized.TrySetCanceled();
            try
            {
                Await(settingUp).Dispose();
            }
            catch (OperationCanceledException)
            {
            }
            throw;
        }
    }

    static T Await<T>(Task<T> task)
    {
#pragma warning disable RS0030 // nothing can be shown before the game is set up
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    // The error may be that the disk is full, and then the log's files cannot tell of it.
    static void ShowErrors(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Console.Error.WriteLine(text.Split('\n')[0]);
    }
}
