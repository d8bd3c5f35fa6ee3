namespace Limelight.Scenes.Catalogue;

public sealed record EffectRow(string Name, string Id, EffectType Type, Texture Picture, UnlockBy UnlockBy, int Price);

/// <summary>The effects on sale. Saved records know an effect by its place in the table: add new ones at the end.</summary>
public static class CharacterEffects
{
    public static readonly IReadOnlyList<EffectRow> All =
    [
        Row("Sparkles", UnlockBy.Free),
        Row("Hearts", UnlockBy.Ads),
        Row("Butterflies", UnlockBy.Gold, 900),
        Row("Snowfall", UnlockBy.Gold, 600),
        Row("Star Steps", UnlockBy.Free),
        Row("Blossoms", UnlockBy.Gold, 500),
        Row("Bubbles", UnlockBy.Ads),
        Row("Melody", UnlockBy.Gold, 700),
    ];

    static EffectRow Row(string name, UnlockBy unlockBy, int price = 0)
    {
        var (id, type, effect) = Templates.Effects.Single(each => each.Effect.Name == name.Replace(" ", ""));
        return new(name, id, type, effect.Thumbnail, unlockBy, price);
    }
}
