using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Accessories.Making;

/// <summary>
/// The parts of a right shoe. A dainty one is cut close on her foot, which stands on tiptoe; a stout one is a shell
/// down to the floor, with the rise of her heel hidden inside.
/// </summary>
static class Cobbling
{
    const float Leather = .0045f, HeelBack = -.047f;

    // By the distance ahead: the half width of a sole, and the height of its top: a little under her foot, so that her
    // heel and toes do not come through it as her foot bends.
    static readonly Profile Insole = new(
        (HeelBack, new(.017f, .06f, 0)), (-.03f, new(.019f, .056f, 0)), (-.004f, new(.018f, .052f, 0)),
        (.028f, new(.022f, .028f, 0)), (.058f, new(.031f, .0085f, 0)), (.085f, new(.035f, .0065f, 0)),
        (.14f, new(.03f, .0065f, 0)));

    // By the height: the half width of a stout shoe, and how far its front and its back reach.
    static readonly Profile Stout = new(
        (0, new(.039f, .143f, -.053f)), (.024f, new(.039f, .143f, -.053f)), (.04f, new(.038f, .129f, -.053f)),
        (.053f, new(.036f, .094f, -.053f)), (.07f, new(.034f, .065f, -.052f)), (.095f, new(.031f, .041f, -.051f)),
        (.115f, new(.029f, .027f, -.048f)), (Ankle, new(.0265f, .019f, -.043f)));

    public static Wearable Pair(string title, Color color, (float Upper, float Trim) gloss, Action<MeshBuilder> draw) =>
        new(title, mesh => mesh.Mirrored(side => draw(side.Weigh(OnLeg(left: side.IsMirrored)))))
        {
            Color = color,
            Gloss = gloss.Upper,
            TrimGloss = gloss.Trim,
            IsFootwear = true,
            IconView = new(-52, 14),
        };

    /// <summary>A point of a stout shoe, and above the ankle of a boot's leg.</summary>
    public static Vector3 Shell(float u, float y, float ease = 0)
    {
        if (y > Ankle) return Figure.Leg(u, y, Layer.Boots + ease);
        Vector3 size = Stout[y], round = Spline.Round(u);
        float broad = 1 + .5f * round.Z * round.Z * Spline.Smooth(.11f, .04f, y);
        float ahead = (size.Y + size.Z) / 2 + round.Z * ((size.Y - size.Z) / 2 + ease);
        return new(Stance + round.X * broad * (size.X + ease), y, ahead);
    }

    /// <summary>Draws facing out from a point of the <see cref="Shell"/>.</summary>
    public static MeshBuilder OnShell(this MeshBuilder mesh, float u, float y, Action<MeshBuilder> draw, float ease = .001f)
    {
        Vector3 down = Shell(u, y - .004f) - Shell(u, y + .004f), round = Shell(u + .01f, y) - Shell(u - .01f, y);
        return mesh.Facing(Shell(u, y, ease), Vector3.Cross(down, round), draw);
    }

    /// <summary>Draws facing up and out from the top of her foot, between the ankle (0) and the toes (1).</summary>
    public static MeshBuilder OnInstep(this MeshBuilder mesh, float t, Action<MeshBuilder> draw) =>
        mesh.Pinned(Figure.Foot(0, t, .009f), new(0, .75f, .66f), draw);

    /// <summary>The <see cref="Shell"/> between two heights.</summary>
    public static MeshBuilder Boot(this MeshBuilder mesh, float top, float bottom = 0, float ease = 0, float flare = 0)
    {
        float[] rings = mesh.Pick<float[]>(
            [.75f, .67f, .6f, .56f, Knee, .5f, .465f, .41f, .35f, Shin, .19f, Ankle, .112f,
                .09f, .07f, .055f, .046f, .037f, .024f],
            [.73f, .58f, Knee, .48f, .39f, .22f, Ankle, .095f, .06f, .04f],
            [Knee, .39f, Ankle, .055f]);
        rings = [top, .. rings.Where(y => y < top - .003f && y > bottom + .003f), bottom];
        return mesh.Lattice(mesh.Pick(14, 8, 6), rings.Length - 1, (u, v) =>
        {
            float y = rings[(int)MathF.Round(v * (rings.Length - 1))];
            return Shell(u, y, ease + mesh.Slack() + flare * Spline.Ramp(bottom, top, y));
        });
    }

