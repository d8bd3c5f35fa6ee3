using Limelight.Art.Hair;
using Limelight.Art.Motion;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;

namespace Limelight.Art.Doll;

/// <summary>
/// Anything that the doll can put on, drawn in her rest space. The pen starts in the fabric's slot, weighted like her skin.
/// </summary>
public sealed class Wearable(string title, Action<MeshBuilder> draw)
{
    /// <summary>
    /// The material slots: trim has the colours of its vertices, fabric takes the tint, a decal lies on a shirt.
    /// </summary>
    public const int TrimSlot = 0, FabricSlot = 1, DecalSlot = 2;

    /// <summary>The child of a skinned item's worn model that holds its own copy of the bones.</summary>
    public const string SkeletonName = "Skeleton";

    const int IconSize = 224;
    const float IconFieldOfView = 18;

    public string Title => title;

    public Mesh Mesh { get; } = MeshBuilder.Recipe(title, mesh => draw(mesh.Fabric().Weigh(Weights.Skin)));

    /// <summary>The fabric's own colour, until it is tinted.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Lies over the fabric and keeps its colours under any tint.</summary>
    public Texture? Print { get; init; }

    public float Gloss { get; init; } = .06f;
    public float TrimGloss { get; init; } = .25f;

    /// <summary>The one bone that carries it all; with none, it is skinned.</summary>
    public Bone? RigidOn { get; init; }

    /// <summary>A rigid thing that is carried is not drawn in her rest space but upright, with her fist at the origin.</summary>
    public Carrying Carried { get; init; }

    public IReadOnlyList<Chain> Swings { get; init; } = [];
    public bool SmallSteps { get; init; }
    public bool HidesShorts { get; init; }

    /// <summary>Whether it is a top whose hem goes inside the waistband of a skirt or trousers.</summary>
    public bool TuckedIn { get; init; }

    /// <summary>Whether its icon shows it with the sleeves hanging.</summary>
    public bool LowersSleeves { get; init; }

    /// <summary>Whether it gives way to whatever <see cref="Presses"/> on it.</summary>
    public bool IsHair { get; init; }

    /// <summary>Whether it is let out to go round whatever else she wears.</summary>
    public bool IsBelt { get; init; }

    /// <summary>Whether it is made for the small of her back, to be moved out on to whatever she wears there.</summary>
    public bool SitsOnHerBack { get; init; }

    /// <summary>Whether it is tucked into trousers, which end at their <see cref="TrouserHem"/>.</summary>
    public bool IsFootwear { get; init; }

    public float? TrouserHem { get; init; }

    public Pressure Presses { get; init; }

    /// <summary>Its layers and what is sewn on it, in its closest mesh; asking makes that.</summary>
    public IReadOnlyList<Ply> Plies => Mesh[Detail.Close].Vertices.Length > 0 ? ClosestPlies() : [];

    /// <summary>Gives <see cref="Plies"/> once the closest mesh is made.</summary>
    public Func<IReadOnlyList<Ply>> ClosestPlies { private get; init; } = () => [];

    /// <summary>Whether it has a patch in the decal's slot.</summary>
    public bool TakesDecal { get; init; }

    /// <summary>
    /// Where its icon is taken from: degrees round from the front towards her right, and degrees above the level.
    /// </summary>
    public Vector2 IconView { get; init; } = new(-14, 6);

    /// <summary>The part of her rest space that the icon shows, if not the whole item: one of a pair, say.</summary>
    public Bounds? IconFrame { get; init; }

    /// <summary>Adds what it is shown on in its icon, such as a bust, to a node that stands for her rest space.</summary>
    public Action<Node>? IconStand { get; init; }

    public Material[] Materials => field ??=
    [
        new() { Name = "Trim", Gloss = TrimGloss, Softness = .15f, TwoSided = true },
        new() { Name = "Fabric", Color = Color, Texture = Print, IsPrint = true, Gloss = Gloss,
            Softness = .15f, TwoSided = true },
        new() { Name = "Decal", Color = Color.Clear, Blend = Blend.Alpha, Softness = .15f },
    ];

