using System.Collections.Concurrent;

namespace Limelight.Desktop.Rendering;

/// <summary>OpenGL's copy of every picture in use, and the photographs that wait to be taken.</summary>
sealed class Textures : IDisposable
{
    const int RoomForPictures = 200, RoomForPhotographs = 400;

    readonly GpuCache<Texture, GpuTexture> pictures, photographs;
    readonly ConcurrentQueue<Photograph> ready = new();
    readonly List<Photograph> missed = [];
    readonly HashSet<Photograph> ordered = [];

    public Textures(Gpu gpu)
    {
        (pictures, photographs) = (new(RoomForPictures, Upload), new(RoomForPhotographs, Upload));
        Photograph.Made += ready.Enqueue;

        GpuTexture Upload(Texture texture) =>
            new(gpu, new(texture.Width, texture.Height), texture.Repeats, (texture as Painting)?.Bitmap.GetPixels() ?? 0);
    }

    /// <summary>The photographs that were wanted since <see cref="EndFrame"/> and have not been taken.</summary>
    public IReadOnlyList<Photograph> Missed => missed;

    public GpuTexture this[Texture texture] => (texture is Photograph ? photographs : pictures)[texture];

    /// <inheritdoc cref="GpuCache{TKey, TValue}.Keep"/>
    public void Keep(Texture picture) => pictures.Keep(picture);

    /// <summary>False for a photograph that is yet to be taken, which then goes to the head of the queue.</summary>
    public bool TryBind(Texture texture)
    {
        if (texture is Photograph photograph && !photographs.Holds(photograph))
        {
            if (!missed.Contains(photograph)) missed.Add(photograph);
            return false;
        }
        this[texture].Bind();
        return true;
    }

    /// <summary>The most wanted photograph that can be taken without waiting for its model.</summary>
    public Photograph? NextToTake()
    {
        foreach (var photograph in missed)
        {
            if (photograph.IsMade && !photographs.Holds(photograph)) return photograph;
            if (!photograph.IsMade && ordered.Add(photograph)) Workshop.Prepare(photograph);
        }
        while (ready.TryDequeue(out var photograph))
        {
            ordered.Remove(photograph);
            if (!photographs.Holds(photograph)) return photograph;
        }
        return null;
    }

    public void EndFrame()
    {
        missed.Clear();
        pictures.EndFrame();
        photographs.EndFrame();
    }

    public void Dispose() => Photograph.Made -= ready.Enqueue;
}
