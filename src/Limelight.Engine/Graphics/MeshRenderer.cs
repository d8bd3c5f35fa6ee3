namespace Limelight.Engine.Graphics;

public class MeshRenderer : Renderer
{
    // What it counts as wearing, from when it comes into a world until it leaves.
    (Mesh Mesh, Detail Finest)? worn;

    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Rewear();
        }
    }

    /// <summary>The finest it is ever drawn, however near.</summary>
    public Detail FinestDetail
    {
        get;
        set
        {
            field = value;
            Rewear();
        }
    }

    /// <summary>
    /// Whether it shows a mesh that figures wear, which posing them and fitting what they wear read from its arrays, so
    /// that they are kept.
    /// </summary>
    public bool IsWorn { get; set; }

    /// <summary>Drawn in place of the far level once it is made: a lighter shape for something only ever seen small.</summary>
    public Mesh? FromAfar { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Wear();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TakeOff();
    }

    void Wear()
    {
        worn = (Mesh, FinestDetail);
        Mesh.Wear(FinestDetail);
    }

    void TakeOff()
    {
        if (worn is var (mesh, finest)) mesh.TakeOff(finest);
        worn = null;
    }

    // A figure changes what she has on by giving a renderer another mesh.
    void Rewear()
    {
        if (worn is null || IsDestroyed) return;
        TakeOff();
        Wear();
    }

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