    /// <summary>In her rest space. Asking makes the mesh.</summary>
    public Bounds Bounds => Mesh[Detail.Middle].Bounds;

    /// <summary>
    /// What stands for it on display, seen small; see <see cref="LighterCut"/>. It is cut from the far level, which is let
    /// go again if the cut alone made it.
    /// </summary>
    public Mesh FromAfar => field ??= new($"{title} from afar",
        () => Mesh.Lend(mesh => LighterCut.Of(mesh[Detail.Far], LighterCut.OnDisplay)));

    public Photograph Icon => field ??= new($"{title} icon", IconSize, IconSize, SetUpIcon) { Outline = Palette.Plum };

    /// <summary>
    /// A detached model whose top node has the renderer. A rigid one is placed to be a child of its bone; a skinned one
    /// is bound to bones of its own, which whoever wears it swaps for hers.
    /// </summary>
    public Node Worn()
    {
        Node model = new(title);
        OnHead.Mark(model, this);
        model.Add(new Suiting(this));
        if (RigidOn is not null) return ShowOnBone(model).Node;

        var skeleton = Rig.Build(model.Child(SkeletonName));
        Rig.Skin(model, skeleton, Mesh, Materials);
        if (Swings.Count > 0) model.Add(Chain.Cloth(Swings, skeleton));
        return model;
    }

    /// <summary>A detached, still and lighter model in her rest space; see <see cref="Bounds"/>.</summary>
    public Node Displayed()
    {
        Node model = new(title);
        var shown = model.Show(Mesh, Materials);
        (shown.FinestDetail, shown.FromAfar, shown.IsWorn) = (Detail.Middle, FromAfar, true);
        return model;
    }

    /// <summary>Shows a rigid item on a node that is, or will be, a child of its bone.</summary>
    internal MeshRenderer ShowOnBone(Node model)
    {
        var (place, turn) = Grasp.Of(Carried);
        (model.LocalPosition, model.LocalRotation) = (place - RigidOn!.Value.Rest(), turn);
        var shown = model.Show(Mesh, Materials);
        shown.IsWorn = true;
        return shown;
    }

    Node SetUpIcon()
    {
        const float Margin = 1.08f;
        Node set = new(title);
        var mesh = LowersSleeves ? ArmsDown.Of(Mesh) : Mesh;
        set.Show(mesh, Materials);
        IconStand?.Invoke(set.Child("Stand"));

        var view = Rotations.Euler(IconView.Y, 180 + IconView.X, 0);
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view));
        var seen = IconFrame?.Transformed(toView) ?? mesh[Detail.Close].Vertices
            .Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(Vector3.Transform(vertex.Position, toView)));
        float reach = Margin * MathF.Max(seen.Size.X, seen.Size.Y) / 2;
        float distance = reach / float.TanPi(IconFieldOfView / 360) + seen.Size.Z / 4;
        var eye = set.Child("Camera", Vector3.Transform(seen.Centre - Vector3.UnitZ * distance, view));
        eye.LocalRotation = view;
        eye.Add(new Camera { FieldOfView = IconFieldOfView, Near = distance / 4, Far = distance + 2, Background = Color.Clear });
        return set;
    }
}

public static class WearableSlots
{
    /// <summary>What is drawn next keeps this colour under any tint.</summary>
    public static MeshBuilder Trim(this MeshBuilder mesh, Color color) => mesh.Slot(Wearable.TrimSlot).Paint(color);

    /// <summary>What is drawn next takes the tint; a <paramref name="shade"/> below 1 gives a deeper tone of it.</summary>
    public static MeshBuilder Fabric(this MeshBuilder mesh, float shade = 1) =>
        mesh.Slot(Wearable.FabricSlot).Paint(new Color(shade, shade, shade));
}
