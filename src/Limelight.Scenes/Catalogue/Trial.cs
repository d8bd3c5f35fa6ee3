using Limelight.Art.Motion;

namespace Limelight.Scenes.Catalogue;

/// <summary>Some things worn together, and a moment of something she does in them.</summary>
/// <param name="Phase">How far through the act, from 0 to 1.</param>
/// <param name="SmallSteps">Whether she walks and poses as in a narrow skirt, whatever she wears.</param>
public sealed record Trial(IReadOnlyList<ItemRow> Worn, Act Act, float Phase, bool SmallSteps = false)
{
    public string Motion => SmallSteps ? $"{Act.Name} (small steps)" : Act.Name;

    public override string ToString() => $"{string.Join(" + ", Worn.Select(row => row.Title))}, {Motion} at {Phase:0.##}";
}
