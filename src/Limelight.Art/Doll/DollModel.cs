using Limelight.Art.Faces;
using Limelight.Art.Garments;
using Limelight.Art.Hair;
using Limelight.Art.Motion;
using Limelight.Art.Pictures;
using Limelight.Art.Shapes;

namespace Limelight.Art.Doll;

/// <summary>One doll in her underwear, standing on the origin of a node.</summary>
public sealed class DollModel
{
    /// <summary>The slots of <see cref="Skin"/>: her plain face, her skin, and the patch that a tattoo is drawn on.</summary>
    public const int BaseSlot = 0, SkinSlot = 1, TattooSlot = 2;

    public static readonly Material SkinMaterial =
        new() { Name = "Skin", Color = Color.Hex("#FBD3BC"), Gloss = .1f, Softness = .5f };

    static readonly Material Shade = new()
    {
        Name = "Shadow",
        Blend = Blend.Alpha,
        Unlit = true,
        Texture = new Painting("Shadow", 64, 64, canvas => canvas.Fill(
            Shape.Circle(32, 32, 32),
            Brush.Outward(Palette.Ink.WithAlpha(.4f), Palette.Ink.WithAlpha(.22f), Palette.Ink.WithAlpha(0)))),
    };

    static readonly Mesh ShadowPatch =
        MeshBuilder.Recipe("Shadow",
            mesh => mesh.At(new(0, .006f, .02f), new(-90, 0, 0), floor => floor.Quad(default, new(.7f))));

    public DollModel(Node node)
    {
        Node = node;
        Bones = Rig.Build(node);
        Skin = Rig.Skin(node.Child("Skin"), Bones, Physique.Skin, Head.PlainFace, SkinMaterial);
        Face = Rig.Skin(node.Child("Face"), Bones, Head.Overlay);
        node.Add(new Complexion { skin = Skin, overlay = Face });
        PlainHair = Wear(Hairstyles.Plain).Node;
        Camisole = Rig.Skin(node.Child("Camisole"), Bones, Underwear.Camisole.Mesh, Underwear.Camisole.Materials).Node;
        Shorts = Rig.Skin(node.Child("Shorts"), Bones, Underwear.Shorts.Mesh, Underwear.Shorts.Materials).Node;
        Shadow = this[Bone.Root].Child("Shadow").Show(ShadowPatch, Shade).Node;
        Animator = node.Add(Repertoire.For(Bones));
        ClothColliders = [.. Capsule.OfBody.Select(capsule => capsule.AddTo(Bones))];
    }

    public Node Node { get; }

    /// <summary>In the order of <see cref="Rig.Joints"/>.</summary>
    public Node[] Bones { get; }

    public SkinnedMeshRenderer Skin { get; }

    /// <summary>Draws nothing until it is given the material of a make-up.</summary>
    public SkinnedMeshRenderer Face { get; }

    /// <summary>To be hidden while she wears a hairstyle.</summary>
    public Node PlainHair { get; }

    public Node Camisole { get; }
    public Node Shorts { get; }
    public Node Shadow { get; }

    /// <summary>On <see cref="Node"/>, which root motion turns. Her stride follows the speed of that node's parent.</summary>
    public Animator Animator { get; }

    /// <summary>Any cloth may be given all of them.</summary>
    public IReadOnlyList<ClothCollider> ClothColliders { get; }

    public Node this[Bone bone] => Bones[(int)bone];

    /// <summary>The material for the tattoo slot.</summary>
    public static Material Tattoo(Texture picture) =>
        new() { Name = picture.Name, Texture = picture, Blend = Blend.Alpha, Softness = SkinMaterial.Softness };

    /// <summary>Dresses a doll that no rules look after, as on a poster. Whoever gives her a top hides the camisole.</summary>
    public MeshRenderer Wear(Wearable item)
    {
        if (item.HidesShorts) Shorts.Active = false;
        if (item.IsHair && item != Hairstyles.Plain) PlainHair.Active = false;
        if (item.SmallSteps) Animator.SetFloat(Repertoire.StepSize, 0);
        if (item.Carried != Carrying.Nothing) Animator.SetFloat(Repertoire.Load, (float)item.Carried);

        var worn = item.RigidOn is { } bone
            ? item.ShowOnBone(this[bone].Child(item.Title))
            : Rig.Skin(Node.Child(item.Title), Bones, item.Mesh, item.Materials);
        worn.Node.Add(new Suiting(item));
        if (item.Swings.Count > 0) worn.Node.Add(Chain.Cloth(item.Swings, Bones)).Colliders.AddRange(ClothColliders);
        if (OnHead.Mark(worn.Node, item)) OnHead.Settle(Node);
        return worn;
    }

    public void Wear(Face makeUp)
    {
        Face.Materials = [makeUp.Material];
        Node.Require<Complexion>().Refresh();
    }

    /// <summary>Sets up, once, what resting her hands on anything she wears needs. It needs no world.</summary>
    public static void WarmUp() => Settling.WarmUp();

    /// <summary>Freezes her, once she is dressed, at a phase of an act. It needs no scene and no frame.</summary>
    public void Hold(Act act, float phase = 0)
    {
        act.AskOf(Animator);
        Suiting.Adjust(Animator, worn => worn.Node.Active, atOnce: true);
        Animator.Enabled = false;
        Animator.Strike(phase);
        foreach (var cloth in Node.GetAll<Cloth>().ToList()) cloth.Settle();
    }
}
