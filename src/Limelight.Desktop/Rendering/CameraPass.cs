using System.Runtime.InteropServices;

namespace Limelight.Desktop.Rendering;

/// <summary>Draws what one camera sees: what is solid from front to back, outlines, then the rest from back to front.</summary>
sealed class CameraPass(Gpu gpu, ModelPainter models, FlatPainter flats)
{
    const float SmallestSignPixels = 6;

    readonly Viewpoint view = new();
    readonly List<Job> solid = [], seeThrough = [];
    readonly List<Sighting> outlined = [];
    readonly HashSet<MeshRenderer> outlinedModels = [];
    readonly List<Rect> covered = [];

    /// <param name="hidden">Pixels that the interface will cover with something opaque, which are left out.</param>
    /// <param name="clip">The pixels that the camera may draw into, with none all of them.</param>
    public void Draw(Camera camera, Viewport viewport, List<Renderer> renderers, List<Sheet>? sheets, Detail? detail,
        ReadOnlySpan<Rect> hidden = default, Rect? clip = null)
    {
        solid.Clear();
        seeThrough.Clear();
        view.Aim(camera, viewport);
        gpu.DrawInto(viewport.Area);
        gpu.Clear(camera.Background);
        if (!hidden.IsEmpty) gpu.Cover(hidden, clip);

        // A pixel's worth in, for the covers are rounded to whole pixels.
        covered.Clear();
        foreach (var area in hidden) covered.Add(new(area.Min + Vector2.One, area.Max - Vector2.One));

        foreach (var renderer in renderers)
            if (camera.Layers.Contains(renderer.Node.Layer)) Queue(renderer, detail);
        foreach (var sheet in CollectionsMarshal.AsSpan(sheets))
            if (sheet.InWorld && camera.Layers.Contains(sheet.Node.Layer)) Queue(sheet);

        bool outlines = camera.Node.Get<Outliner>() is { IsRunning: true };
        outlinedModels.Clear();
        if (outlines)
            foreach (var outline in Roster<Outline>.All)
                foreach (var model in outline.models) outlinedModels.Add(model);
        Run(solid);
        if (outlines) DrawOutlines(detail);
        Run(seeThrough);
    }

    void Queue(Renderer renderer, Detail? detail)
    {
        if (renderer is MeshRenderer model && Sighting.Of(model, view, detail) is { } seen)
        {
            if (!IsCovered(seen.Bounds)) Queue(seen);
        }
        else if (renderer is BillboardRenderer { Billboards: [var first, ..] }
            && ModelPainter.MaterialOf(renderer, 0) is not null)
            seeThrough.Add(new(-Vector3.Distance(view.Eye, first.Position), seeThrough.Count, renderer));
    }

    void Queue(in Sighting seen)
    {
        foreach (var part in seen.Data.Parts)
        {
            if (part.IndexCount == 0 || ModelPainter.MaterialOf(seen.Model, part.Slot) is not { } material) continue;
            var features = models.FeaturesFor(seen, material);
            if ((features & Features.Blended) != 0) seeThrough.Add(new(-seen.Distance, seeThrough.Count,
                seen.Model, seen, part, features));
            else solid.Add(new(SolidRank(seen, features), solid.Count, seen.Model, seen, part, features));
        }
    }

    // What lies wholly under the interface would only be shaded and set up for nothing, since no pixel of it could show.
    bool IsCovered(in Bounds bounds)
    {
        if (covered.Count == 0 || view.Covers(bounds) is not { } pixels) return false;
        foreach (var area in covered)
            if (area.Contains(pixels.Min) && area.Contains(pixels.Max)) return true;
        return false;
    }

    // Scenery lies behind everything else, and what is cut out may lie on something solid.
    float SolidRank(in Sighting seen, Features features) =>
        seen.Distance + view.Camera.Far * ((features & Features.Cutout) != 0 ? 2 : seen.IsScenery ? 1 : 0);

    void Queue(Sheet sheet)
    {
        var bounds = sheet.Bounds;
        float distance = Vector3.Distance(view.Eye, bounds.Centre);
        if (view.Sees(bounds) && bounds.Size.Length() * view.PixelsPerMetre(distance) >= SmallestSignPixels)
            seeThrough.Add(new(-distance, seeThrough.Count, sheet));
    }

    void Run(List<Job> queue)
    {
        var jobs = CollectionsMarshal.AsSpan(queue);
        jobs.Sort();
        foreach (ref readonly var job in jobs)
        {
            if (job.Subject is Sheet sheet) flats.Paint(sheet, view);
            else if (job.Subject is BillboardRenderer billboards) flats.Paint(billboards, view);
            else models.Paint(job.Seen, job.Part, job.Features, view, outlinedModels.Contains(job.Seen.Model));
        }
    }

    // A rim needs no more than the coarsest level, once where the model lies was marked as it was drawn. What is fading
    // was not, and is marked with its outline in the level it was drawn in.
    void DrawOutlines(Detail? detail)
    {
        foreach (var outline in Roster<Outline>.All)
        {
            foreach (var model in outline.models)
                if (model.IsRunning && view.Camera.Layers.Contains(model.Node.Layer)
                    && Sighting.Of(model, view, model.Tint.A < 1 ? detail : detail ?? Detail.Far) is { } seen)
                    outlined.Add(seen);
            if (outlined.Count > 0) models.PaintOutline(outline, outlined, view);
            outlined.Clear();
        }
    }

    /// <summary>Something to draw, the lowest rank first and equals in their turn.</summary>
    readonly record struct Job(
        float Rank, int Turn, Component Subject, Sighting Seen = default, MeshPart Part = default, Features Features = default)
        : IComparable<Job>
    {
        public int CompareTo(Job other) => Rank != other.Rank ? Rank.CompareTo(other.Rank) : Turn - other.Turn;
    }
}
