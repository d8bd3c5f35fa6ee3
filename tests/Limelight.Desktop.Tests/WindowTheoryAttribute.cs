namespace Limelight.Desktop.Tests;

/// <summary>A table of cases that open a window, and so need an X display, as <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
        => Skip = Environment.GetEnvironmentVariable("DISPLAY") is null or "" ? "There is no display." : null;
}
