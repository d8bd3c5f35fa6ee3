namespace Limelight.Engine.Graphics;

public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>The finest it is ever drawn, however near.</summary>
    public Detail FinestDetail { get; set; }

    /// <summary>
    /// Whether it shows a mesh that figures wear, which posing them and fitting what they wear read from its arrays, so
    /// that they are kept.
    /// </summary>
    public bool IsWorn { get; set; }

    /// <summary>Drawn in place of the far level once it is made: a lighter shape for something only ever seen small.</summary>
    public Mesh? FromAfar { get; set; }

    /// <summary>The finest level only: the others are made as they are first wanted, and it is drawn until they are.</summary>
    public override void ListRecipes(ICollection<Recipe> recipes)
    {
        base.ListRecipes(recipes);
        recipes.Add(Mesh.At(FinestDetail));
        if (FromAfar is not null) recipes.Add(FromAfar);
    }
}

public static class Models
{
    /// <summary>Gives a node a shape.</summary>
    public static MeshRenderer Show(this Node node, Mesh mesh, params Material[] materials) =>
        node.Add(new MeshRenderer { Mesh = mesh, Materials = [.. materials] });
}
