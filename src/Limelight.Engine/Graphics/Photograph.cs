namespace Limelight.Engine.Graphics;

/// <summary>A still of a model on a transparent ground, taken when it is first drawn, for the interface.</summary>
/// <param name="setUp">
/// Builds a tree of its own, in no world, that holds the model and one camera. Every renderer whose nodes are switched on
/// is in the picture. It may be called on any thread.
/// </param>
public sealed class Photograph(string name, int width, int height, Func<Node> setUp) : Texture(name, width, height, isFlat: true)
{
    Lazy<Staging> staging = new(() => Build(setUp));
    volatile bool isHeld;

    /// <summary>The colour of a line round the model, which keeps a white one from fading into a pale ground.</summary>
    public Color? Outline { get; init; }

    public Node Set => staging.Value.Set;

    /// <summary>
    /// Whether a renderer holds the picture, or else the set is built with all it shows (which another photograph may have
    /// let go since).
    /// </summary>
    public override bool IsMade => isHeld || IsSetUp;

    /// <summary>Whether the set is built with all it shows, so that the picture can be taken at once.</summary>
    public bool IsSetUp => staging.IsValueCreated && Array.TrueForAll(staging.Value.Needs, static need => need.IsMade);

    public override void Make()
    {
        if (isHeld) return;
        foreach (var need in staging.Value.Needs) need.Make();
    }

    /// <summary>
    /// Lets the set go once a renderer holds the picture. Until the renderer lets that go, the photograph counts as made,
    /// so that whatever orders it again builds nothing.
    /// </summary>
    public void HandOver()
    {
        staging = new(() => Build(setUp));
        isHeld = true;
    }

    /// <summary>Says that the renderer has let the picture go: whoever wants it again has the set built anew.</summary>
    public void Forget() => isHeld = false;

    /// <summary>
    /// Lets a set go that was built for a picture not taken after all, with the levels of meshes that it alone made and
    /// that nothing in the world shows: the finest of a garment nobody wears is more than the picture would have been.
    /// </summary>
    public void Postpone()
    {
        var built = staging;
        staging = new(() => Build(setUp));
        if (!built.IsValueCreated) return;
        foreach (var (mesh, detail) in built.Value.Made)
            if (!IsShown(mesh, detail) && mesh.MadeAt(detail) is { } level) mesh.LetGo(level);
    }

    static bool IsShown(Mesh mesh, Detail detail)
    {
        foreach (var renderer in Roster<Renderer>.All)
            if (renderer is MeshRenderer model && model.Mesh == mesh && model.FinestDetail <= detail) return true;
        return false;
    }

    static Staging Build(Func<Node> setUp)
    {
        var set = setUp();
        List<Recipe> recipes = [];
        foreach (var user in set.GetAll<IUsesRecipes>()) user.ListRecipes(recipes);
        List<(Mesh, Detail)> made = [];
        foreach (var model in set.GetAll<MeshRenderer>())
            if (model.Mesh.MadeAt(model.FinestDetail) is null) made.Add((model.Mesh, model.FinestDetail));
        foreach (var recipe in recipes) recipe.Make();
        return new(set, [.. recipes], [.. made]);
    }

    sealed record Staging(Node Set, Recipe[] Needs, (Mesh Mesh, Detail Detail)[] Made);
}
