using static Limelight.Game.Wardrobe.ItemType;

namespace Limelight.Scenes.Catalogue;

/// <summary>What the rivals set out to wear, and what they call themselves.</summary>
public static class Rivals
{
    /// <summary>The slots that a rival fills, in the order she sees to them.</summary>
    public static readonly IReadOnlyList<ItemType[]> Plans =
    [
        [Dress, Shoes, Hair, Necklace, Emotion, Purse],
        [Dress, Hair, Hat, Shoes, Emotion, Handhold],
        [Hair, Dress, Shoes, Earing, Emotion, Wing],
        [Dress, Shoes, Emotion, Hair, Bow, Wallet, Bracelet],
        [Shirt, Skirt, Shoes, Hair, Emotion, Shoulderbag],
        [Shirt, Skirt, Emotion, Hair, Shoes, Band, Bigbow],
        [Shirt, Pant, Hair, Shoes, Glasses, Emotion],
        [Emotion, Pant, Shirt, Shoes, Hair, Headphone, Backpack],
        [Shirt, Pant, Shoes, Hair, Scarf, Emotion, Crossbody],
        [FullOutfit, Shoes, Hair, Emotion, Belt, Hat],
    ];

    static readonly (int Stars, string Title)[] Titles =
    [
        (0, "Fresh Face"), (50, "Trend Spotter"), (150, "Style Scout"), (300, "Rising Star"), (600, "Cover Girl"),
        (1000, "Trendsetter"), (2000, "Runway Queen"), (4000, "Fashion Icon"),
    ];

    public static CharacterSO Data() => new()
    {
        botForm = [.. Plans.Select(plan => new DictionaryLite<ItemType, int>(plan.Select(slot => (slot, 0))))],
        title = new(Titles),
    };
}
