using Limelight.Art.Doll;
using Limelight.Art.Garments;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Motion;

/// <summary>
/// Suits a doll to her clothes whenever this one of them goes on or comes off: her arms hang just clear of her skirt and
/// her hands rest on it in her lap and on her hip, each hand is raised for what it carries, a belt is let out to go round
/// her top and takes the place of what is pinned on it there, a bow at her back sits out on her skirt, and boots go
/// inside her trousers.
/// </summary>
sealed class Suiting(Wearable item) : Component
{
    /// <summary>How far off her skin a belt is made.</summary>
    public const float BeltEase = .017f;

    /// <summary>The heights that a bow at her back is bent to: from where its tails hang to above her waist.</summary>
    const float LowestRow = Waist - .4f, Row = .02f;

    const int Rows = 26;

    /// <summary>How much of the swing of a big bow's tails that hang over a skirt is the skirt's.</summary>
    const float SkirtShare = .5f;

    /// <summary>The side of the squares that her back is measured in, seen from behind.</summary>
    const float Square = .01f;

    Wearable Item => item;

    /// <summary>
    /// It measures their meshes, so it is left undone where nothing is drawn. Her hands move on to what is new to her
    /// once it is measured, unless she is to stand <paramref name="atOnce"/> as she is dressed.
    /// </summary>
    public static void Adjust(Animator doll, Func<Suiting, bool> isWorn, bool atOnce = false)
    {
        if (!Movement.IsShown) return;
        var worn = doll.Node.GetAll<Suiting>().Where(isWorn).ToList();
        // What is shaped to her, rather than carried on one bone or hair.
        var fittedOn = worn.Where(each => each.Item is { RigidOn: null, IsHair: false }).ToList();
        var fitted = fittedOn.ConvertAll(each => each.Item);
        List<Vector3> cloth = [.. fitted.SelectMany(item => item.Mesh[Detail.Middle].Vertices)
            .Where(vertex => IsRoundHer(vertex.Bones.A)).Select(vertex => vertex.Position)];

        float armRoom = Spline.Ramp(Arm.Close, Arm.Wide, ArmDegrees(cloth));
        doll.SetFloat(Repertoire.ArmRoom, armRoom);
        doll.SetBool(Repertoire.HandsFull, worn.Count(each => each.Item.Carried != Carrying.Nothing) > 1);
        if (atOnce) Settling.AtOnce(doll, fitted, armRoom);
        else Settling.Soon(doll, fitted, armRoom);
        var belts = worn.Where(each => each.Item.IsBelt).ToList();
        foreach (var belt in belts) belt.Node.LocalScale = BeltScale(cloth);
        // What each is drawn as: under a belt, bent to what lies at her back, drawn into trousers. Those shapes are made
        // on a worker, and each keeps the shape it has until its new one is made.
        var dressed = fittedOn.Where(each => each.Item is { IsFootwear: false, SitsOnHerBack: false }).ToList();
        var bows = worn.Where(each => each.Item.SitsOnHerBack).ToList();
        var shoes = worn.Where(each => each.Item.IsFootwear).ToList();
        var (clothes, bowShapes, shoeShapes) = (dressed.ConvertAll(each => each.Item.Mesh),
            bows.ConvertAll(bow => bow.Item.Mesh), shoes.ConvertAll(pair => pair.Item.Mesh));
        var under = fitted.Where(item => !item.SitsOnHerBack).Select(item => item.Mesh).ToList();
        var belted = belts is [var first, ..] ? first.Item.Mesh : null;
        float? hem = worn.Min(each => each.Item.TrouserHem);
        Mesh[] Shapes() =>
        [
            .. clothes.Select(mesh => belted is null ? mesh : mesh.UnderBelt(belted)),
            .. bowShapes.Count > 0 ? BentOver(under, bowShapes) : [],
            .. shoeShapes.Select(pair => hem is { } height ? pair.TuckedInAbove(height) : pair),
        ];
        MeshRenderer[] renderers = [.. dressed.Concat(bows).Concat(shoes).Select(each => each.Node.Require<MeshRenderer>())];
        if (atOnce) Settling.Reshape(renderers, Shapes());
        else
        {
            var shown = Array.ConvertAll(renderers, renderer => renderer.Mesh);
            Settling.Reshape(doll, renderers, Workshop.Run(() => Settling.Made(Shapes(), shown)));
        }
    }

