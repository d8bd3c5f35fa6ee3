/*
 * Steps a world by hand and photographs it: the constructor builds the world on a scratch data
 * folder, Frames moves it on, and Shoot takes a picture through the renderer.
 */
using Limelight.Desktop.Rendering;
using SkiaSharp;

namespace Limelight.Desktop;

/// <summary>An empty world and the means to photograph it, for looking at art outside the game.</summary>
public sealed class Studio : IDisposable
{
    const float FrameSeconds = 1 / 60f;

    readonly Window window = new(new(Screen.Width / 2, Screen.Height / 2));
    readonly DataFolder data = new(Directory.CreateTempSubdirectory("limelight-").FullName);
    readonly World world;

    public Studio()
    {
        // Comes first, so that trouble in making the renderer or the world is printed too.
        Log.Written += ShowTrouble;
        Renderer = new(window);
        world = new(new(data) { Seed = 1, HasWindow = true, WaitsForRecipes = true });
    }

    public FrameRenderer Renderer { get; }

    public void Frames(int count = 1)
    {
        // Time is fixed, not measured: 30 frames are half a second.
        for (int i = 0; i < count; i++) world.Frame(FrameSeconds);
    }

    /// <inheritdoc cref="FrameRenderer.Shoot"/>
    public SKBitmap Shoot(string? file, int width = Screen.Width / 2, int height = Screen.Height / 2) =>
        Renderer.Shoot(new(width, height), file);

    public void Dispose()
    {
        world.Dispose();
        data.Dispose();
        Directory.Delete(data.Path, recursive: true);
        // Goes before the window, whose disposal destroys the OpenGL context.
        Renderer.Dispose();
        window.Dispose();
        Log.Written -= ShowTrouble;
    }

    static void ShowTrouble(LogLevel level, string text)
    {
        if (level != LogLevel.Info) Console.Error.WriteLine(text);
    }
}
