namespace Limelight.Desktop.Tests;

/// <summary>A test that opens a window, and so needs an X display such as the virtual one that test.sh provides.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
        => Skip = Environment.GetEnvironmentVariable("DISPLAY") is null or "" ? "There is no display." : null;
}
