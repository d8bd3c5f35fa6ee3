/*
 * Builds the doll's skin as one web of triangles for each level of detail. The constructor lays
 * the torso as rings of points, skipping the quads where the arms go, then grows each arm from the
 * rim of its hole and each leg from half of the lowest ring and a crotch line. Rings hold indices
 * into one list of points, so parts that reuse an index are joined without a gap. Finish smooths
 * the joins, gives each point its bone weights and makes the Panel, which Skin builds on first
 * request and then shares.
 */
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Doll;

/// <summary>Joins the <see cref="Figure"/>'s torso and limbs into one closed skin, ring to ring.</summary>
public sealed class Sculpt
{
    const float ArmpitHeight = 1.25f, ShoulderTop = 1.34f, ShoulderRadius = .034f;

    /// <summary>
    /// Indexed by Detail, so the order matters. Torso heights run downward and must hold
    /// ShoulderTop and ArmpitHeight exactly, since the rows are found by equality; the last must be
    /// .91, where CrotchPoint starts and ends.
    /// </summary>
    static readonly Plan[] Plans =
    [
        new(Columns: 28, ArmholeColumns: 4, CrotchSteps: 4, ShoulderRings: 3,
            Torso: [1.45f, 1.41f, 1.385f, 1.37f, 1.359f, 1.349f, ShoulderTop, 1.323f, 1.30f, 1.275f, ArmpitHeight,
                Bust, 1.21f, 1.19f, Ribs, 1.135f, Waist, 1.07f, 1.04f, 1.01f, .98f, .945f, .91f],
            Arm: [.065f, .10f, .15f, .195f, .218f, Elbow, .252f, .28f, .32f, .37f, .415f, Wrist, .465f, .49f, .508f],
            Leg: [.845f, .81f, .75f, .67f, .60f, .56f, Knee, .50f, .465f, .41f, .35f, Shin, .19f, .155f],
            Foot: [0, .125f, .25f, .375f, .5f, .625f, .72f, .79f]),
        new(Columns: 16, ArmholeColumns: 2, CrotchSteps: 2, ShoulderRings: 1,
            Torso: [1.45f, 1.385f, 1.36f, ShoulderTop, 1.30f, ArmpitHeight, 1.22f, Ribs, Waist, 1.04f, .975f, .91f],
            Arm: [.065f, .20f, .27f, .42f, .475f, .508f],
            Leg: [.83f, .72f, .57f, .49f, .39f, .22f],
            Foot: [0, .25f, .44f, .625f, .875f]),
        new(Columns: 12, ArmholeColumns: 2, CrotchSteps: 2, ShoulderRings: 1,
            Torso: [1.45f, 1.375f, ShoulderTop, ArmpitHeight, 1.21f, Waist, .99f, .91f],
            Arm: [.07f, Elbow, Wrist, .50f, .56f],
            Leg: [.80f, Knee, .39f],
            Foot: [0, .25f, .625f, .875f]),
    ];

    /// <summary>
    /// Must stay below Plans, as static fields are set in the order they are written and this one
    /// reads it.
    /// </summary>
    static readonly Lazy<Panel>[] Skins = Array.ConvertAll(Plans, plan => new Lazy<Panel>(() => new Sculpt(plan).Finish()));

    readonly Plan plan;
    readonly List<Vector3> points = [];
    /// <summary>
    /// How far along the arm each point lies, index for index with points; 0 for torso and legs.
    /// Finish picks the weights by it.
    /// </summary>
    readonly List<float> alongs = [];
    readonly List<(int A, int B, int C)> triangles = [];
    readonly int[][] torso;

    Sculpt(Plan plan)
    {
        this.plan = plan;
        torso = Array.ConvertAll(plan.Torso, y => Ring(plan.Columns, i => Figure.Torso((float)i / plan.Columns, y)));
        for (int row = 0; row < torso.Length - 1; row++)
            for (int column = 0; column < plan.Columns; column++)
                if (!InArmhole(row, column))
                    Quad(torso[row], torso[row + 1], column, column < plan.Columns / 2);

        // Made once and given to both legs, so that they meet on the same points. The two ends are
        // left out, as the torso's lowest ring already has them.
        int[] crotch = Ring(plan.CrotchSteps - 1, i => CrotchPoint((i + 1f) / plan.CrotchSteps));
        foreach (int side in (int[])[1, -1])
        {
            AddArm(side);
            AddLeg(side, crotch);
        }
    }

