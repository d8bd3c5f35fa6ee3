namespace Limelight.Desktop.Rendering;

/// <summary>OpenGL's copy of every picture in use, and the photographs that wait to be taken.</summary>
sealed class Textures
{
    const int RoomForPictures = 200, RoomForPhotographs = 400;

    readonly GpuCache<Texture, GpuTexture> pictures, photographs, fleeting;
    readonly List<Photograph> missed = [];
    readonly Dictionary<Photograph, Task> ordered = [];

    public Textures(Gpu gpu)
    {
        pictures = new(RoomForPictures, picture => Copy(gpu, picture));
        photographs = new(RoomForPhotographs, photograph => Copy(gpu, photograph));
        fleeting = new(room: 0, picture => Copy(gpu, picture), framesBetweenSweeps: 5);
    }

    /// <summary>How many copies have been made so far, of how many pixels, and the last.</summary>
    public (int Pictures, long Pixels, Texture? Last) Made { get; private set; }

    /// <summary>The photographs that were wanted since <see cref="EndFrame"/> and have not been taken.</summary>
    public IReadOnlyList<Photograph> Missed => missed;

    public GpuTexture this[Texture texture] => CacheOf(texture)[texture];

    /// <summary>Whether the copy is made; asking makes nothing.</summary>
    public bool Holds(Texture texture) => CacheOf(texture).Holds(texture);

    /// <summary>Makes the copy now and for good.</summary>
    public void Keep(Painting picture) => pictures.Keep(picture);

    /// <summary>False for a photograph that is yet to be taken, which then joins the queue.</summary>
    public bool TryBind(Texture texture)
    {
        if (texture is Photograph photograph && !CacheOf(photograph).Holds(photograph))
        {
            if (!missed.Contains(photograph)) missed.Add(photograph);
            return false;
        }
        this[texture].Bind();
        return true;
    }

    /// <summary>A wanted photograph that can be taken without waiting for its model.</summary>
    public Photograph? NextToTake()
    {
        foreach (var photograph in missed)
        {
            if (photograph.IsSetUp && !CacheOf(photograph).Holds(photograph)) return photograph;
            // A photograph that was let go is set up again if it is wanted again.
            if (!photograph.IsSetUp && ordered.GetValueOrDefault(photograph) is not { IsCompleted: false })
            {
                photograph.Forget();
                ordered[photograph] = Workshop.Prepare(photograph);
            }
        }
        return null;
    }

    public void EndFrame()
    {
        missed.Clear();
        while (Texture.TryTakeDiscarded(out var texture)) CacheOf(texture).Forget(texture);
        pictures.EndFrame();
        photographs.EndFrame();
        fleeting.EndFrame();
    }

    GpuTexture Copy(Gpu gpu, Texture picture)
    {
        Made = (Made.Pictures + 1, Made.Pixels + (long)picture.PixelWidth * picture.PixelHeight, picture);
        return new(gpu, picture);
    }

    GpuCache<Texture, GpuTexture> CacheOf(Texture texture) =>
        texture.IsFleeting ? fleeting : texture is Photograph ? photographs : pictures;
}
