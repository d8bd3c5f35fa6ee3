namespace Limelight.Engine.Graphics;

/// <summary>Something that cameras see.</summary>
public abstract class Renderer : Rostered<Renderer>, IUsesRecipes
{
    /// <summary>By slot. A part whose slot has no material, or a wholly transparent one, is not drawn.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>Multiplies every material's colour: the way to fade or flash without making new materials.</summary>
    public Color Tint { get; set; } = Color.White;

    public virtual void ListRecipes(ICollection<Recipe> recipes)
    {
        foreach (var material in Materials) material.ListRecipes(recipes);
    }
}
