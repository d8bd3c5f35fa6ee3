using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Limelight.Engine.Graphics.Texture;

namespace Limelight.Desktop.Rendering;

/// <summary>Draws the current world, in the window or into a bitmap: every camera in order, and then the interface.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    const int Oversampling = 2, Multisamples = 4;

    /// <summary>How often the pictures to draw in that have not been drawn in since are freed.</summary>
    const int FramesBetweenSweeps = 300;

    static readonly TimeSpan PhotographyPerFrame = TimeSpan.FromMilliseconds(6);
    static readonly Viewport OnePixel = new(new(Vector2.Zero, Vector2.One));

    readonly Window window;
    readonly Gpu gpu;
    readonly Textures textures;
    readonly ModelPainter models;
    readonly FlatPainter flats;
    readonly CameraPass pass;
    readonly Rehearsal rehearsal;
    readonly Smoothing smoothing = new();
    readonly List<Camera> cameras = [];
    readonly List<Sheet> overlays = [];
    readonly Dictionary<PixelSize, RenderTarget> darkrooms = [];
    readonly HashSet<Features> drawnInDarkroom = [];
    readonly Viewpoint speckView = new();
    readonly HashSet<PixelSize> darkroomsUsed = [];
    readonly Func<RenderTarget> multisampledForWindow;
    RenderTarget? multisampled;
    int frames;

    public FrameRenderer(Window window)
    {
        this.window = window;
        Texture.Resolution = ResolutionFor(window.Pixels);
        gpu = new(window.Gl);
        textures = new(gpu);
        (models, flats) = (new(gpu, textures), new(gpu, textures));
        pass = new(gpu, models, flats);
        rehearsal = new(gpu, textures, models, flats, Take);
        multisampledForWindow = () => Multisampled(window.Pixels);
    }

    public bool HasGpu => !gpu.IsSoftware;

    /// <summary>One level of detail for every model, in place of the one that its size in the picture calls for.</summary>
    public Detail? Detail { get; set; }

    /// <summary>How many triangles of models the last picture took.</summary>
    public int Triangles => models.Triangles;

    /// <summary>How many triangles the interface took in the last picture.</summary>
    public int InterfaceTriangles => flats.InterfaceTriangles;

    /// <summary>How many parts of models the last picture took.</summary>
    public int Draws => models.Draws;

    /// <summary>What the last frame's parts took, in milliseconds of wall time, and whether its edges were smooth.</summary>
    public FrameCosts LastFrame { get; private set; }

    /// <summary>
    /// Whether the cameras are drawn with smooth edges, into a picture of four samples a pixel that takes more memory than
    /// any other; a slow machine gives them up.
    /// </summary>
    public bool SmoothsEdges => smoothing.IsOn;

    /// <summary>How many pictures have been copied to OpenGL so far, of how many pixels, and the last of them.</summary>
    public (int Pictures, long Pixels, Texture? Last) PicturesCopied => textures.Made;

    /// <summary>Draws a frame and shows it in the window.</summary>
    public void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < PhotographyPerFrame && textures.NextToTake() is { } photograph) Take(photograph);
        var sideWork = Stopwatch.GetElapsedTime(start);

        // In a small window a camera's film is shown reduced, which smooths it for nothing.
        var size = window.Pixels;
        BeginPicture(smooth: smoothing.IsOn && size.Height > Screen.Height / Oversampling);

        // What the rehearsal takes is left out of the frame's time, so that a scene behind the loading screen is judged too.
        var viewport = new Viewport(size.Letterbox);
        long rehearsalStart = Stopwatch.GetTimestamp();
        bool isRehearsing = rehearsal.Continue(
            cameras.Count > 0 ? cameras[0] : null, smoothing.IsOn ? multisampledForWindow : null);
        var rehearsing = Stopwatch.GetElapsedTime(rehearsalStart);
        sideWork += rehearsing;

        // The interface is smooth already, and is painted on afterwards at no extra cost.
        var smooth = smoothing.IsOn && cameras.Count > 0 ? Multisampled(size) : null;
        if (smooth is null) gpu.BindWindow();
        else smooth.Bind();
        flats.LayOut(overlays, viewport);
        DrawCameras(size, viewport);
        smooth?.CopyTo(0, size);
        flats.PaintOnScreen(viewport);
        long presentStart = Stopwatch.GetTimestamp();
        window.Present();
        var presenting = Stopwatch.GetElapsedTime(presentStart);

        // Its pixels take as much memory as a dozen pictures, and it is quickly made again. The rehearsal keeps it only for
        // as long as edges are smooth.
        if (smooth is null && !(isRehearsing && smoothing.IsOn)) FreeMultisampled();

        var whole = Stopwatch.GetElapsedTime(start);
        if (gpu.IsSoftware && cameras.Count > 0) smoothing.Note(whole - sideWork, World.Scenes.IsCovered || App.IsCovered);
        LastFrame = new(Milliseconds(sideWork - rehearsing), Milliseconds(rehearsing),
            Milliseconds(whole - sideWork - presenting), Milliseconds(presenting), smooth is not null);
    }

    static double Milliseconds(TimeSpan span) => span.TotalMilliseconds;

    /// <summary>
    /// Takes a smooth picture with nothing missing, and saves it as a PNG if given a file. The cameras fill it whatever its
    /// shape, keeping their vertical field of view; the interface keeps its own shape, in the middle.
    /// </summary>
    public SKBitmap Shoot(PixelSize size, string? file = null)
    {
        using RenderTarget large = new(gpu, size * Oversampling), small = new(gpu, size);
        var viewport = new Viewport(large.Size.Whole, TopRowFirst: true, Oversampling);
        do
        {
            // Another photograph may have let go of what this one shows.
            foreach (var photograph in textures.Missed.ToArray())
            {
                photograph.Make();
                Take(photograph);
            }
            BeginPicture(smooth: true);
            large.Bind();
            var screen = viewport with { Area = large.Size.Letterbox };
            flats.LayOut(overlays, screen);
            DrawCameras(large.Size, viewport);
            flats.PaintOnScreen(screen);
        }
        while (textures.Missed.Count > 0);

        large.CopyTo(small);
        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gpu.Gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)picture.GetPixels());
        if (file is not null) Save(picture, file);
        return picture;
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        foreach (var darkroom in darkrooms.Values) darkroom.Dispose();
    }

    // In quarters, so that the window's first size chooses it and a little resizing changes nothing. A window made much
    // larger afterwards shows its pictures a little soft.
    public static float ResolutionFor(PixelSize window) =>
        Math.Min(1, MathF.Ceiling(window.Letterbox.Size.Y / Screen.Height * 4) / 4);

    static void Save(SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    static bool IsSwitchedOn(Node? node) => node is null || node.Active && IsSwitchedOn(node.Parent);

    /// <summary>Inserts after its equals, which a list's own sort would shuffle.</summary>
    static void Insert<T>(List<T> sorted, T item, Func<T, int> rank)
    {
        int at = sorted.Count;
        while (at > 0 && rank(sorted[at - 1]) > rank(item)) at--;
        sorted.Insert(at, item);
    }

    RenderTarget Multisampled(PixelSize size)
    {
        if (multisampled?.Size == size) return multisampled;
        FreeMultisampled();
        return multisampled = new(gpu, size, Multisamples);
    }

    void FreeMultisampled()
    {
        multisampled?.Dispose();
        multisampled = null;
    }

    void BeginPicture(bool smooth)
    {
        SweepDarkrooms();
        textures.EndFrame();
        models.BeginFrame();
        cameras.Clear();
        overlays.Clear();
        foreach (var camera in Roster<Camera>.All) Insert(cameras, camera, static each => each.Depth);
        foreach (var sheet in Roster<Sheet>.All)
            if (!sheet.InWorld) Insert(overlays, sheet, static each => each.Order);

        foreach (var camera in cameras)
            if (camera.Target is { } target)
                Film(target, camera, smooth ? Oversampling : 1, Roster<Renderer>.All, Roster<Sheet>.All, Detail);
    }

    void DrawCameras(PixelSize size, Viewport viewport)
    {
        gpu.Clear(Color.Black);
        Rect? outside = viewport.Area == size.Whole ? null : viewport.Area;
        gpu.Clip(outside);
        foreach (var camera in cameras)
            if (camera.Target is null)
                pass.Draw(camera, viewport, Roster<Renderer>.All, Roster<Sheet>.All, Detail, flats.Hidden, outside);
        gpu.Clip(null);
    }

    /// <returns>False if it had first to draw a kind of surface that it had not drawn into a photograph before.</returns>
    bool Take(Photograph photograph)
    {
        var camera = photograph.Set.GetAll<Camera>().First();
        camera.Background = Color.Clear;
        List<Renderer> renderers = [.. photograph.Set.GetAll<Renderer>().Where(each => each.Enabled && IsSwitchedOn(each.Node))];
        var large = new PixelSize(photograph.PixelWidth, photograph.PixelHeight) * Oversampling;
        if (RehearsesANewKind(camera, renderers, large)) return false;
        models.NoteFirstDrawn();
        Film(photograph, camera, Oversampling, renderers, sheets: null, Engine.Graphics.Detail.Close);
        models.ForgetFirstDrawn(photograph);
        if (photograph.Outline is { } outline)
        {
            var darkroom = EnterDarkroom(new(photograph.PixelWidth, photograph.PixelHeight));
            gpu.DrawInto(darkroom.Size.Whole);
            flats.PaintOutlined(photograph, outline);
            darkroom.CopyTo(textures[photograph], darkroom.Size);
        }
        photograph.HandOver();
        return true;
    }

    // The driver takes a tenth of a second over each kind of surface that it first draws into a photograph, and the first
    // photograph would have them all in one frame; so a speck of each new kind is drawn, one a frame, before it is taken.
    bool RehearsesANewKind(Camera camera, List<Renderer> renderers, PixelSize large)
    {
        foreach (var renderer in renderers)
        {
            if (renderer is not MeshRenderer model) continue;
            foreach (var material in model.Materials)
            {
                bool isNew = false;
                foreach (var detail in (ReadOnlySpan<Detail>)[Engine.Graphics.Detail.Close, Engine.Graphics.Detail.Far])
                    isNew |= drawnInDarkroom.Add(models.FeaturesFor(new(model, detail, 0, IsScenery: false), material));
                if (!isNew) continue;

                EnterDarkroom(large);
                gpu.DrawInto(OnePixel.Area);
                speckView.Aim(camera, OnePixel);
                models.Rehearse(material, speckView);
                return true;
            }
        }
        return false;
    }

    void Film(Texture target, Camera camera, int oversampling, List<Renderer> renderers, List<Sheet>? sheets, Detail? detail)
    {
        var size = new PixelSize(target.PixelWidth, target.PixelHeight);
        var large = size * oversampling;
        var darkroom = EnterDarkroom(large);
        pass.Draw(camera, new(large.Whole, TopRowFirst: true, oversampling), renderers, sheets, detail);
        darkroom.CopyTo(textures[target], size);
        if (target.IsFleeting && darkrooms.Remove(large)) darkroom.Dispose();
    }

    RenderTarget EnterDarkroom(PixelSize size)
    {
        if (!darkrooms.TryGetValue(size, out var darkroom)) darkrooms[size] = darkroom = new(gpu, size);
        darkroomsUsed.Add(size);
        darkroom.Bind();
        gpu.Clear(Color.Clear);
        return darkroom;
    }

    // A screen's film, oversampled, takes as much as a dozen pictures, and is only filmed while the screen is open.
    void SweepDarkrooms()
    {
        if (++frames % FramesBetweenSweeps != 0) return;
        foreach (var (size, darkroom) in darkrooms)
            if (!darkroomsUsed.Contains(size) && darkrooms.Remove(size)) darkroom.Dispose();
        darkroomsUsed.Clear();
    }
}
