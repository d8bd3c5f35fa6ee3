using System.Runtime.InteropServices;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// Software OpenGL takes megabytes from the C library for every frame and frees them at its end. Left to itself the library
/// gives them back to the system each time, and fetching them again costs more than the drawing.
/// </summary>
/// <remarks>
/// The library also gives every thread that asks for memory while another does a heap of its own, up to eight a core, and
/// what one heap keeps free no other can use: with the rasteriser's threads and the workers, some 20 MB lay idle, and even a
/// second heap left 8 MB more free at the busiest moment than one alone.
/// </remarks>
public static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1, MapThresholdOption = -3, HeapsOption = -8;
    const int BytesKept = 40 << 20, LargestBlockKept = 250 << 10, Heaps = 1;

    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (setOption is null) return;
        setOption(TrimThresholdOption, BytesKept);
        setOption(MapThresholdOption, LargestBlockKept);
    }

    /// <summary>
    /// Lets the threads share one heap from now on. The runtime's own threads have theirs before the game begins, so the
    /// library is also told through the environment, where it looks before any thread starts.
    /// </summary>
    public static void ShareHeaps()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (setOption is not null) setOption(HeapsOption, Heaps);
    }

    /// <summary>Gives back all that is free just now, such as what loading has left.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Function("malloc_trim");
        if (trim is not null) trim(0);
    }

    /// <summary>What the C library holds for those who asked, and what it keeps free; zeros where it cannot say.</summary>
    public static (long InUse, long Free) Usage()
    {
        // Ten sizes: the heaps, free blocks, fast blocks, large blocks and their bytes, two unused, in use, free, trimmable.
        var info = (delegate* unmanaged<nuint*, void>)Function("mallinfo2");
        if (info is null) return default;
        var sizes = stackalloc nuint[10];
        info(sizes);
        return ((long)sizes[7] + (long)sizes[4], (long)sizes[8]);
    }

    /// <summary>Zero where the C library is another, which needs no such care.</summary>
    static nint Function(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, name, out nint entry) ? entry : 0;
}
