namespace Limelight.DevTools.Bench;

/// <summary>Fills a list with the HUD's keys in the order they are declared in.</summary>
public sealed class TestEnum : Component
{
    public required List<UIType> types;

    /// <summary>Entries beyond the last key stay as they are.</summary>
    public void Validate()
    {
        foreach (var (index, key) in Enum.GetValues<UIType>().Take(types.Count).Index()) types[index] = key;
    }
}
