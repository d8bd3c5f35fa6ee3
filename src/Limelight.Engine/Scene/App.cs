namespace Limelight.Engine.Scene;

/// <summary>The application around the game: whether it is paused, and what it can ask of its host.</summary>
public static class App
{
    static readonly PerWorld<State> state = new(() => new());

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string PlatformName { get; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static ref int TargetFrameRate => ref state.Value.TargetFrameRate;

    /// <summary>The host's way to show a web page.</summary>
    public static ref Action<Uri>? Browser => ref state.Value.Browser;

    public static bool IsPaused => !HasFocus || IsCovered;

    /// <summary>Cleared by the host while the window is minimised or has lost the focus it had.</summary>
    public static bool HasFocus
    {
        get => state.Value.HasFocus;
        set => Change(ref state.Value.HasFocus, value, Callback.Focus);
    }

    /// <summary>Set while something that is not the game, such as a full-screen ad, has the window.</summary>
    public static bool IsCovered
    {
        get => state.Value.IsCovered;
        set => Change(ref state.Value.IsCovered, value, news: null);
    }

    /// <summary>Shows a web page. Anything but an http or https address is refused.</summary>
    public static bool OpenPage(string? address)
    {
        if (!TryWebAddress(address, out var page)) return false;
        Log.Info($"Opening {page}");
        Browser?.Invoke(page);
        return true;
    }

    public static bool TryWebAddress(string? address, out Uri page) =>
        Uri.TryCreate(address, UriKind.Absolute, out page!) && page.Scheme is "http" or "https";

    static void Change(ref bool flag, bool value, Callback? news)
    {
        if (flag == value) return;
        bool wasPaused = IsPaused;
        flag = value;
        if (news is { } callback) World.Callbacks.Announce(callback);
        if (IsPaused != wasPaused) World.Callbacks.Announce(Callback.Pause);
    }

    sealed class State
    {
        public int TargetFrameRate = 60;
        public Action<Uri>? Browser;
        public bool HasFocus = true, IsCovered;
    }
}
