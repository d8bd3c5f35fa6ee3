using System.Runtime.InteropServices;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// Software OpenGL takes megabytes from the C library for every frame and frees them at its end. Left to itself the library
/// gives them back to the system each time, and fetching them again costs more than the drawing.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1, MapThresholdOption = -3;
    const int BytesKept = 40 << 20, LargestBlockKept = 250 << 10;

    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (setOption is null) return;
        setOption(TrimThresholdOption, BytesKept);
        setOption(MapThresholdOption, LargestBlockKept);
    }

    /// <summary>Gives back all that is free just now, such as what loading has left.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Function("malloc_trim");
        if (trim is not null) trim(0);
    }

    /// <summary>Zero where the C library is another, which needs no such care.</summary>
    static nint Function(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, name, out nint entry) ? entry : 0;
}
