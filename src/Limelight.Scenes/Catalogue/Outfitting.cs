using static Limelight.Game.Wardrobe.Catalogue.ItemInforManager;
using static Limelight.Game.Wardrobe.Items.ItemType;

namespace Limelight.Scenes.Catalogue;

/// <summary>How items make an outfit: its slots, and what cannot be worn together.</summary>
public static class Outfitting
{
    static readonly ItemSlot OnePiece = new(Dress), Suit = new(FullOutfit), Top = new(Shirt), Bottom = new(Skirt, Pant);

    /// <summary>What every outfit has besides its main garments, the most telling first.</summary>
    static readonly ItemSlot[] Finishing =
    [
        new(Shoes), new(Hair), new(Emotion), new(Hat, Band, Bow, Headphone), new(Necklace, Scarf), new(Handhold),
        new(Wallet, Purse), new(Wing, Backpack), new(Glasses), new(Earing), new(Bracelet), new(Crossbody, Shoulderbag),
        new(Belt, Bigbow),
    ];

    public static readonly IReadOnlyList<ItemSlot>
        Slots = [OnePiece, Suit, Top, Bottom, .. Finishing],
        WithDress = [OnePiece, .. Finishing],
        WithShirt = [Top, Bottom, .. Finishing],
        WithFullOutfit = [Suit, .. Finishing];

    static readonly IReadOnlyList<ItemSlot>[] Outfits = [WithDress, WithShirt, WithFullOutfit];

    /// <summary>The slots that an item of a kind empties: those of kinds that no outfit has together with it.</summary>
    public static List<ItemType> Contradictions(ItemType type) =>
        [.. Slots.SelectMany(slot => slot.itemTypes).Where(other => other != type && !GoTogether(type, other))];

    /// <summary>
    /// A perfect item for as many slots of an outfit as can have one, its main garments first. Each is the one that is
    /// perfect in the fewest other groups, so that no two looks are alike, and of those the cheapest.
    /// </summary>
    /// <param name="allowed">Narrows the choice, say to what is free.</param>
    public static List<ItemRow> PerfectLook(ThemeGroup group, Func<ItemRow, bool>? allowed = null)
    {
        var perfect = Items.All.Where(row => row.IsPerfectIn(group) && allowed?.Invoke(row) != false).ToList();
        var outfit = Outfits.FirstOrDefault(set => set.Except(Finishing).All(slot => Filler(slot) is not null)) ?? Finishing;
        return [.. outfit.Select(Filler).OfType<ItemRow>()];

        ItemRow? Filler(ItemSlot slot) => slot.itemTypes
            .SelectMany(type => perfect.Where(row => row.Type == type))
            .MinBy(row => (Themes.Groups.Count(row.IsPerfectIn), row.Price));
    }

    public static ItemSlot SlotOf(ItemType type) => Slots.First(slot => slot.Takes(type));

    static bool GoTogether(ItemType one, ItemType other) =>
        SlotOf(one) != SlotOf(other) && Outfits.Any(set => set.Contains(SlotOf(one)) && set.Contains(SlotOf(other)));
}
