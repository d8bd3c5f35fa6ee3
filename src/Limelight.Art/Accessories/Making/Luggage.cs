using Limelight.Art.Doll;
using Limelight.Art.Hair;
using Limelight.Art.Motion;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Art.Accessories.Making;

/// <summary>The bodies of bags, about the origin and facing +Z, and the five ways to carry one.</summary>
static class Luggage
{
    const float Leather = .25f, Metal = .5f, OverClothes = .017f, OverLooseTop = .036f;

    /// <summary>
    /// A soft box, narrower at the top by <paramref name="taper"/>; at a <paramref name="roundness"/> of 1 it is an egg.
    /// </summary>
    public static MeshBuilder Pouch(
        this MeshBuilder mesh, Vector3 size, float taper = 0, float roundness = .35f, Vector3 at = default) =>
        mesh.Lattice(mesh.Pick(size.X > .1f ? 24 : 16, 12, 8), mesh.Pick(6, 4, 2), (u, v) =>
        {
            float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);
            var (round, girth) = (Loops.Flat(-u), Squared(float.SinPi(v)));
            float y = Squared(round.Y) * girth;
            return at + size / 2 * new Vector3(Squared(round.X) * girth * (1 - taper * (y + 1) / 2), y, Squared(float.CosPi(v)));
        });

    /// <summary>A lid that folds over the top of a pouch, as far down its front as <paramref name="drop"/>.</summary>
    /// <param name="point">How much shorter its corners are than its middle.</param>
    public static MeshBuilder Flap(this MeshBuilder mesh, Vector3 size, float drop, float point = 0, Color? piping = null)
    {
        var half = size / 2 + new Vector3(-.004f, .002f, .003f);
        Vector3 Edge(float u)
        {
            float aside = MathF.Abs(2 * u - 1);
            return new(half.X * (2 * u - 1), half.Y - drop + point * aside + .014f * MathF.Pow(aside, 8), half.Z);
        }

        mesh.Lattice(mesh.Pick(10, 4, 2), 4, (u, v) => (int)(v * 4) switch
        {
            0 => Edge(u) with { Y = half.Y - .012f, Z = -half.Z },
            1 => Edge(u) with { Y = half.Y, Z = -half.Z * .6f },
            2 => Edge(u) with { Y = half.Y, Z = half.Z * .6f },
            3 => Edge(u) with { Y = half.Y - .012f },
            _ => Edge(u),
        });
        return piping is not { } color ? mesh : mesh.Ornament(edge => edge.Trim(color).Cord(Edge, .0026f, 10));
    }

    /// <summary>An arch that stands on the origin.</summary>
    public static Func<float, Vector3> Arch(float width, float height, float y = 0) =>
        t => Loops.Flat(t / 2 - .25f) * new Vector3(width / 2, height, 0) + Vector3.UnitY * y;

    /// <summary>It lies along her left forearm, with her fingers round its edge.</summary>
    public static Wearable Clutch(string title, Color color, Vector3 size, Action<MeshBuilder> draw, float gloss = Leather) =>
        new(title, mesh => mesh.At(new(size.X / 2 - .012f, .01f, size.Z / 2), draw))
        {
            Color = color,
            Gloss = gloss,
            TrimGloss = Metal,
            RigidOn = Bone.HandL,
            Carried = Carrying.Bag,
        };

    /// <summary>It swings from her left hand, by the top of a handle so far above its origin.</summary>
    public static Wearable Handbag(string title, Color color, float handleTop, Action<MeshBuilder> draw, float gloss = Leather) =>
        new(title, mesh => mesh.Weigh(_ => BoneWeights.Of(Rig.Handbag.First)).At(Rig.LeftGrip - Vector3.UnitY * handleTop, draw))
        {
            Color = color,
            Gloss = gloss,
            TrimGloss = 2 * gloss,
            Swings = [Rig.Handbag],
            Carried = Carrying.Bag,
        };

    /// <summary>Before her left hip, on a strap over the other shoulder. The lugs are where the strap meets it.</summary>
    public static Wearable Crossbody(
        string title, Color color, Vector2 lugs, Action<MeshBuilder> draw, Sling strap, float gloss = Leather) =>
        Slung(title, color, gloss, new(-Stance - .016f, HighHip - .01f, .128f), new(-16, -26, 8), lugs, draw, strap, () =>
        [
            Figure.Front(-.002f, Ribs - .005f, OverLooseTop), Figure.Front(HalfNeck + .004f, Bust + .01f, OverClothes),
            .. OverShoulder(), Figure.Back(.012f, Bust - .01f, Layer.Tops),
            Figure.Back(-Stance + .017f, Ribs - .005f, Layer.Outer),
            Figure.Torso(.73f, Waist + .015f, OverLooseTop),
        ], innerSide: 1, atHerSide: false);

    /// <summary>
    /// Before her right hip, on a strap over that shoulder. As she sits, it rests on the side of her thigh and hangs from the
    /// strap, no more tipped back than her chest.
    /// </summary>
    public static Wearable ShoulderBag(
        string title, Color color, Vector2 lugs, Action<MeshBuilder> draw, Sling strap, float gloss = Leather) =>
        Slung(title, color, gloss, new(HalfHighHip + .013f, HighHip - .01f, .112f), new(-14, 38, 0), lugs, draw, strap, () =>
        [
            Figure.Front(HalfNeck + .016f, Ribs - .005f, OverLooseTop + .01f),
            Figure.Front(Stance - .011f, Bust + .01f, OverClothes), .. OverShoulder(),
            Figure.Back(Stance + .013f, Bust - .01f, OverClothes), Figure.Torso(.3f, Ribs - .015f, OverLooseTop),
        ], innerSide: -1, atHerSide: true);

    /// <summary>Its origin lies on her back, and it is drawn as seen from behind her.</summary>
    public static Wearable Backpack(string title, Color color, Color straps, Action<MeshBuilder> draw, float gloss = .08f) =>
        new(title, mesh => mesh
            .With(pack => pack.On(Bone.Chest).At(new(0, Bust - .04f, -.088f), new(0, 180, 0), draw))
            .Weigh(Weights.Torso).Trim(straps).Mirrored(side => side.Strap(Spline.Through(
            [
                new(HalfNeck + .019f, Waist, -.09f), Figure.Torso(.27f, Ribs - .015f, Layer.Outer),
                Figure.Front(Stance + .017f, Bust - .035f, Layer.Tops),
                Figure.Front(Stance + .009f, Breastbone - .025f, OverClothes),
                .. OverShoulder(),
            ]), .022f, Loops.OffTrunk, 18)))
        {
            Color = color,
            Gloss = gloss,
            Presses = Pressure.Back,
            IconView = new(165, 6),
        };

    static Vector3[] OverShoulder() =>
    [
        Figure.Front(Stance - .003f, Shoulder - .005f, OverClothes),
        Figure.Front(Stance - .001f, Collarbone - .007f, OverClothes),
        Figure.Back(Stance - .001f, Collarbone - .007f, OverClothes),
        Figure.Back(Stance - .009f, Breastbone + .01f, OverClothes),
    ];

    static Wearable Slung(string title, Color color, float gloss, Vector3 place, Vector3 degrees, Vector2 lugs,
        Action<MeshBuilder> draw, Sling strap, Func<Vector3[]> way, int innerSide, bool atHerSide)
    {
        Vector3 Lug(int side) => place + Vector3.Transform(new Vector3(lugs.X * side, lugs.Y, 0), Rotations.Euler(degrees));
        var hung = atHerSide ? BoneWeights.Of(Rig.Slung.Hips).Towards(BoneWeights.Of(Rig.Slung.Spine), .4f)
            : Bone.Hips.Alone().Towards(Bone.Spine.Alone(), .4f);
        return new(title, mesh => mesh
            .With(bag => bag.Weigh(_ => hung).At(place, degrees, draw).Trim(Gold)
                .Ornament(rings => rings.At(place, degrees, top => top
                    .Mirrored(side => side.Pin(lugs.X, lugs.Y, 0, lug => lug.Ring(.009f, .0025f, 8))))))
            .Weigh(atHerSide ? Strapped : Loops.OffHerArms)
            .With(pen => strap(pen, Spline.Through([Lug(innerSide), .. way(), Lug(-innerSide)]))))
        {
            Color = color,
            Gloss = gloss,
            TrimGloss = 2 * gloss,
            IconView = new(degrees.Y - 8, 14),
            IconFrame = Bounds.Around(place + Vector3.UnitY * .025f, new(.16f, .23f, .12f)),
        };
    }

    /// <summary>The strap of a bag at her side lies on her, but goes as the bag does where her hips and spine carry it.</summary>
    static BoneWeights Strapped(Vector3 point)
    {
        static byte AsBag(byte bone) => bone == (byte)Bone.Hips ? (byte)Rig.Slung.Hips
            : bone == (byte)Bone.Spine ? (byte)Rig.Slung.Spine : bone;
        var (a, b, c, d, shares) = Loops.OffHerArms(point);
        return new(AsBag(a), AsBag(b), AsBag(c), AsBag(d), shares);
    }

    public static Sling Webbing(Color color, float width = .016f) => (mesh, path) =>
        mesh.Trim(color).Strap(path, width, Loops.OffTrunk, 32);

    public static Sling GoldChain { get; } = (mesh, path) => mesh.Trim(Gold).Links(path, 44, .005f);
}

/// <summary>Draws a bag's strap along its way round her.</summary>
delegate void Sling(MeshBuilder mesh, Func<float, Vector3> path);
