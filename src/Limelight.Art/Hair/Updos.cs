using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Hair.Scalp;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>Hair that lies on the head: combed to where it is tied, cut short, or wound into a bun.</summary>
static class Updos
{
    static readonly Locks Sleek = new(16, 9) { Tip = 1, Ragged = 0, Relief = .004f };

    /// <summary>Covers the scalp, under everything else.</summary>
    public static MeshBuilder Cap(this MeshBuilder mesh)
    {
        const float ShortOfTheHairline = 3;
        float lift = mesh.Pick(.003f, .005f, .008f);
        Locks.Sheet(mesh.On(Bone.Head), mesh.Pick(24, 14, 10), mesh.Pick(7, 5, 4),
            (u, v) => At(Spot(u, (HairlineDegrees(u) - ShortOfTheHairline) * v), lift), tone: (_, _) => .72f, repeats: 5);
        return mesh;
    }

    /// <summary>Combed from all round the hairline to one spot high on the head.</summary>
    public static MeshBuilder SweptUp(this MeshBuilder mesh, Vector3 to) => mesh.On(Bone.Head).With(hair =>
        Sleek.Draw(hair, (across, along, lift) => At(Combed(Hairline(across), to, along), Taut(along) + lift)));

    /// <summary>Parted from brow to nape, and each half combed to a spot on her right or its reflection.</summary>
    public static MeshBuilder Parted(this MeshBuilder mesh, Vector3 to) => mesh.On(Bone.Head).Mirrored(half =>
    {
        // Hair for the nape goes round by the temple, where the shortest way would be over the top of the head.
        float detour = .4f * Smooth(.7f, .2f, to.X);
        Vector3 Comb(Vector3 root, float along, float aside) =>
            Curve(root, (root + to).Unit() * float.CosPi(aside) + Vector3.UnitX * float.SinPi(aside), to, along);

        (Sleek with { Count = 8, Steps = 11 }).Draw(half, (across, along, lift) => At(
            Comb(Parting(float.Lerp(51, -130, across)), along, detour * Ramp(.7f, 0, across)),
            MathF.Max(Taut(along), .012f + .009f * Bump(across, .3f, .25f) * (1 - along))
                * float.Lerp(.5f, 1, Smooth(-.03f, .1f, across)) + lift));
        (Sleek with { Count = 6, Steps = 7 }).Draw(half, (across, along, lift) => At(
            Comb(Hairline(float.Lerp(.03f, .5f, across)), along, .4f * detour * Ramp(.5f, 0, across)),
            .75f * Taut(along) + lift));
    });

    /// <summary>A short cut: layers of pointed locks from the crown, whose tips stand so far out.</summary>
    public static MeshBuilder Cropped(this MeshBuilder mesh, float tousle) => mesh.On(Bone.Head).Times(2, layer =>
        new Locks(13 - 4 * layer, 8) { Taper = .45f, Ragged = .12f }.Draw(mesh, (across, along, lift) =>
        {
            float turns = float.Lerp(.17f, .83f, across) + layer * .02f * (2 * across - 1);
            var tip = Spot(turns + .02f * layer, HairlineDegrees(turns) * (layer == 0 ? 1.1f : .78f));
            float depth = (.011f + .008f * layer) * Smooth(-.7f, .3f, along);
            return At(Combed(Parting(-6), tip, along), lift + depth + tousle * MathF.Pow(along, 4));
        }));

    /// <summary>A coil of hair that stands on a spot.</summary>
    public static MeshBuilder Bun(this MeshBuilder mesh, Vector3 spot, float radius, float height = .85f) =>
        mesh.On(Bone.Head).With(bun =>
        {
            var (centre, turn) = (At(spot, .011f + radius * height * .72f), Rotations.Between(Vector3.UnitY, spot));
            (Sleek with { Count = radius < .045f ? 5 : 8, Relief = radius * .14f }).Draw(bun, (across, along, lift) =>
            {
                var (sin, cos) = float.SinCosPi(.86f * (1 - along));
                float dimple = .3f * Smooth(.75f, 1, along);
                var point = Round(across + .42f * along) * sin + Vector3.UnitY * (cos - dimple) * height;
                return centre + Vector3.Transform(point * (radius + lift), turn);
            });
        });

    /// <summary>A band round hair where it leaves a spot; a scrunchie if it is thick.</summary>
    public static MeshBuilder Tie(this MeshBuilder mesh, Vector3 spot, Color color, float radius, float thickness = .007f) =>
        mesh.With(tie => tie.On(Bone.Head).Trim(color)
            .Standing(spot, lift: .025f, ring => ring.Torus(default, radius, thickness, around: 14)));

    /// <summary>A braid that lies on the head along a line of spots.</summary>
    public static MeshBuilder Cornrow(this MeshBuilder mesh, Func<float, Vector3> spots, float radius,
        int crossings, float lift) =>
        mesh.On(Bone.Head).Braid(along => At(spots(along), lift), radius, crossings, facing: spots, narrowing: 1);

    static float Taut(float along) => .002f + .015f * MathF.Sqrt(Ramp(0, .3f, along));
}
