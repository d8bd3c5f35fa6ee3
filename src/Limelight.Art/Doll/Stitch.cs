using Limelight.Art.Shapes;

namespace Limelight.Art.Doll;

/// <summary>A point of skin or cloth, which remembers the skin that it lies over and moves with it.</summary>
/// <param name="Skin">Under hanging cloth, where the point would be without its folds.</param>
/// <param name="Along">How far down an arm it is; 0 anywhere else.</param>
/// <param name="Shadow">How deep in a fold it lies, 0 to 1.</param>
/// <param name="AboveHem">How far it is from the hem, on cloth that hangs.</param>
public readonly record struct Stitch(
    Vector3 Position, Vector3 Normal, Vector3 Skin, float Along, BoneWeights Bones, float Shadow = 0, float AboveHem = 0)
{
    /// <summary>How far the skin is from her middle, to either side.</summary>
    public float Aside => MathF.Abs(Skin.X);

    public float Height => Skin.Y;

    /// <summary>How far the skin is in front of her side seams.</summary>
    public float Ahead => Skin.Z + .012f;

    public bool OnArm => Along > 0;

    public Stitch Towards(in Stitch other, float t) => new(
        Vector3.Lerp(Position, other.Position, t), Vector3.Lerp(Normal, other.Normal, t).Unit(),
            Vector3.Lerp(Skin, other.Skin, t),
        float.Lerp(Along, other.Along, t), Bones == other.Bones ? Bones : Bones.Towards(other.Bones, t),
        float.Lerp(Shadow, other.Shadow, t), float.Lerp(AboveHem, other.AboveHem, t));
}

/// <summary>A part of the body: roughly how far inside it a stitch is, and so negative outside.</summary>
public delegate float Zone(Stitch stitch);
