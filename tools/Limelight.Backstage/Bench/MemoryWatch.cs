namespace Limelight.Backstage.Bench;

/// <summary>Where the memory went, in megabytes, at the moment when the process held the most.</summary>
sealed record MemoryShare(double ManagedHeap, double PicturesAndTextures, double Meshes, double Sound, double EverythingElse);

/// <summary>Looks now and then at the memory the process holds, and notes where it goes whenever that is a new high.</summary>
/// <param name="smoothsEdges">Whether the cameras are drawn with smooth edges, whose samples a slow run lets go.</param>
sealed class MemoryWatch(Func<bool> smoothsEdges)
{
    const int FramesBetweenLooks = 10;

    long highest;
    int frames;

    public MemoryShare AtPeak { get; private set; } = new(0, 0, 0, 0, 0);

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
        AtPeak = new(
            Megabytes(managed), Megabytes(pictures), Megabytes(meshes), Megabytes(sound),
            Megabytes(workingSet - managed - pictures - meshes - sound));
    }

    static double Megabytes(long bytes) => Math.Round(bytes / (double)(1 << 20), 1);
}