    /// <summary>A flat sole round the foot of the <see cref="Shell"/>.</summary>
    public static MeshBuilder Tread(this MeshBuilder mesh, float height, float ease = .004f) => mesh
        .Lattice(mesh.Pick(14, 8, 6), mesh.Pick(3, 2, 2), (u, v) => v switch
        {
            0 => Shell(u, height, -.001f),
            1 => new(Stance, 0, .045f),
            _ => Shell(u, v < .4f ? height - .003f : 0, ease + mesh.Slack()),
        });

    public static MeshBuilder Cuff(this MeshBuilder mesh, float y, float radius, float ease = 0) =>
        mesh.Ornament(cuff => cuff.Cord(u => Shell(u, y, ease), radius, 14));

    /// <summary>Criss-crossed up the front.</summary>
    public static MeshBuilder Laces(this MeshBuilder mesh, float from, float to, int crossings, float ease = .0025f) =>
        mesh.Ornament(laces =>
        laces.Times(2 * crossings, i =>
        {
            float Height(float t) => float.Lerp(from, to, (i / 2 + t) / crossings);
            laces.Tube(t => Shell((t - .5f) * (i % 2 == 0 ? .17f : -.17f), Height(t), ease), _ => .002f, 3, 2);
        }));

    /// <summary>A dainty upper, open from the ankle as far down the foot as <paramref name="throat"/>.</summary>
    public static MeshBuilder Court(this MeshBuilder mesh, float throat = .64f, float point = 0, Color? piping = null)
    {
        const float Counter = .13f, OpenRows = .625f;

        // In turns from the instep: a half at the back of the heel, a quarter along the sides, and closed at the throat.
        float Opening(float t)
        {
            float pastHeel = MathF.Sqrt(Spline.Ramp(Counter, .3f, t)), closing = Spline.Ramp(.36f, throat, t);
            return .25f * (1 - pastHeel + MathF.Sqrt(1 - closing * closing));
        }

        float Down(float v) => v < OpenRows
            ? float.Lerp(Counter, throat, Spline.Smooth(0, OpenRows, v))
            : float.Lerp(throat, 1, Spline.Ramp(OpenRows, 1, v));

        Vector3 At(float u, float v)
        {
            float t = Down(v);
            var on = Figure.Foot(float.Lerp(Opening(t), 1 - Opening(t), u), t, Leather + mesh.Slack());
            return on with { Y = MathF.Max(.004f, on.Y), Z = on.Z + point * MathF.Pow(Spline.Ramp(.72f, 1, t), 2) };
        }

        mesh.Lattice(mesh.Pick(10, 6, 4), mesh.Pick(16, 8, 4), At);
        return piping is not { } color ? mesh : mesh.Ornament(edge => edge.Trim(color)
            .Times(2, side => edge.Cord(v => At(side, v * OpenRows), .0018f, 10)), Detail.Close);
    }

    /// <summary>A sole that follows her arch, or a wedge that fills it.</summary>
    public static MeshBuilder Sole(this MeshBuilder mesh, bool wedge = false, float toe = .138f) =>
        mesh.Lattice(mesh.Pick(8, 4, 4), mesh.Pick(12, 7, 4), (u, v) =>
        {
            float z = float.Lerp(HeelBack, toe, (1 - float.CosPi(v)) / 2), round = MathF.Min(1, 1.5f * float.SinPi(v));
            var (halfWidth, top) = (Insole[z].X * round, Insole[z].Y);
            float bottom = wedge ? 0 : MathF.Max(0, top - .008f);
            var corner = Vector3.Clamp(Loops.Flat(u + mesh.Pick(1 / 16f, 1 / 8f, 1 / 8f)) * 1.42f, -Vector3.One, Vector3.One);
            return new(Stance + corner.X * halfWidth, float.Lerp(bottom, top, (corner.Y + 1) / 2), z);
        });

