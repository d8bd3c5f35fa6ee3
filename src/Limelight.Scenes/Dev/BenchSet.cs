/*
 * Sets up the stage that the bench's components are tried on: a camera, a doll, two ad boards, a
 * ball to aim at, a swaying hook and a set of chimes. The constructor builds it all under the
 * given scene and keeps the parts in properties. The hook and the chimes get matching bones from
 * the same table of joints, so the chimes can later be moved from their own bones to the hook's.
 */
using Limelight.Art.Shapes;
using Limelight.Platform.Ads;
using Limelight.Scenes.Ads;
using Orvik.Ads.Gadsme;

namespace Limelight.Scenes.Dev;

/// <summary>The things that the bench's components work on, standing in a row in the top third of the picture.</summary>
public sealed class BenchSet
{
    const float BoardWidth = 1.3f;

    /// <summary>
    /// Where each tassel's bone sits, measured from the hook. Bones, mesh weights and bind poses
    /// all go by the order of this table, so they change together.
    /// </summary>
    static readonly Vector3[] Tassels = [new(-.16f, -.2f, 0), new(0, -.3f, 0), new(.16f, -.2f, 0)];
    static readonly Material Glossy = new() { Gloss = .5f };
    static readonly Mesh Ball = MeshBuilder.Recipe("Ball", mesh => mesh.Ball(default, .13f, around: 40));

    static readonly Mesh Chimes = MeshBuilder.Recipe("Chimes", mesh =>
    {
        // A tassel runs from the hook through its joint to a ball twice as far out, all weighted
        // to its one bone. The middle one has its joint at -.3 and its ball at -.6.
        foreach (var (bone, joint) in Tassels.Index())
        {
            mesh.Weigh(_ => BoneWeights.Of(bone))
                .Paint(Palette.Gold).Cylinder(default, joint, .008f).Cylinder(joint, joint * 2, .008f)
                .Paint(Palette.HotPink).Ball(joint * 2, .06f);
        }
    });

    public BenchSet(Node scene)
    {
        Camera = scene.Child("Camera", new(0, -1.3f, -13.5f)).Add(new Camera { FieldOfView = 30, Background = Palette.Blush });
        Camera.Node.Tag = Camera.MainTag;
        // The camera must exist by now, as the manager is given it as its default.
        scene.Child("GadsmeManager").Add(new GadsmeManager { defaultCamera = Camera });
        scene.Child("ImmersiveAdsManager").Add(new ImmersiveAdsManager());

        var avatar = scene.Child("Avatar");
        avatar.LocalEulerAngles = new(0, 170, 0);
        Doll = new(avatar.Child("Doll"));
        Wardrobe = scene.Child("Wardrobe");
        Placard = Billboards.Placard(scene.Child("Lower Board", new(-1.3f, .5f, 0)), "bench", BoardWidth);
        Billboards.Poster(scene.Child("Upper Board", new(-1.3f, 1.35f, 0)), "Billboard", BoardWidth);
        Target = Bauble("Target", new(.65f, .25f, 0), Palette.Teal);
        // Bauble returns a detached ball, so it has to be attached here to be part of the scene.
        scene.Attach(Target.Node);
        Hook = Swaying(scene.Child("Hook", new(.85f, 1.65f, 0)));
        // Hung at the hook's own position, so that the chimes stay in place when they change over
        // to its bones.
        Mobile = HangChimes(scene.Child("Chimes", Hook.LocalPosition));
    }

    public Camera Camera { get; }
    public DollModel Doll { get; }

    /// <summary>Where copies of an item go.</summary>
    public Node Wardrobe { get; }

    public NativeAdHolder Placard { get; }
    public MeshRenderer Target { get; }

    /// <summary>It sways, with a bone below it for each of the <see cref="Mobile"/>'s tassels.</summary>
    public Node Hook { get; }

    /// <summary>It hangs still on bones of its own, until it is given the <see cref="Hook"/>'s.</summary>
    public SkinnedItem Mobile { get; }

    /// <summary>A detached ball.</summary>
    public static MeshRenderer Bauble(string name, Vector3 at, Color color) =>
        new Node(name) { LocalPosition = at }.Show(Ball, Glossy with { Color = color });

    /// <summary>
    /// The order and the names, Tassel0 to Tassel2, are the same under either parent, so each bone
    /// has its counterpart.
    /// </summary>
    static Node[] AddBones(Node hook) => [.. Tassels.Select((joint, index) => hook.Child($"Tassel{index}", joint))];

    static Node Swaying(Node hook)
    {
        AddBones(hook);
        hook.Add(new Sway { degrees = 14, seconds = 1.6f });
        return hook;
    }

    /// <summary>
    /// Each bind pose undoes its bone's offset: the joint at (.16, -.2, 0) gets a shift of (-.16,
    /// .2, 0). At rest the two cancel and the mesh keeps the shape it was built in. The root is the
    /// middle bone.
    /// </summary>
    static SkinnedItem HangChimes(Node node)
    {
        var bones = AddBones(node);
        return node.Add(new SkinnedItem
        {
            cloth = node.Add(new Cloth { roots = [] }),
            skinnedMeshRenderer = node.Add(new SkinnedMeshRenderer
            {
                Mesh = Chimes,
                Materials = [Glossy],
                Bones = bones,
                RootBone = bones[1],
                BindPoses = [.. Tassels.Select(joint => Matrix4x4.CreateTranslation(-joint))],
            }),
        });
    }
}
