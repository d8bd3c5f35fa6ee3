using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Doll;

/// <param name="Parent">An index into <see cref="Rig.Joints"/>; -1 for the root.</param>
/// <param name="Rest">Its place in the doll's space.</param>
public readonly record struct Joint(string Name, int Parent, Vector3 Rest);

/// <summary>The one skeleton. At rest the doll faces +Z with her arms spread, and no bone is turned.</summary>
public static class Rig
{
    const int BonesASide = Bone.ShoulderL - Bone.ShoulderR, SkirtChains = 8;

    /// <summary>How far above a skirt chain's top the bone that lays it on her lap turns about.</summary>
    public const float LapLever = 2;

    static readonly List<Joint> All = [.. Enum.GetValues<Bone>().Select(Describe)];

    static readonly Drape
        SkirtDrape = new(Stiffness: 1.9f, Damping: 9, Drag: .8f, Weight: .6f) { Billow = .045f },
        HairDrape = new(Stiffness: 1.7f, Damping: 6, Drag: 1.2f, Weight: .75f),
        CapeDrape = new(Stiffness: 1.4f, Damping: 6, Drag: 3, Weight: .9f) { Billow = .25f },
        SashDrape = new(Stiffness: 1.4f, Damping: 6, Drag: 1.5f) { Billow = .12f },
        BagDrape = new(Stiffness: 1.5f, Damping: 7, Drag: .3f, Weight: 1, Thickness: .05f);

    /// <summary>
    /// One for each way round the hips, from the front by way of her right. They are jointed like a leg, and each goes
    /// with the leg that presses on its part of the skirt. Those of the sides hang in the legs, and the rest between them.
    /// </summary>
    public static readonly IReadOnlyList<Chain> Skirt = [.. Enumerable.Range(0, SkirtChains).Select(SkirtChain)];

    /// <summary>
    /// For each skirt chain that lets a long skirt down off her thighs as she sits (see <see cref="LetsDown"/>), a bone on
    /// its top one that stands in for it under a skirt short enough to lie on her lap: seated, it carries that as the chain
    /// would have, had it let nothing down; unturned, it carries all as the chain does. -1 for the chains in front.
    /// </summary>
    public static readonly IReadOnlyList<int> Holds = [.. Skirt.Select((chain, index) =>
    {
        if (LetsDown(index) == 0) return -1;
        All.Add(new($"{chain.Name}.holds", chain.First, chain.Joints[0]));
        return All.Count - 1;
    })];

    /// <summary>
    /// For each skirt chain, two bones on its top one, or on the one that holds it up, that stand in for it, reaching up as
    /// far as <see cref="LapLever"/>: turned a little either way as she sits, they lower or raise what they carry onto her
    /// lap as a whole. Unturned, they carry all as the chain does.
    /// </summary>
    public static readonly IReadOnlyList<(int Lowers, int Raises)> Laps = [.. Skirt.Select((chain, index) =>
    {
        foreach (string way in (string[])["lowers", "raises"])
            All.Add(new($"{chain.Name}.{way}", Holds[index] >= 0 ? Holds[index] : chain.First,
                chain.Joints[0] + Vector3.UnitY * LapLever));
        return (All.Count - 2, All.Count - 1);
    })];

    public static readonly Chain
        HairBack = Hang("HairBack", Bone.Head, HairDrape,
            new(0, 1.50f, -.12f), new(0, 1.35f, -.125f), new(0, 1.18f, -.13f), new(0, .98f, -.14f)),
        HairRight = SideHair("HairRight", 1),
        HairLeft = SideHair("HairLeft", -1),
        Cape = Hang("Cape", Bone.Chest, CapeDrape,
            new(0, 1.30f, -.10f), new(0, 1.05f, -.15f), new(0, .75f, -.21f), new(0, .35f, -.28f)),
        // A big bow's tails swing from her hips, as the skirt that they hang over does.
        Sash = Hang("Sash", Bone.Hips, SashDrape, new(0, 1.08f, -.15f), new(0, .82f, -.3f), new(0, .4f, -.45f)),
        Handbag = Hang("Handbag", Bone.HandL, BagDrape, LeftGrip, LeftGrip - Vector3.UnitY * .2f);

    /// <summary>
    /// Two bones, on her hips and on her spine, that stand in for them under a shoulder bag, turning about the top of her
    /// thighs just in front of her hip joints, where such a bag comes to rest as she sits: unturned, they carry it as those
    /// do; seated, it hangs from its strap, and they turn as her chest does.
    /// </summary>
    public static readonly (int Hips, int Spine) Slung = (StandIn("Hips.slung", Bone.Hips), StandIn("Spine.slung", Bone.Spine));