    /// <summary>A heel whose top is hidden in the sole, under her own.</summary>
    /// <param name="tip">Its radius on the floor: a few millimetres for a stiletto, and the whole heel's for a block.</param>
    public static MeshBuilder HighHeel(this MeshBuilder mesh, float tip = .0045f) => mesh.At(new(Stance, 0, -.028f),
        heel => heel.Lathe([new(.019f, Heel - .008f), new(float.Lerp(tip, .019f, .38f), .042f), new(tip, .018f), new(tip, 0)],
            8, along: 4));

    /// <summary>A band over the top of her foot, between two places from the ankle (0) to the toes (1).</summary>
    public static MeshBuilder FootStrap(this MeshBuilder mesh, float from, float to, float slant = 0, float ease = .004f) =>
        mesh.Lattice(mesh.Pick(10, 6, 4), 1, (u, v) =>
            Figure.Foot((u - .5f) * .84f, float.Lerp(from, to, v) + slant * (2 * u - 1), ease + mesh.Slack()));

    public static MeshBuilder AnkleStrap(this MeshBuilder mesh, float y, float width, float slant = 0) =>
        mesh.Surface(12, 1, (u, v) => Figure.Leg(u, y + width * (.5f - v) + slant * Spline.Round(u).X, .004f + mesh.Slack()));

    /// <summary>Up the back of her heel, to hold an ankle strap.</summary>
    public static MeshBuilder BackStrap(this MeshBuilder mesh, float top = AboveAnkle) => mesh.Ornament(strap => strap.Strap(
        Spline.Through(Figure.Leg(.5f, top, .0045f), Figure.Foot(.5f, .1f, .0045f), Figure.Foot(.5f, .25f, .0045f)),
        .014f, _ => Vector3.UnitZ, 6));

    /// <summary>Close on her leg and foot, for wearing in a dainty shoe.</summary>
    public static MeshBuilder Sock(this MeshBuilder mesh, float top) => mesh
        .Boot(top, Ankle + .0001f, ease: -.003f)
        .Lattice(mesh.Pick(12, 8, 6), mesh.Pick(8, 4, 3),
            (u, v) => Figure.Foot(u, v * .7f, float.Lerp(.004f, .002f, MathF.Min(1, 6 * v)) + mesh.Slack()));

    /// <summary>The foot of a high-heeled boot, with a pointed toe.</summary>
    public static MeshBuilder SlimFoot(this MeshBuilder mesh) => mesh.Lattice(mesh.Pick(14, 8, 6), mesh.Pick(12, 8, 4),
        (u, v) => Figure.Foot(u, v, Layer.Fitted + mesh.Slack()) + new Vector3(0, .004f * v, .02f * MathF.Pow(v, 8)));

    /// <summary>Draws a thing that goes whole with one point of her foot, rather than bending with her toes.</summary>
    public static MeshBuilder Pinned(this MeshBuilder mesh, Vector3 place, Vector3 outward, Action<MeshBuilder> draw)
    {
        var weights = Weights.Leg(place, left: mesh.IsMirrored);
        return mesh.With(pin => pin.Weigh(_ => weights).Facing(place, outward, draw));
    }

    // A cuff may be so thick as to reach across the middle.
    static Weighting OnLeg(bool left) => point => Weights.Leg(point, left);

    // A coarser shoe cuts more corners, and her foot would show at them.
    static float Slack(this MeshBuilder mesh) => mesh.Pick(0, .001f, .004f);
}
