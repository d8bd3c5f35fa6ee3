/*
 * Holds the rivals' dressing plans and their titles by stars, and packs both into the CharacterSO
 * that Data returns. Each plan has eight different slots and one kind of main garment: a Dress, a
 * FullOutfit, or a Shirt with a Skirt or Pant.
 */
using static Limelight.Game.Wardrobe.Items.ItemType;

namespace Limelight.Scenes.Catalogue;

/// <summary>What the rivals set out to wear, and what they call themselves.</summary>
public static class Rivals
{
    /// <summary>The slots that a rival fills, in the order she sees to them.</summary>
    public static readonly IReadOnlyList<ItemType[]> Plans =
    [
        [Dress, Shoes, Hair, Necklace, Emotion, Purse, Earing, Bracelet],
        [Dress, Hair, Hat, Shoes, Emotion, Handhold, Necklace, Earing],
        [Hair, FullOutfit, Shoes, Earing, Emotion, Wing, Band, Bracelet],
        [Dress, Shoes, Emotion, Hair, Bow, Wallet, Bracelet, Necklace],
        [Shirt, Skirt, Shoes, Hair, Emotion, Shoulderbag, Earing, Bracelet],
        [Shirt, Skirt, Emotion, Hair, Shoes, Band, Bigbow, Necklace],
        [Shirt, Pant, Hair, Shoes, Glasses, Emotion, Belt, Bracelet],
        [Emotion, Pant, Shirt, Shoes, Hair, Headphone, Backpack, Earing],
        [Shirt, Pant, Shoes, Hair, Scarf, Emotion, Crossbody, Earing],
        [FullOutfit, Shoes, Hair, Emotion, Necklace, Bow, Earing, Purse],
    ];

    /// <summary>
    /// Thresholds rise from 0, so a rival with no stars yet has a title too.
    /// </summary>
    static readonly (int Stars, string Title)[] Titles =
    [
        (0, "Fresh Face"), (50, "Trend Spotter"), (150, "Style Scout"), (300, "Rising Star"), (600, "Cover Girl"),
        (1000, "Trendsetter"), (2000, "Runway Queen"), (4000, "Fashion Icon"),
    ];

    /// <summary>
    /// Each slot of a plan becomes a key with the value 0, in the plan's order. A plan must not
    /// name a slot twice, as the slots are keys.
    /// </summary>
    public static CharacterSO Data() => new()
    {
        botForm = [.. Plans.Select(plan => new DictionaryLite<ItemType, int>(plan.Select(slot => (slot, 0))))],
        title = new(Titles),
    };
}
