using System.Diagnostics;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// A driver takes a tenth of a second over the first thing of each kind that it draws. So as soon as a scene is made, while
/// the loading screen still hides it, a scrap of every material and picture in it is drawn where nobody will see, and its
/// photographs are taken.
/// </summary>
sealed class Rehearsal(Gpu gpu, Textures textures, ModelPainter models, FlatPainter flats, Func<Photograph, bool> take)
{
    // A scene that has come in may be hidden a few seconds more by the loading screen, and is then in front of the player,
    // whose frames can spare only a little for what is left.
    static readonly TimeSpan TimePerHiddenFrame = TimeSpan.FromMilliseconds(50), TimePerSeenFrame = TimeSpan.FromMilliseconds(4);
    static readonly Viewport OnePixel = new(new(Vector2.Zero, Vector2.One));

    readonly Viewpoint view = new();
    readonly Queue<Action> scraps = [];
    Node? scene, shown;
    Camera? sceneCamera;

    /// <summary>
    /// Goes on for a while, in the window and in the multisampled picture if there is to be one, for a driver tells the two
    /// apart.
    /// </summary>
    /// <param name="camera">The first of the current scene's, if it has one; a scene that waits is aimed at with its own.</param>
    /// <returns>False if there was nothing left to do.</returns>
    public bool Continue(Camera? camera, Func<RenderTarget>? multisampled)
    {
        var waiting = World.Scenes.Waiting;
        if (scene != (waiting ?? World.Scenes.Root)) Plan(scene = waiting ?? World.Scenes.Root);
        camera ??= sceneCamera;
        if (scraps.Count == 0 || camera is null) return false;

        // The frame that a scene comes in draws all of it for the first time, and has nothing to spare.
        if (shown != World.Scenes.Root)
        {
            shown = World.Scenes.Root;
            return true;
        }

        long start = Stopwatch.GetTimestamp();
        var timePerFrame = waiting is not null || World.Scenes.IsCovered ? TimePerHiddenFrame : TimePerSeenFrame;
        view.Aim(camera, OnePixel);
        while (Stopwatch.GetElapsedTime(start) < timePerFrame && scraps.TryDequeue(out var draw))
        {
            gpu.DrawInto(OnePixel.Area);
            if (multisampled is not null)
            {
                multisampled().Bind();
                draw();
            }
            gpu.BindWindow();
            draw();
        }
        NativeHeap.Trim();
        return true;
    }

    void Plan(Node scene)
    {
        scraps.Clear();
        sceneCamera = scene.GetAll<Camera>().FirstOrDefault();
        HashSet<Material> planned = [];
        foreach (var renderer in scene.GetAll<Renderer>())
            foreach (var material in renderer.Materials)
                if (material.Texture is null or Painting && planned.Add(material)) Plan(renderer, material);

        var pictures = scene.GetAll<Image>().Select(image => image.Sprite)
            .Concat(scene.GetAll<Skeleton2D>().Select(puppet => puppet.Puppet.Picture)).Distinct().ToList();
        foreach (var picture in pictures.OfType<Painting>()) Enqueue(picture, () => flats.Rehearse(picture, Pass.Overlay));
        foreach (var sign in scene.GetAll<Sheet>().Where(sheet => sheet.InWorld)) scraps.Enqueue(() => flats.Paint(sign, view));
        scraps.Enqueue(() => models.RehearseOutline(view));
        // The photographs' sets are built on workers meanwhile.
        foreach (var photograph in pictures.OfType<Photograph>())
        {
            if (!textures.Holds(photograph)) photograph.Forget();
            Workshop.Prepare(photograph);
            scraps.Enqueue(() => Develop(photograph));
        }
    }

    void Plan(Renderer renderer, Material material) => Enqueue(material.Texture as Painting, renderer is MeshRenderer
        ? () => models.Rehearse(material, view)
        : () => flats.Rehearse(material.Texture, FlatPainter.PassFor(material)));

    void Enqueue(Painting? picture, Action draw) => scraps.Enqueue(() =>
    {
        if (picture is not null) textures.Keep(picture);
        draw();
    });

    // One that has first to teach the driver a kind of surface comes round again. Once the scene is in sight, a photograph
    // takes far longer than a frame can spare, so those left are taken only when they are first shown, as any other is,
    // and their sets are built again then.
    void Develop(Photograph photograph)
    {
        if (World.Scenes.Waiting is null && !World.Scenes.IsCovered)
        {
            if (!textures.Holds(photograph)) photograph.Postpone();
            return;
        }
        if (!textures.TryBind(photograph) && !take(photograph)) scraps.Enqueue(() => Develop(photograph));
    }
}
