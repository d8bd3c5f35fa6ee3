namespace Limelight.Engine.Graphics;

/// <summary>A still of a model on a transparent ground, taken when it is first drawn.</summary>
/// <param name="setUp">
/// Builds a tree of its own, in no world, that holds the model and one camera. Every renderer whose nodes are switched on
/// is in the picture. It may be called on any thread.
/// </param>
public sealed class Photograph(string name, int width, int height, Func<Node> setUp) : Texture(name, width, height)
{
    Lazy<Staging> staging = new(() => Build(setUp));

    /// <summary>The colour of a line round the model, which keeps a white one from fading into a pale ground.</summary>
    public Color? Outline { get; init; }

    public Node Set => staging.Value.Set;

    /// <summary>Whether the set is built with all it shows, which another photograph may have let go since.</summary>
    public override bool IsMade => staging.IsValueCreated && Array.TrueForAll(staging.Value.Needs, static need => need.IsMade);

    public override void Make()
    {
        foreach (var need in staging.Value.Needs) need.Make();
    }

    /// <summary>Lets the set go once a renderer holds the picture. Whoever asks for it again has it built anew.</summary>
    public void HandOver() => staging = new(() => Build(setUp));

    static Staging Build(Func<Node> setUp)
    {
        var set = setUp();
        List<Recipe> recipes = [];
        foreach (var user in set.GetAll<IUsesRecipes>()) user.ListRecipes(recipes);
        foreach (var recipe in recipes) recipe.Make();
        return new(set, [.. recipes]);
    }

    sealed record Staging(Node Set, Recipe[] Needs);
}
