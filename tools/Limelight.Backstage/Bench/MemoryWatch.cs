using System.Runtime.InteropServices;
using System.Text;
using Limelight.Desktop.Rendering;

namespace Limelight.Backstage.Bench;

/// <summary>Where the memory went, in megabytes, at the moment when the process held the most.</summary>
sealed record MemoryShare(double ManagedHeap, double PicturesAndTextures, double Meshes, double Sound, double EverythingElse);

/// <summary>What <see cref="MemoryShare.EverythingElse"/> is made of, in megabytes; it adds up to that.</summary>
/// <param name="Libraries">The files of code mapped in: the driver, its shader compiler, the runtime, and the assemblies.</param>
/// <param name="CompiledCode">Code compiled as the game runs, with the picture it shares with the display.</param>
/// <param name="NativeHeap">
/// What the C heap holds beyond the pictures and meshes that the game counts: the driver's compiled programs, each frame's
/// triangles sorted to the rasteriser's tiles and their tiles, the libraries' own, and whatever the driver's copies of
/// pictures take beyond what the game counts them at.
/// </param>
/// <param name="NativeHeapFree">What the C heap keeps free.</param>
/// <param name="Rest">The rest: the runtime's own, the managed heap's pages that it has not counted, the threads' stacks.</param>
sealed record EverythingElseShare(double Libraries, double CompiledCode, double NativeHeap, double NativeHeapFree, double Rest);

/// <summary>Looks now and then at the memory the process holds, and notes where it goes whenever that is a new high.</summary>
/// <param name="smoothsEdges">Whether the cameras are drawn with smooth edges, whose samples a slow run lets go.</param>
sealed class MemoryWatch(Func<bool> smoothsEdges)
{
    const int FramesBetweenLooks = 10;

    long highest;
    int frames;

    public MemoryShare AtPeak { get; private set; } = new(0, 0, 0, 0, 0);

    public EverythingElseShare EverythingElseAtPeak { get; private set; } = new(0, 0, 0, 0, 0);

    /// <summary>Whether edges were smoothed when the process held the most.</summary>
    public bool SmoothedAtPeak { get; private set; }

    public void Frame()
    {
        if (++frames % FramesBetweenLooks == 0) Look();
    }

    public void Look()
    {
        long workingSet = Environment.WorkingSet;
        if (workingSet <= highest) return;
        highest = workingSet;
        SmoothedAtPeak = smoothsEdges();

        long pictures = Holdings.Of(Holding.Pictures), meshes = Holdings.Of(Holding.Meshes), sound = Holdings.Of(Holding.Sound);
        long managed = GC.GetGCMemoryInfo().TotalCommittedBytes
            - Holdings.ManagedOf(Holding.Meshes) - Holdings.ManagedOf(Holding.Sound) - Holdings.ManagedOf(Holding.Pictures);
        long everythingElse = workingSet - managed - pictures - meshes - sound;
        AtPeak = new(
            Megabytes(managed), Megabytes(pictures), Megabytes(meshes), Megabytes(sound), Megabytes(everythingElse));

        var (files, shared) = MappedIn();
        var (inUse, free) = NativeHeap.Usage();
        long native = inUse - (pictures - Holdings.ManagedOf(Holding.Pictures)) - (meshes - Holdings.ManagedOf(Holding.Meshes));
        EverythingElseAtPeak = new(Megabytes(files), Megabytes(shared), Megabytes(native), Megabytes(free),
            Megabytes(everythingElse - files - shared - native - free));
        CountHeapAtPeak();
    }

    /// <summary>Where the counter of tools/heapcount is loaded, has it write what the C heap holds now, by who asked.</summary>
    static unsafe void CountHeapAtPeak()
    {
        if (Environment.GetEnvironmentVariable("HEAPCOUNT_OUT") is not { } file
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "heapcount_dump", out nint dump)) return;
        fixed (byte* path = Encoding.UTF8.GetBytes(file + ".peak\0")) ((delegate* unmanaged<byte*, void>)dump)(path);
    }

    /// <summary>What of the process's memory is files mapped in, and what is shared memory; zeros where it cannot say.</summary>
    static (long Files, long Shared) MappedIn()
    {
        long files = 0, shared = 0;
        if (!File.Exists("/proc/self/status")) return default;
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("RssFile:", StringComparison.Ordinal)) files = Kilobytes(line);
            else if (line.StartsWith("RssShmem:", StringComparison.Ordinal)) shared = Kilobytes(line);
        }
        return (files, shared);

        static long Kilobytes(string line) => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
    }

    static double Megabytes(long bytes) => Math.Round(bytes / (double)(1 << 20), 1);
}
