using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Motion;

/// <summary>
/// Suits a doll to her clothes whenever this one of them goes on or comes off: her arms hang just clear of her skirt,
/// each hand is raised for what it carries, a belt is let out to go round her top and takes the place of what is pinned
/// on it there, a bow at her back sits out on her skirt, and boots go inside her trousers.
/// </summary>
sealed class Suiting(Wearable item) : Component
{
    /// <summary>How far off her skin a belt is made.</summary>
    public const float BeltEase = .017f;

    Wearable Item => item;

    /// <summary>It measures their meshes, so it is left undone where nothing is drawn.</summary>
    public static void Adjust(Animator doll, Func<Suiting, bool> isWorn)
    {
        if (!Movement.IsShown) return;
        var worn = doll.Node.GetAll<Suiting>().Where(isWorn).ToList();
        List<Vector3> Round(Func<Wearable, bool> which, Func<int, bool> on) => [.. worn
            .Where(each => each.Item is { RigidOn: null, IsHair: false } && which(each.Item))
            .SelectMany(each => each.Item.Mesh[Detail.Middle].Vertices)
            .Where(vertex => on(vertex.Bones.A)).Select(vertex => vertex.Position)];
        var cloth = Round(_ => true, IsRoundHer);

        doll.SetFloat(Repertoire.ArmRoom, Spline.Ramp(Arm.Close, Arm.Wide, ArmDegrees(cloth)));
        doll.SetBool(Repertoire.HandsFull, worn.Count(each => each.Item.Carried != Carrying.Nothing) > 1);
        var belts = worn.Where(each => each.Item.IsBelt).ToList();
        foreach (var belt in belts) belt.Node.LocalScale = BeltScale(cloth);
        foreach (var each in worn.Where(each => each.Item is { RigidOn: null, IsHair: false, IsFootwear: false }))
            each.Node.Require<MeshRenderer>().Mesh =
                belts is [var belt, ..] ? each.Item.Mesh.UnderBelt(belt.Item.Mesh) : each.Item.Mesh;
        var clothed = worn.Any(each => each.Item.SitsOnHerBack)
            ? Round(item => !item.SitsOnHerBack, joint => IsRoundHer(joint) || Rig.Cape.Carries(joint)) : [];
        foreach (var bow in worn.Where(each => each.Item.SitsOnHerBack))
            bow.Node.Require<MeshRenderer>().Mesh = bow.Item.Mesh.MovedBack(Behind(clothed, bow.Item.Mesh));

        float? hem = worn.Min(each => each.Item.TrouserHem);
        foreach (var shoes in worn.Where(each => each.Item.IsFootwear))
            shoes.Node.Require<MeshRenderer>().Mesh = hem is { } height ? shoes.Item.Mesh.TuckedInAbove(height) : shoes.Item.Mesh;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    void Refresh()
    {
        if (Node.GetInParents<Animator>() is { IsRunning: true } doll) Adjust(doll, each => each.IsRunning);
    }

    static bool IsRoundHer(int joint) => (Bone)joint is Bone.Hips or Bone.Spine or Bone.ThighR or Bone.ThighL
        || (joint >= Rig.Skirt[0].First && joint <= Rig.Skirt[^1].First + 1);

    // How far out, seen from her shoulder, the cloth stands where her hands pass.
    static float ArmDegrees(List<Vector3> cloth)
    {
        const float Fingertips = .76f, Swing = .2f, Clearance = .05f;
        return cloth.Where(point => point.Y is > Fingertips and < HighHip && MathF.Abs(point.Z) < Swing)
            .Select(point => 180 * float.Atan2Pi(MathF.Abs(point.X) + Clearance - Figure.ShoulderJoint.X, Shoulder - point.Y))
            .DefaultIfEmpty().Max();
    }

    // How much farther back than it is made a bow must go to lie on what she wears at the small of her back, cape and
    // all, where its loops and knot are: its tails hang on a chain of their own. What swings there swings out a little.
    static float Behind(List<Vector3> cloth, Mesh bow)
    {
        const float Cell = .02f, Below = .16f, Above = .04f, Clearance = .012f;
        static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));
        Dictionary<(int, int), float> back = [];
        foreach (var point in cloth.Where(point => point.Z < 0))
            back[CellOf(point)] = MathF.Min(point.Z, back.GetValueOrDefault(CellOf(point)));
        return bow[Detail.Middle].Vertices.Select(vertex => vertex.Position)
            .Where(point => point.Y > Waist - Below && point.Y < Waist + Above && back.ContainsKey(CellOf(point)))
            .Select(point => point.Z - back[CellOf(point)] + Clearance).Append(0).Max();
    }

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
