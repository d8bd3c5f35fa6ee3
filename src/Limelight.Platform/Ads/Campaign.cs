namespace Limelight.Platform.Ads;

/// <summary>What one advertiser has to say and to show.</summary>
public sealed record Campaign(string Advertiser, string Headline, string Body, string CallToAction)
{
    public Texture? Icon { get; init; }

    /// <summary>Sixteen wide to nine high, with the advertiser's name and headline in it.</summary>
    public required Texture Poster { get; init; }

    /// <summary>The wares alone, square, on nothing.</summary>
    public required Texture Picture { get; init; }

    public required Film Film { get; init; }

    public Color Light { get; init; } = Color.White;
    public Color Dark { get; init; } = Color.Black;
    public string Store { get; init; } = "";
    public string Price { get; init; } = "";
}

/// <summary>The layers of a full-screen ad, from the back.</summary>
public sealed record Film(Texture Wall, Texture Awning, Texture Window, IReadOnlyList<Texture> Wares) : IUsesRecipes
{
    public void ListRecipes(ICollection<Recipe> recipes)
    {
        foreach (var layer in (Texture[])[Wall, Awning, Window, .. Wares]) recipes.Add(layer);
    }
}
