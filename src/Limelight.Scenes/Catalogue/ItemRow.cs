using Limelight.Art.Faces;

namespace Limelight.Scenes.Catalogue;

/// <summary>One line of the catalogue: a thing to wear, the themes that it suits, and how it is got.</summary>
public sealed record ItemRow
{
    readonly ThemeGroup perfect, good;

    /// <param name="price">In gold; with none it is free.</param>
    public ItemRow(Wearable model, ThemeGroup perfect, ThemeGroup good = ThemeGroup.None, int price = 0) =>
        (Model, this.perfect, this.good, Price) = (model, perfect, good, price);

    public ItemRow(Face face, ThemeGroup perfect, ThemeGroup good = ThemeGroup.None, int price = 0) =>
        (Face, this.perfect, this.good, Price) = (face, perfect, good, price);

    /// <summary>Every row has one but a make-up, which has a <see cref="Face"/>.</summary>
    public Wearable? Model { get; }

    public Face? Face { get; }
    public int Price { get; }

    /// <summary>For a hairstyle or make-up without a price: it is had by watching an ad.</summary>
    public bool ForAnAd { get; init; }

    /// <summary>For a shirt with a patch to print on.</summary>
    public bool TakesDecals => Model is { TakesDecal: true };

    public ItemType Type { get; internal init; }

    /// <summary>D01 and onwards, by its place in its table.</summary>
    public string Id { get; internal init; } = "";

    public string Name => $"{Type}{Id}";
    public string Title => Model?.Title ?? Face!.Name;
    public Texture Icon => Model?.Icon ?? (Texture)Face!.Icon;

    // Not `UnlockBy.Ads`, which the lists take as already owned. No tap unlocks `Achievement`, so the ad button is the only way.
    public UnlockBy UnlockBy => this switch
    {
        { ForAnAd: true } => UnlockBy.Achievement,
        { Price: > 0 } => UnlockBy.Gold,
        _ => UnlockBy.Free,
    };

    public int ScoreIn(ThemeGroup group)
    {
        if (perfect.HasFlag(group)) return Grade.Perfect;
        return good.HasFlag(group) ? Grade.Medium : Grade.Bad;
    }

    public bool IsPerfectIn(ThemeGroup group) => ScoreIn(group) == Grade.Perfect;
}
