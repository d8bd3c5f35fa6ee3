using System.Diagnostics;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// A driver takes a tenth of a second over the first thing of each kind that it draws. So when a scene comes in, and the
/// loading screen still hides it, a scrap of every material and picture in it is drawn where nobody will see.
/// </summary>
sealed class Rehearsal(Gpu gpu, Textures textures, ModelPainter models, FlatPainter flats)
{
    static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(50);
    static readonly Viewport OnePixel = new(new(Vector2.Zero, Vector2.One));

    readonly Viewpoint view = new();
    readonly Queue<Action> scraps = [];
    Node? scene;

    /// <summary>Goes on for a while, in the window and in the multisampled picture, for a driver tells the two apart.</summary>
    /// <returns>False if there was nothing left to do.</returns>
    public bool Continue(Camera camera, RenderTarget multisampled)
    {
        if (scene != World.Scenes.Root) Plan(scene = World.Scenes.Root);
        if (scraps.Count == 0) return false;

        view.Aim(camera, OnePixel);
        gpu.DrawInto(OnePixel.Area);
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < TimePerFrame && scraps.TryDequeue(out var draw);)
        {
            multisampled.Bind();
            draw();
            gpu.BindWindow();
            draw();
        }
        return true;
    }

    void Plan(Node scene)
    {
        scraps.Clear();
        HashSet<Material> planned = [];
        foreach (var renderer in scene.GetAll<Renderer>())
            foreach (var material in renderer.Materials)
                if (material.Texture is null or Painting && planned.Add(material)) Plan(renderer, material);

        foreach (var picture in scene.GetAll<Image>().Select(image => image.Sprite).OfType<Painting>().Distinct())
            Enqueue(picture, () => flats.Rehearse(picture, Pass.Overlay));

        scraps.Enqueue(() => models.RehearseOutline(view));
    }

    void Plan(Renderer renderer, Material material) => Enqueue(material.Texture, renderer is MeshRenderer
        ? () => models.Rehearse(material, view)
        : () => flats.Rehearse(material.Texture, FlatPainter.PassFor(material)));

    void Enqueue(Texture? texture, Action draw) => scraps.Enqueue(() =>
    {
        if (texture is not null) textures.Keep(texture);
        draw();
    });
}
