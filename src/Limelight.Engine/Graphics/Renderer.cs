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

public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>The finest it is ever drawn, however near.</summary>
    public Detail FinestDetail { get; set; }

    public override void ListRecipes(ICollection<Recipe> recipes)
    {
        base.ListRecipes(recipes);
        recipes.Add(Mesh);
    }
}

/// <summary>A mesh that bones carry. Its own node's place plays no part.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostBones = 96;

    /// <summary>Should a place be left empty, <see cref="RootBone"/> stands in.</summary>
    public required Node[] Bones { get; set; }

    /// <summary>For each bone, from the mesh's space to the bone's own in the rest pose.</summary>
    public required Matrix4x4[] BindPoses { get; set; }

    /// <summary>The bone, one of <see cref="Bones"/>, that the mesh is taken to be near when it is culled and its detail chosen.</summary>
    public required Node RootBone { get; set; }
}

/// <param name="Degrees">Its turn about the line of sight.</param>
public readonly record struct Billboard(Vector3 Position, Vector2 Size, float Degrees, Color Color);

/// <summary>Pictures in the world that face the camera, drawn with the material of slot 0.</summary>
public abstract class BillboardRenderer : Renderer
{
    public abstract ReadOnlySpan<Billboard> Billboards { get; }
}

public static class Models
{
    /// <summary>Gives a node a shape.</summary>
    public static MeshRenderer Show(this Node node, Mesh mesh, params Material[] materials) =>
        node.Add(new MeshRenderer { Mesh = mesh, Materials = [.. materials] });
}