    // The shapes of the bows at her back on what lies there. It reads only meshes.
    static Mesh[] BentOver(List<Mesh> under, List<Mesh> bows)
    {
        Dictionary<(int, int), BoneWeights> carriers = [];
        var back = Behind(under.Select(mesh => mesh[Detail.Close]), HerBack, carriers);
        string over = string.Join('+', under.Select(mesh => mesh.Name));
        return [.. bows.Select(bow => Carried(bow, over, carriers).MovedBack(LowestRow + Row / 2, Row, Bent(back, bow)))];
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    void Refresh()
    {
        if (Node.GetInParents<Animator>() is { IsRunning: true } doll) Adjust(doll, each => each.IsRunning);
    }

    /// <summary>Her skin and underwear at the small of her back, where a bow lies when nothing else is there.</summary>
    static readonly Dictionary<(int, int), float> HerBack =
        Behind([.. new[] { Physique.Skin, Underwear.Camisole.Mesh, Underwear.Shorts.Mesh }.Select(mesh => mesh[Detail.Close])]);

    // How far forward, square by square of her back seen from behind, a bow may come: to what lies farthest back there,
    // less a little for what moves under it. Each triangle covers the middles of the squares it lies over.
    // Asked to, it notes there the bones of what lies farthest back, which may carry a bow there too.
    static Dictionary<(int, int), float> Behind(IEnumerable<MeshData> meshes, Dictionary<(int, int), float>? over = null,
        Dictionary<(int, int), BoneWeights>? carriers = null)
    {
        Dictionary<(int, int), float> behind = over is null ? [] : new(over);
        BoneWeights bones = default;
        void Cover((int, int) square, float z)
        {
            if (behind.TryGetValue(square, out float farthest) && z >= farthest) return;
            behind[square] = z;
            if (carriers is not null) carriers[square] = bones;
        }
        foreach (var (corners, triangles) in meshes.Select(mesh => (mesh.Vertices, mesh.Indices)))
            for (int i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
                if (!IsOnHerBack(a.Bones.A) || MathF.Max(a.Position.Z, MathF.Max(b.Position.Z, c.Position.Z)) > 0) continue;
                var ease = Vector3.UnitZ * Clearance(a.Bones.A);
                bones = a.Bones;
                var (p, q, r) = (a.Position - ease, b.Position - ease, c.Position - ease);
                foreach (var corner in (Vector3[])[p, q, r]) Cover(SquareOf(corner), corner.Z);
                float area = (q.X - p.X) * (r.Y - p.Y) - (r.X - p.X) * (q.Y - p.Y);
                if (MathF.Abs(area) < 1e-9f) continue;
                var (low, high) = (SquareOf(Vector3.Min(p, Vector3.Min(q, r))), SquareOf(Vector3.Max(p, Vector3.Max(q, r))));
                for (int x = low.Item1; x <= high.Item1; x++)
                    for (int y = low.Item2; y <= high.Item2; y++)
                    {
                        var (u, v) = ((x + .5f) * Square - p.X, (y + .5f) * Square - p.Y);
                        float along = (u * (r.Y - p.Y) - (r.X - p.X) * v) / area, up = ((q.X - p.X) * v - u * (q.Y - p.Y)) / area;
                        if (along >= 0 && up >= 0 && along + up <= 1) Cover((x, y), p.Z + along * (q.Z - p.Z) + up * (r.Z - p.Z));
                    }
            }
        return behind;
    }

    // A bow on a cape lies on it and goes where it goes, as she sits on it too, rather than hang from her waist. Tails
    // that hang over a skirt all the way down swing half as the skirt does there, and half from the one chain down the
    // middle of her back: from the chain alone, a full skirt swings out through them as she walks, and with all of the
    // skirt's swing they fold under her with it as she sits. Over a short skirt they swing free, or they would break at
    // its hem.
    static Mesh Carried(Mesh bow, string over, Dictionary<(int, int), BoneWeights> carriers)
    {
        var cape = carriers.Where(square => Rig.Cape.Carries(square.Value.A)).ToDictionary();
        if (cape.Count > 0)
            return bow.CarriedBy(over, (point, bones) => cape.TryGetValue(SquareOf(point), out var carried) ? carried : bones);
        return !HangsOverSkirt(bow, carriers) ? bow : bow.CarriedBy(over, (point, bones) =>
            OnSash(bones) is > 0 and var share ? bones.Towards(carriers[SquareOf(point)], SkirtShare * share) : bones);
    }

    static bool HangsOverSkirt(Mesh bow, Dictionary<(int, int), BoneWeights> carriers)
    {
        bool any = false;
        foreach (var vertex in bow[Detail.Close].Vertices)
        {
            if (OnSash(vertex.Bones) == 0) continue;
            if (!carriers.TryGetValue(SquareOf(vertex.Position), out var under)
                || under.A != (int)Bone.Hips && under.A != Rig.Slung.Hips && !Rig.Skirt.Any(chain => chain.Carries(under.A)))
                return false;
            any = true;
        }
        return any;
    }

    static float OnSash(BoneWeights bones)
    {
        var shares = bones.Shares;
        return (Rig.Sash.Carries(bones.A) ? shares.X : 0) + (Rig.Sash.Carries(bones.B) ? shares.Y : 0)
            + (Rig.Sash.Carries(bones.C) ? shares.Z : 0) + (Rig.Sash.Carries(bones.D) ? shares.W : 0);
    }

    static (int, int) SquareOf(Vector3 point) => ((int)MathF.Floor(point.X / Square), (int)MathF.Floor(point.Y / Square));

    public static bool IsRoundHer(int joint) => (Bone)joint is Bone.Hips or Bone.Spine or Bone.ThighR or Bone.ThighL
        || (joint >= Rig.Skirt[0].First && joint <= Rig.Skirt[^1].First + 1)
        || (joint >= Rig.Laps[0].Lowers && joint <= Rig.Laps[^1].Raises) || Rig.Holds.Contains(joint)
        || joint == Rig.Slung.Hips || joint == Rig.Slung.Spine;

    // How far out, seen from her shoulder, the cloth stands where her hands pass.
    static float ArmDegrees(List<Vector3> cloth)
    {
        const float Fingertips = .76f, Swing = .2f, Clearance = .05f;
        return cloth.Where(point => point.Y is > Fingertips and < HighHip && MathF.Abs(point.Z) < Swing)
            .Select(point => 180 * float.Atan2Pi(MathF.Abs(point.X) + Clearance - Figure.ShoulderJoint.X, Shoulder - point.Y))
            .DefaultIfEmpty().Max();
    }

    // How much farther back than it is made each height of a bow must go to lie on what is at the small of her back,
    // cape and all, or on her own back, and its tails on what they hang over. A point of the bow goes back by a share of
    // the heights either side of it, so each of those must take it clear; and it bends no more steeply than it can
    // without looking bent from behind.
    static int[] Bent(Dictionary<(int, int), float> behind, Mesh bow)
    {
        const float Steepest = 1.2f;
        var rows = new float[Rows];
        Array.Fill(rows, float.NegativeInfinity);
        foreach (var point in bow[Detail.Close].Vertices.Select(vertex => vertex.Position))
        {
            if (!behind.TryGetValue(SquareOf(point), out float clear)) continue;
            float need = point.Z - clear;
            float row = (point.Y - LowestRow) / Row - .5f;
            foreach (int either in (int[])[(int)MathF.Floor(row), (int)MathF.Floor(row) + 1])
                if (either >= 0 && either < Rows) rows[either] = MathF.Max(rows[either], need);
        }
        int first = Array.FindIndex(rows, float.IsFinite), last = Array.FindLastIndex(rows, float.IsFinite);
        if (first < 0) return new int[Rows];
        var bent = rows.Select((_, row) => rows.Select((need, other) => need - Steepest * Row
            * MathF.Abs(Math.Clamp(row, first, last) - other)).Max()).ToArray();
        // Nothing of it comes closer to her than its knot does, so what stands off her as it is made still does; and what
        // hangs below her seat, where skirts swing out, comes no closer at all.
        float knot = bent[(int)((Waist - LowestRow) / Row)];
        return [.. bent.Select((back, row) => (int)MathF.Ceiling(1000 * MathF.Max(back,
            MathF.Min(knot, 0) * Spline.Smooth(Crotch, Hip, LowestRow + (row + .5f) * Row))))];
    }

    static bool IsOnHerBack(int joint) => IsRoundHer(joint) || joint == (int)Bone.Chest || Rig.Cape.Carries(joint);

    // What her legs carry moves under it as she steps, and a skirt's chains carry it out farther; a cape lies on her.
    static float Clearance(int joint) => Rig.Cape.Carries(joint) ? .008f : joint > (int)Bone.ToesL ? .02f
        : (Bone)joint is Bone.ThighR or Bone.ThighL ? .008f : .004f;

    // Taken at her sides, where no bow or button is in the way.
    static Vector3 BeltScale(List<Vector3> cloth)
    {
        const float Near = .02f, Clearance = .005f, MostSlack = .03f;
        var belt = new Vector3(Figure.Torso(.25f, Waist).X, 0, Figure.Torso(0, Waist).Z) + new Vector3(BeltEase);
        float widest = cloth.Where(point => MathF.Abs(point.Y - Waist) < Near && MathF.Abs(point.Z) < Near)
            .Select(point => MathF.Abs(point.X)).DefaultIfEmpty().Max();
        float slack = Math.Clamp(widest + Clearance - belt.X, 0, MostSlack);
        return new(1 + slack / belt.X, 1, 1 + slack / belt.Z);
    }
}
