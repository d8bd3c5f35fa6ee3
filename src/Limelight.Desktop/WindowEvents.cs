using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Limelight.Desktop;

/// <summary>What the player does to the window, as the game understands it: one finger, a wheel, and being away.</summary>
public sealed class WindowEvents(Window window)
{
    static readonly Vector2 OffScreen = -Screen.Size;

    bool hasLostFocus;

    public bool WasClosed { get; private set; }
    public bool IsMinimised { get; private set; }

    public void PassTo(World world)
    {
        while (Next() is { } happened)
        {
            if (AsPointerInput(happened) is { } input) world.Input.Enqueue(input);
            else Note(happened.Type);
        }

        // A click made just before leaving is still played; the pause then comes a frame later.
        bool isHere = !hasLostFocus && !IsMinimised;
        if (isHere || !world.Input.Any(static input => input.Action == PointerAction.Up)) App.HasFocus = isHere;
    }

    /// <summary>Keeps the window answering while a program, not the player, plays.</summary>
    public void IgnoreThePlayer()
    {
        while (Next() is { } happened) Note(happened.Type);
    }

    static unsafe SDL_Event? Next()
    {
        SDL_Event happened;
        return SDL_PollEvent(&happened) ? happened : null;
    }

    PointerInput? AsPointerInput(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new(PointerAction.Move, window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(e.button.down ? PointerAction.Down : PointerAction.Up, window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL
            => new(PointerAction.Scroll, window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x),
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsHeld => new(PointerAction.Move, OffScreen),
        _ => null,
    };

    void Note(SDL_EventType news)
    {
        switch (news)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                hasLostFocus = news == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = news == SDL_EVENT_WINDOW_MINIMIZED;
                break;
        }
    }
}
