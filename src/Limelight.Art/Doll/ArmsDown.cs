/*
 * Makes a copy of a garment's mesh with each vertex turned about its shoulder by up to Degrees, in
 * proportion to its weight on arm bones; indices and parts are passed on as they are.
 */
namespace Limelight.Art.Doll;

/// <summary>Lowers the sleeves of a still garment, which would otherwise take up most of its picture.</summary>
static class ArmsDown
{
    const float Degrees = 19;

    public static Mesh Of(Mesh spread) => new($"{spread.Name} with its arms down", detail =>
        new(Array.ConvertAll(spread[detail].Vertices, Lowered), spread[detail].Indices, spread[detail].Parts));

    static Vertex Lowered(Vertex vertex)
    {
        // A vertex weighted half to the arm turns 9.5 degrees, so cloth bends gradually at the
        // shoulder.
        var (a, b, c, d, shares) = vertex.Bones;
        float side = vertex.Position.X < 0 ? -1 : 1, carried = Vector4.Dot(shares, new(IsArm(a), IsArm(b), IsArm(c), IsArm(d)));
        var turn = Rotations.Euler(0, 0, -side * carried * Degrees);
        var joint = Figure.ShoulderJoint * new Vector3(side, 1, 1);
        return vertex with
        {
            Position = joint + Vector3.Transform(vertex.Position - joint, turn),
            Normal = Vector3.Transform(vertex.Normal, turn),
        };
    }

    /// <summary>
    /// Relies on Bone listing each arm from upper arm to fingers without a break.
    /// </summary>
    static float IsArm(byte bone) =>
        (Bone)bone is >= Bone.UpperArmR and <= Bone.FingersR or >= Bone.UpperArmL and <= Bone.FingersL ? 1 : 0;
}