    /// <summary>Her whole skin but for the head, the fingers and the toes.</summary>
    public static Panel Skin(Detail detail) => Skins[(int)detail].Value;

    int TopRow => Array.IndexOf(plan.Torso, ShoulderTop);
    int ArmpitRow => Array.IndexOf(plan.Torso, ArmpitHeight);

    /// <summary>
    /// From her back at 0, through the lowest point at .5, to her front at 1, on the middle plane.
    /// </summary>
    static Vector3 CrotchPoint(float t)
    {
        Vector3 back = Figure.Torso(.5f, .91f), front = Figure.Torso(0, .91f);
        return new(0, float.Lerp(back.Y, Crotch - .004f, float.SinPi(t)), float.Lerp(back.Z, front.Z, (1 - float.CosPi(t)) / 2));
    }

    static Vector3 On(int side, Vector3 right) => right with { X = right.X * side };

    /// <summary>
    /// The remainder tests both sides at once: with 28 columns and an armhole of 4, it leaves out
    /// quads 5 to 8 and 19 to 22.
    /// </summary>
    bool InArmhole(int row, int column) => row >= TopRow && row < ArmpitRow
        && MathF.Abs(column % (plan.Columns / 2) + .5f - plan.Columns / 4f) < plan.ArmholeColumns / 2f;

    /// <summary>
    /// Counts columns from the front towards the given side: of 28, column 5 is point 5 on her
    /// right and 23 on her left. Columns 0 and 14 are the same points for both.
    /// </summary>
    int TorsoPoint(int side, int row, int column) => torso[row][(plan.Columns + side * column) % plan.Columns];

    void AddArm(int side)
    {
        int front = (plan.Columns / 2 - plan.ArmholeColumns) / 2, back = front + plan.ArmholeColumns;
        // The rim runs back along the top, down, forward along the bottom and up, each corner
        // taken once. The closest plan gives 4 + 4 + 4 + 4 = 16 points, and each ring of the arm
        // has as many.
        List<int> hole = [];
        for (int column = front; column < back; column++) hole.Add(TorsoPoint(side, TopRow, column));
        for (int row = TopRow; row < ArmpitRow; row++) hole.Add(TorsoPoint(side, row, back));
        for (int column = back; column > front; column--) hole.Add(TorsoPoint(side, ArmpitRow, column));
        for (int row = ArmpitRow; row > TopRow; row--) hole.Add(TorsoPoint(side, row, front));

        // Puts the middle of the rim's top edge at a quarter turn, so that the arm's rings line up
        // with the hole and don't twist.
        float Turns(int i) => .25f + (i - plan.ArmholeColumns / 2f) / hole.Count;
        List<int[]> rings = [[.. hole]];
        for (int ring = 1; ring <= plan.ShoulderRings; ring++)
        {
            float t = ring / (plan.ShoulderRings + 1f);
            // The rim is mirrored to the right, where Figure works, and the result mirrored back.
            // An along above 0 makes these points take the arm's weights, while the rim keeps the
            // trunk's.
            rings.Add(Ring(hole.Count, i => On(side, OverShoulder(
                Vector3.Lerp(On(side, points[hole[i]]), Figure.Arm(Turns(i), plan.Arm[0]), t))), t * plan.Arm[0]));
        }
        rings.AddRange(plan.Arm.Select(along => Ring(hole.Count, i => On(side, Figure.Arm(Turns(i), along)), along)));
        Limb(rings, side, Figure.ArmCentre(plan.Arm[^1] + .006f), plan.Arm[^1]);
    }

    /// <summary>
    /// Pushes a point out to at least ShoulderRadius from the arm's centre line, as a straight
    /// blend from hole to arm could cut inside the shoulder.
    /// </summary>
    static Vector3 OverShoulder(Vector3 point)
    {
        var centre = Figure.ArmCentre(MathF.Max(0, Figure.AlongArm(point)));
        return centre + (point - centre).Unit() * MathF.Max(ShoulderRadius, Vector3.Distance(point, centre));
    }

