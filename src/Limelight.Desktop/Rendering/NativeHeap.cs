using System.Runtime.InteropServices;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// Software OpenGL takes megabytes from the C library for every frame and frees them at its end. Left to itself the library
/// gives them back to the system each time, and fetching them again costs more than the drawing.
/// </summary>
static class NativeHeap
{
    const int TrimThresholdOption = -1, MapThresholdOption = -3;
    const int BytesKept = 40 << 20, LargestBlockKept = 250 << 10;

    /// <summary>Does nothing where the C library has no such options.</summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "mallopt", out nint entry))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)entry;
        setOption(TrimThresholdOption, BytesKept);
        setOption(MapThresholdOption, LargestBlockKept);
    }
}
