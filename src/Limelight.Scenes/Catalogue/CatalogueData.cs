namespace Limelight.Scenes.Catalogue;

/// <summary>The catalogue's tables, in the form that the rules read.</summary>
public static class CatalogueData
{
    /// <summary>Six things to wear and a make-up: the smallest look with a full score.</summary>
    const int BasicLookSize = 7;

    /// <summary>The lucky box gives away one in so many of the items that cost gold.</summary>
    const int OneLuckyIn = 6;

    public static ThemeSO ThemeData() => new(Themes.All.Select(theme => new ThemeSO.ThemeInfor(theme.Icon, theme.Name)));

    public static ItemInforManager Manager(DecalSystem decalRow) => new()
    {
        itemScoreData = ItemData(),
        decalSystem = decalRow,
        themeGroup = new(Themes.All
            .GroupBy(theme => $"{theme.Group}", theme => theme.Name)
            .Select(names => (names.Key, names.ToList()))),
        slots = Outfitting.Slots,
        newDressSet = Outfitting.WithDress,
        newShirtSet = Outfitting.WithShirt,
        newFullOutfitSet = Outfitting.WithFullOutfit,
        itemInBasicTheme = new(Themes.BasicGroups.Select(group => ($"{group}", BasicLook(group)))),
    };

    /// <summary>In the order they are given, which goes round the slots.</summary>
    public static List<LuckyBoxSystem.LuckyBoxItem> LuckyItems() =>
    [
        .. Items.All.Where(row => row is { Price: > 0, Model: not null })
            .Where((_, index) => index % OneLuckyIn == 0)
            .OrderBy(row => row.Id, StringComparer.Ordinal)
            .Select(row => new LuckyBoxSystem.LuckyBoxItem(row.Icon, new(row.Type, row.Id), row.UnlockBy)),
    ];

    static ItemInforSO ItemData()
    {
        List<ItemInforSO.DecalInfor> decals = [.. Decals.All.Select(decal => new ItemInforSO.DecalInfor(decal, decal))];
        return new()
        {
            entries = Items.All.ToLookup(row => row.Type, row => new ItemInforSO.ItemInfor(
                row.Icon, row.Name, row.Price, new(Themes.Groups.Select(group => ($"{group}", row.ScoreIn(group)))))),
            decals = new(Items.All.Where(row => row.TakesDecals).Select(row => (row.Name, decals))),
        };
    }

    static DictionaryLite<ItemInforManager.ItemSlot, ItemInfor> BasicLook(ThemeGroup group) => new(
        Outfitting.PerfectLook(group, row => row.UnlockBy == UnlockBy.Free)
            .Take(BasicLookSize)
            .Select(row => (Outfitting.SlotOf(row.Type), new ItemInfor(row.Type, row.Id))));
}
