/*
 * Hands the page's absolute address to SDL, and logs a warning if SDL fails.
 */
using static SDL.SDL3;

namespace Limelight.Desktop;

/// <summary>The player's own web browser.</summary>
static class Browser
{
    public static void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri)) Log.Warning($"{page} could not be opened: {SDL_GetError()}");
    }
}