    /// <summary>
    /// How far, 0 to 1, a skirt chain lets its cloth down off her thighs as she sits, to hang from her seat: all of it
    /// behind her, most at her sides, and none in front, where her lap is.
    /// </summary>
    public static float LetsDown(int chain) => Spline.Smooth(.6f, -.4f, Spline.Round((float)chain / SkirtChains).Z);

    /// <summary>The middle of her right fist; what she holds passes through it along Z.</summary>
    public static Vector3 Grip => Figure.ArmCentre(Knuckles - .008f) - Figure.BackOfHand * .02f;

    public static Vector3 LeftGrip => Grip with { X = -Grip.X };

    /// <summary>The body's bones in the order of <see cref="Bone"/>, and then the chains'.</summary>
    public static IReadOnlyList<Joint> Joints => All;

    public static Matrix4x4[] BindPoses { get; } = [.. All.Select(joint => Matrix4x4.CreateTranslation(-joint.Rest))];

    public static Vector3 Rest(this Bone bone) => All[(int)bone].Rest;

    /// <summary>The same bone on her other side.</summary>
    public static Bone Opposite(this Bone bone) =>
        bone >= Bone.ShoulderL ? bone - BonesASide : bone >= Bone.ShoulderR ? bone + BonesASide : bone;

    /// <summary>Makes the bones under a node, in the order of <see cref="Joints"/>.</summary>
    public static Node[] Build(Node parent)
    {
        var bones = new Node[All.Count];
        foreach (var (i, (name, above, rest)) in All.Index())
            bones[i] = above < 0 ? parent.Child(name, rest) : bones[above].Child(name, rest - All[above].Rest);
        return bones;
    }

    /// <summary>Gives a node a shape that a skeleton from <see cref="Build"/> carries.</summary>
    public static SkinnedMeshRenderer Skin(Node node, Node[] bones, Mesh mesh, params Material[] materials) =>
        node.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Materials = [.. materials],
            Bones = bones,
            BindPoses = BindPoses,
            RootBone = bones[(int)Bone.Hips],
        });

    static Joint Describe(Bone bone)
    {
        bool left = bone >= Bone.ShoulderL;
        var (parent, rest) = (left ? bone.Opposite() : bone) switch
        {
            Bone.Hips => (Bone.Root, new(0, .98f, -.005f)),
            Bone.Spine => (Bone.Hips, new(0, 1.08f, 0)),
            Bone.Chest => (Bone.Spine, new(0, 1.19f, 0)),
            Bone.Neck => (Bone.Chest, new(0, 1.36f, -.012f)),
            Bone.Head => (Bone.Neck, new(0, 1.44f, -.008f)),
            Bone.ShoulderR => (Bone.Chest, new(.025f, 1.32f, -.01f)),
            Bone.UpperArmR => (Bone.ShoulderR, Figure.ShoulderJoint),
            Bone.ForearmR => (Bone.UpperArmR, Figure.ArmCentre(Elbow)),
            Bone.HandR => (Bone.ForearmR, Figure.ArmCentre(Wrist)),
            Bone.FingersR => (Bone.HandR, Figure.ArmCentre(Knuckles)),
            Bone.ThighR => (Bone.Hips, new(Stance, .93f, -.005f)),
            Bone.ShinR => (Bone.ThighR, new(Stance, Knee, .003f)),
            Bone.FootR => (Bone.ShinR, new(Stance, .12f, -.012f)),
            Bone.ToesR => (Bone.FootR, new(Stance, .02f, .068f)),
            _ => ((Bone)(-1), Vector3.Zero),
        };
        return new(bone.ToString(), (int)(left ? parent.Opposite() : parent), left ? rest with { X = -rest.X } : rest);
    }

    static int StandIn(string name, Bone on)
    {
        All.Add(new(name, (int)on, new(0, .9f, .12f)));
        return All.Count - 1;
    }

    static Chain SkirtChain(int index)
    {
        var way = Spline.Round((float)index / SkirtChains);
        var aside = way * (MathF.Abs(way.X) > .9f ? Stance : .005f);
        Vector3 Like(Bone leg) => leg.Rest() with { X = 0 } + aside;
        return Hang($"Skirt{index}", Bone.Hips, SkirtDrape, Like(Bone.ThighR), Like(Bone.ShinR), Like(Bone.FootR));
    }

    static Chain SideHair(string name, int side) => Hang(name, Bone.Head, HairDrape,
        new(side * .13f, 1.52f, -.02f), new(side * .15f, 1.39f, -.02f), new(side * .16f, 1.25f, -.02f),
            new(side * .16f, 1.08f, -.02f));

    static Chain Hang(string name, Bone parent, Drape drape, params Vector3[] joints)
    {
        Chain chain = new(name, parent, All.Count, joints) { Drape = drape };
        foreach (var (link, bone) in chain.BoneNames.Index()) All.Add(new(bone,
            link == 0 ? (int)parent : All.Count - 1, joints[link]));
        return chain;
    }
}
