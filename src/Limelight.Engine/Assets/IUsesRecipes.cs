namespace Limelight.Engine.Assets;

/// <summary>Something that draws or plays recipes, and can list them so that they are made before it is shown.</summary>
public interface IUsesRecipes
{
    void ListRecipes(ICollection<Recipe> recipes);
}
