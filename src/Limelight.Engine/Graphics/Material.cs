namespace Limelight.Engine.Graphics;

public enum Blend
{
    /// <summary>Alpha is ignored.</summary>
    Opaque,

    /// <summary>Solid where the texture is, and absent where it is not: lace, leaves.</summary>
    Cutout,

    /// <summary>See-through, drawn after what is solid and pulled towards the eye, so that it can lie on a surface.</summary>
    Alpha,

    /// <summary>Light: it only ever brightens what is behind it.</summary>
    Additive,
}

/// <summary>How a surface looks. It never changes: to recolour one model, give it <c>material with { Color = … }</c>.</summary>
public sealed record Material : IUsesRecipes
{
    public string Name { get; init; } = "";
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour, alpha included, unless it is a print.</summary>
    public Texture? Texture { get; init; }

    /// <summary>
    /// The texture lies over the colour, which shows where it is transparent: a fabric keeps its print when dyed.
    /// </summary>
    public bool IsPrint { get; init; }

    public Blend Blend { get; init; }

    /// <summary>The strength of the highlight: about 0.05 for cloth, 0.25 for hair, 0.6 for patent leather and gold.</summary>
    public float Gloss { get; init; } = .05f;

    /// <summary>How far the light wraps round into the shade, 0 to 1: a face wants more than a wall.</summary>
    public float Softness { get; init; }

    public bool Unlit { get; init; }

    /// <summary>Whether the backs of its triangles are drawn too, as the inside of a skirt must be.</summary>
    public bool TwoSided { get; init; }

    public void ListRecipes(ICollection<Recipe> recipes)
    {
        if (Texture is not null) recipes.Add(Texture);
    }
}
