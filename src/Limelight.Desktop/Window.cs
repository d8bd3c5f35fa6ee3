using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Limelight.Desktop;

/// <summary>Why there can be no window, in one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>A resizable window with an OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Limelight";
    const float ShareOfMonitor = .9f;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <param name="size">With none, it is as tall as the monitor comfortably allows.</param>
    /// <param name="hidden">Until <see cref="Show"/>.</param>
    /// <exception cref="WindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window(PixelSize? size = null, bool hidden = false)
    {
        OpenDisplay();
        var (width, height) = size ?? SizeThatFits();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        handle = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        StartUp.Mark(StartUp.Window);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw new WindowException($"The game needs OpenGL 3.3, which this display lacks: {SDL_GetError()}");
        StartUp.Mark(StartUp.Drawing);

        SDL_SetWindowMinimumSize(handle, PixelSize.Least, PixelSize.Least);
        KeepStepWithDisplay(false);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <exception cref="WindowException">There is no display.</exception>
    static void OpenDisplay()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0) return;

        // Signals are the host's to handle, the click that brings the window forward counts, and a window that nobody
        // can see is no window.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException("There is no display to open a window on.");
    }

    public PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal GL Gl { get; }

    /// <summary>The point of the game's screen under a point of the window, which on a dense display is several pixels.</summary>
    public Vector2 ToScreen(float x, float y) => Pixels.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    /// <summary>Whether <see cref="Present"/> waits for the display, so that no frame is torn.</summary>
    public void KeepStepWithDisplay(bool keep) => SDL_GL_SetSwapInterval(keep ? 1 : 0);

    public void Show() => SDL_ShowWindow(handle);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The size of a window as tall as the monitor comfortably allows.</summary>
    /// <exception cref="WindowException">There is no display.</exception>
    public static PixelSize SizeThatFits()
    {
        OpenDisplay();
        SDL_Rect desktop;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min((int)(desktop.h * ShareOfMonitor), Screen.Height)
            : Screen.Height / 2;
        return new(height * Screen.Width / Screen.Height, height);
    }
}