    void AddLeg(int side, int[] crotch)
    {
        int half = plan.Columns / 2;
        // Front to back round the outside, then forward again through the crotch: 15 + 3 = 18
        // points in the closest plan.
        int[] top = [.. Enumerable.Range(0, half + 1).Select(column => TorsoPoint(side, torso.Length - 1, column)), .. crotch];
        float toeTips = plan.Foot[^1] < .85f ? .81f : 1;
        float Turns(int i) => .25f + (i - half / 2f) / top.Length;
        Limb(
        [
            top,
            .. plan.Leg.Select(y => Ring(top.Length, i => On(side, Figure.Leg(Turns(i), y)))),
            .. plan.Foot.Select(t => Ring(top.Length, i => On(side, Figure.Foot(Turns(i), t)))),
        ], side, Vector3.Lerp(Figure.Foot(0, toeTips), Figure.Foot(.5f, toeTips), .5f), 0);
    }

    void Limb(List<int[]> rings, int side, Vector3 tip, float along)
    {
        int count = rings[0].Length;
        // The tip is one point repeated, so that Quad makes a single triangle for each column and
        // closes the end as a fan. That needs the rising diagonal; the other would leave only
        // empty triangles.
        rings.Add([.. Enumerable.Repeat(Ring(1, _ => On(side, tip), along)[0], count)]);
        int first = triangles.Count;
        for (int ring = 1; ring < rings.Count; ring++)
            for (int i = 0; i < count; i++)
                Quad(rings[ring - 1], rings[ring], i, true);
        // Mirrored rings run the other way round, so the left limb's triangles are turned over to
        // face outward.
        for (int i = first; side < 0 && i < triangles.Count; i++) triangles[i] = (triangles[i].A, triangles[i].C, triangles[i].B);
    }

    int[] Ring(int count, Func<int, Vector3> at, float along = 0)
    {
        int first = points.Count;
        for (int i = 0; i < count; i++)
        {
            points.Add(at(i));
            alongs.Add(along);
        }
        return [.. Enumerable.Range(first, count)];
    }

    // The diagonals of her two sides mirror each other, so that a neckline is cut alike on both.
    void Quad(int[] upper, int[] lower, int i, bool rising)
    {
        int next = (i + 1) % upper.Length;
        triangles.Add((upper[i], lower[i], rising ? upper[next] : lower[next]));
        if (lower[i] != lower[next])
            triangles.Add(rising ? (upper[next], lower[i], lower[next]) : (upper[i], lower[next], upper[next]));
    }

    Panel Finish()
    {
        // Four passes for the closest plan, with its 3 shoulder rings, and none for the others.
        for (int pass = 0; pass < 2 * (plan.ShoulderRings - 1); pass++) Relax();
        var stitches = points.Select((point, i) => new Stitch(point, default, point, alongs[i],
            alongs[i] > 0 ? Weights.Arm(point) : Weights.Trunk(point)));
        return new Panel([.. stitches], [.. triangles]).Moved(stitch => stitch.Position);
    }

    /// <summary>Rounds off the corners where the limbs were joined on.</summary>
    void Relax()
    {
        // Sums the neighbours in XYZ and counts them in W, all before any point moves, so that the
        // result doesn't depend on the order of points.
        var sums = new Vector4[points.Count];
        foreach (var (a, b, c) in triangles)
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                sums[from] += new Vector4(points[to], 1);

        for (int i = 0; i < points.Count; i++)
        {
            var right = points[i] with { X = MathF.Abs(points[i].X) };
            float joint = Spline.Smooth(.08f, .05f, Vector3.Distance(right, Figure.ShoulderJoint - Vector3.UnitX * .015f))
                + Spline.Bump(right.Y, .875f, .04f) * Spline.Smooth(.09f, .03f, right.X);
            // Torso points inside an armhole belong to no triangle, so their count is 0 and
            // dividing by it would spoil them.
            if (sums[i].W > 0) points[i] = Vector3.Lerp(points[i], sums[i].AsVector3() / sums[i].W, .45f * joint);
        }
    }

    /// <summary>Where the rings lie at one level of detail.</summary>
    sealed record Plan(
        int Columns, int ArmholeColumns, int CrotchSteps, int ShoulderRings,
        float[] Torso, float[] Arm, float[] Leg, float[] Foot);
}
