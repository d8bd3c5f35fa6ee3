namespace Limelight.Desktop.Rendering;

/// <summary>A model that a camera can see, at the level of detail that suits its size in the picture.</summary>
/// <param name="IsScenery">Whether it is large enough to be part of the room rather than something in it.</param>
readonly record struct Sighting(MeshRenderer Model, Detail Detail, float Distance, bool IsScenery)
{
    const float SmallestPixels = 2.5f, MiddlePixels = 170, ClosePixels = 330;
    const float SceneryMetres = 3.2f;

    /// <summary>All that a skeleton carries is taken to be this tall, so that skin and clothes change detail together.</summary>
    const float FigureMetres = 1.7f;

    /// <summary>A ring is made no finer than a hat is, so small things keep their detail as long as larger ones.</summary>
    const float LeastMetres = 1;

    /// <summary>How far a limb may carry a mesh from where it lies at rest, for one whose bones cannot say.</summary>
    const float Reach = 1;

    public MeshData Data =>
        Detail == Detail.Far && Model.FromAfar is { IsMade: true } afar ? afar[Detail.Far] : Model.Mesh[Detail];

    /// <summary>A box in the world that holds all of it.</summary>
    public Bounds Bounds { get; init; }

    public static Sighting? Of(MeshRenderer model, Viewpoint view, Detail? forced)
    {
        // A level let go while nothing wore it is made again on a worker, and its neighbour stands in meanwhile.
        var finest = model.Mesh[model.Mesh.Ready(model.FinestDetail)];
        var bounds = finest.Bounds;
        if (bounds.Min.X > bounds.Max.X) return null;

        float metres, distance;
        if (model is SkinnedMeshRenderer skinned)
        {
            ref readonly var root = ref skinned.RootBone.LocalToWorld;
            bounds = BoneReach.Around(skinned, finest) ?? AroundTheRoot(skinned, bounds);
            (metres, distance) = (FigureMetres * root.Y.Length(), Vector3.Distance(view.Eye, root.Translation));
        }
        else
        {
            bounds = bounds.Transformed(model.Node.LocalToWorld);
            (metres, distance) = (bounds.Size.Length(), Vector3.Distance(view.Eye, bounds.Centre));
        }

        float pixelsPerMetre = view.PixelsPerMetre(distance);
        if (metres * pixelsPerMetre < SmallestPixels || !view.Sees(bounds)) return null;

        bool isScenery = metres > SceneryMetres && model is not SkinnedMeshRenderer;
        var detail = forced ?? (Math.Clamp(metres, LeastMetres, isScenery ? metres : FigureMetres) * pixelsPerMetre) switch
        {
            > ClosePixels => Detail.Close,
            > MiddlePixels => Detail.Middle,
            _ => Detail.Far,
        };
        // What stands in for it from afar needs none of its own far level.
        var wanted = detail > model.FinestDetail ? detail : model.FinestDetail;
        var drawn = wanted == Detail.Far && model.FromAfar is { IsMade: true } ? wanted : model.Mesh.Ready(wanted);
        return new(model, drawn, distance, isScenery)
        {
            Bounds = bounds,
        };
    }

    static Bounds AroundTheRoot(SkinnedMeshRenderer skinned, Bounds atRest)
    {
        ref readonly var root = ref skinned.RootBone.LocalToWorld;
        int index = Array.IndexOf(skinned.Bones, skinned.RootBone);
        return new Bounds(atRest.Min - new Vector3(Reach), atRest.Max + new Vector3(Reach))
            .Transformed(index < 0 ? root : skinned.BindPoses[index] * root);
    }
}
