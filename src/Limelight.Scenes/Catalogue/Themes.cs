/*
 * Lists the themes of the shows and derives from them the groups that items are scored by. Two
 * themes share each group, so there are twenty themes but ten groups. All must stay above Groups,
 * and Groups above BasicGroups, because each is initialised from the one before.
 */
using static Limelight.Scenes.Catalogue.ThemeGroup;

namespace Limelight.Scenes.Catalogue;

public sealed record Theme(string Name, ThemeGroup Group, Texture Icon);

/// <summary>What a show may be about. Saved records know a theme by its name.</summary>
public static class Themes
{
    /// <summary>How many a new player meets in the order below, before they are drawn by lot.</summary>
    public const int BasicCount = 5;

    /// <summary>
    /// ModelOutfits finds a prize's theme by its name here, so a renamed theme needs its prize
    /// renamed too. The first five have five different groups, which BasicGroups relies on.
    /// </summary>
    public static readonly IReadOnlyList<Theme> All =
    [
        new("Beach Day", Beach, ThemeIcons.BeachDay),
        new("Royal Ball", Ball, ThemeIcons.RoyalBall),
        new("Back to School", School, ThemeIcons.BackToSchool),
        new("Sports Day", Sport, ThemeIcons.SportsDay),
        new("Winter Wonderland", Winter, ThemeIcons.WinterWonderland),
        new("Office Chic", Office, ThemeIcons.OfficeChic),
        new("Rock Star", Rock, ThemeIcons.RockStar),
        new("Fairy Tale", FairyTale, ThemeIcons.FairyTale),
        new("Wedding Day", Wedding, ThemeIcons.WeddingDay),
        new("Pyjama Party", Pyjama, ThemeIcons.PyjamaParty),
        new("Tropical Island", Beach, ThemeIcons.TropicalIsland),
        new("Red Carpet", Ball, ThemeIcons.RedCarpet),
        new("Campus Cool", School, ThemeIcons.CampusCool),
        new("Tennis Club", Sport, ThemeIcons.TennisClub),
        new("Ski Trip", Winter, ThemeIcons.SkiTrip),
        new("Big Interview", Office, ThemeIcons.BigInterview),
        new("Punk Night", Rock, ThemeIcons.PunkNight),
        new("Enchanted Forest", FairyTale, ThemeIcons.EnchantedForest),
        new("Bridesmaid", Wedding, ThemeIcons.Bridesmaid),
        new("Sweet Dreams", Pyjama, ThemeIcons.SweetDreams),
    ];

    /// <summary>
    /// Distinct keeps the first of each group, so the order is that of the first ten themes; the
    /// later ten add nothing.
    /// </summary>
    public static readonly IReadOnlyList<ThemeGroup> Groups = [.. All.Select(theme => theme.Group).Distinct()];

    /// <summary>
    /// Comes to Beach, Ball, School, Sport and Winter.
    /// </summary>
    public static readonly IReadOnlyList<ThemeGroup> BasicGroups = [.. Groups.Take(BasicCount)];
}
