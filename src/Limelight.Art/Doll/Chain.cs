using Limelight.Art.Shapes;

namespace Limelight.Art.Doll;

/// <summary>A string of bones that hangs from the body for cloth or hair to swing on. Its last joint is only its tip.</summary>
/// <param name="First">The index in the rig of its top bone; the others follow.</param>
/// <param name="Joints">Where they are at rest, from the top down.</param>
public sealed record Chain(string Name, Bone Parent, int First, Vector3[] Joints)
{
    public Drape Drape { get; init; } = new();

    /// <summary>Whether a joint of the rig is one of its bones.</summary>
    public bool Carries(int joint) => joint >= First && joint < First + Joints.Length;

    public IEnumerable<string> BoneNames => Joints.Select((_, link) => $"{Name}.{link}");

    /// <summary>Cloth for some chains of a skeleton that the rig has built.</summary>
    public static Cloth Cloth(IReadOnlyList<Chain> chains, Node[] skeleton) => new()
    {
        roots = [.. chains.Select(chain => skeleton[chain.First])],
        drapeOf = root => chains.First(chain => chain.BoneNames.First() == root).Drape,
    };

    /// <summary>Hangs a point on the chain by its height; above the chain, the parent carries it.</summary>
    public BoneWeights Carry(Vector3 point)
    {
        const float Blend = .06f;
        var weights = Parent.Alone();
        for (int link = 0; link < Joints.Length - 1; link++)
            weights = weights.Towards(BoneWeights.Of(First + link), Spline.Smooth(Blend, -Blend, point.Y - Joints[link].Y));
        return weights;
    }
}
