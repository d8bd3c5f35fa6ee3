using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Doll.Zones;

namespace Limelight.Art.Doll;

/// <summary>The meshes of the doll herself.</summary>
public static class Physique
{
    static readonly Color Nail = new(1, .74f, .8f), Flush = new(1, .9f, .9f);

    // Where each leaves the palm or the foot, to the side of its middle, and how far it reaches.
    static readonly (float Aside, float Length)[]
        Fingers = [(.0195f, .061f), (.007f, .067f), (-.0055f, .062f), (-.0175f, .049f)],
        Toes = [(-.0155f, .123f), (-.003f, .126f), (.0065f, .123f), (.015f, .118f), (.0225f, .111f)];

    public static readonly Mesh Skin = MeshBuilder.Recipe("Doll", mesh =>
    {
        mesh.Slot(DollModel.SkinSlot).With(head => Head.Draw(head.On(Bone.Head)));
        Sculpt.Skin(mesh.Detail).Draw(mesh, shade: Complexion);
        mesh.Mirrored(side => side.Ornament(hand => hand.Hand()).Ornament(DrawToes, until: Detail.Close));
        DrawTattooPatches(mesh.Slot(DollModel.TattooSlot));
    });

    /// <summary>The right hand's thumb and fingers, or a glove's if they are given an ease.</summary>
    public static MeshBuilder Hand(this MeshBuilder mesh, float ease = 0)
    {
        static Vector3 At(float along, float aside, float curl) =>
            Figure.ArmCentre(along) + Vector3.UnitZ * aside - Figure.BackOfHand * curl;

        mesh.Weigh(Weights.Arm);
        foreach (var (aside, length) in Fingers)
            Finger(.0072f, At(Knuckles - .018f, aside * .9f, 0), At(Knuckles + length * .4f, aside * 1.08f, .002f),
                At(Knuckles + length, aside * 1.2f, .013f));
        Finger(.0098f, At(Wrist + .012f, .008f, .002f), At(Wrist + .046f, .031f, .009f), At(Wrist + .082f, .040f, .016f));
        return mesh;

        // Its root lies inside her palm. Up close her own is closed there, for her skin to be whole: a look along her hand
        // that goes into a finger then leaves it before it leaves her palm. The root is closed by a sheet of its own, so
        // that the finger is shaded as if it were open.
        void Finger(float radius, params Vector3[] joints)
        {
            float[] rings = mesh.Pick<float[]>([0, .4f, .7f, .86f, .96f, 1], [0, .8f, 1], [0, 1]);
            var bone = Spline.Through(joints);
            float Ring(float v) => rings[(int)MathF.Round(v * (rings.Length - 1))];
            Vector3 Round(float u, float t)
            {
                float tip = Spline.Ramp(.92f, 1, t);
                Vector3 ahead = bone.Heading(t), back = Figure.BackOfHand.SquareTo(ahead), round = Spline.Round(u);
                return bone(t) + ahead * ease * tip + (back * round.Z - Vector3.Cross(ahead, back) * round.X)
                    * (float.Lerp(radius, .0046f, t) + ease) * MathF.Sqrt(1 - tip * tip);
            }
            int around = mesh.Pick(6, 3, 3);
            mesh.Lattice(around, rings.Length - 1, (u, v) => Round(u, Ring(v)), (_, _) => default,
                (u, v) => ease == 0 && Ring(v) > .8f && Spline.Round(u).Z > 0 ? Nail : Color.White);
            if (mesh.Detail == Detail.Close && ease == 0)
                mesh.Lattice(around, 1, (u, v) => Vector3.Lerp(bone(0), Round(u, 0), v));
        }
    }

    static Color Complexion(Stitch stitch) => Color.Lerp(Color.White, Flush, MathF.Max(
        Spline.Smooth(Throat - .01f, Chin + .01f, stitch.Height),
        .6f * Spline.Bump(stitch.Height, Knee, .035f) * Spline.Ramp(0, 1, stitch.Normal.Z)));

    static void DrawToes(MeshBuilder mesh)
    {
        mesh.On(Bone.ToesR);
        foreach (var (aside, reach) in Toes)
        {
            Vector3 size = aside == Toes[0].Aside ? new(.0082f, .0075f, .017f) : new(.0054f, .0062f, .016f);
            mesh.Ball(new(Stance + aside, Sole + .0085f, reach - size.Z), size, 5);
        }
    }

    // One on her right arm and one on her left calf, so that few outfits hide both.
    static void DrawTattooPatches(MeshBuilder mesh)
    {
        const float ArmSize = .062f, ArmRadius = .031f, LegSize = .075f, LegRadius = .04f;
        static float RoundArm(Stitch stitch) =>
            MathF.Atan2(Vector3.Dot(stitch.Skin - Figure.ShoulderJoint, Figure.BackOfHand), stitch.Ahead) - .7f;
        static float RoundLeg(Stitch stitch) => MathF.Atan2(stitch.Aside - Stance, stitch.Ahead) - .45f;

        Patch(Arms, Right,
            stitch => new Vector2(.5f) + new Vector2(-RoundArm(stitch) * ArmRadius, stitch.Along - Biceps) / ArmSize);
        Patch(Trunk, Left, stitch => new Vector2(.5f)
            + new Vector2(RoundLeg(stitch) * LegRadius, Calf - stitch.Height) / LegSize);

        void Patch(Zone limb, Zone side, Func<Stitch, Vector2> uv) => Sculpt.Skin(mesh.Detail)
            .Within(side, limb, s => uv(s).Y, s => 1 - uv(s).Y, s => s.Ahead + .02f, s => uv(s).X, s => 1 - uv(s).X)
            .Draw(mesh, (stitch, _) => uv(stitch));
    }
}
