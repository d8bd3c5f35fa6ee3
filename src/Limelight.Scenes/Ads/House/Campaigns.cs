/*
 * Holds the house advertisements as a fixed list of ready-made campaigns. Each entry goes through
 * Boutique, which gives one AdArt the same name, headline and colours that it writes into the
 * campaign, so that the pictures and the words start from the same values. The list is filled
 * once, when the class is first used, and its readers share those campaigns.
 */
using Limelight.Platform.Ads;
using static Limelight.Art.Pictures.Palette;

namespace Limelight.Scenes.Ads.House;

/// <summary>Who advertises: the made-up boutiques of the game's own high street.</summary>
public static class Campaigns
{
    public static readonly IReadOnlyList<Campaign> All =
    [
        Boutique("Twirl & Tulle", "Made for twirling!", "Party frocks and ball gowns with room to spin.", "Try one on",
            Blush, HotPink, Icons.Dress, Icons.Crown, Icons.Skirt),
        Boutique("Tiptoe Taffy", "Sweet on your feet!", "Heels, trainers and slippers in every flavour.", "Step inside",
            Mint, Teal, Icons.Shoe, ThemeIcons.SportsDay, Icons.Heart),
        Boutique("Moonpetal Parlour", "Glow all evening!", "Lips, lashes and locks, with a pinch of stardust.", "Take a seat",
            Lavender, Violet, Icons.Lipstick, Icons.Spa, Icons.Scissors),
        Boutique("Peach Pocket", "Carry some sunshine!", "Bags, hats and shades for days in the sun.", "Have a peek",
            Peach, Coral, Icons.Bag, Icons.Hat, Icons.Glasses),
        Boutique("Gumdrop Gems", "Never too much sparkle!", "Jewels, wands and wings for everyday magic.", "See them shine",
            Ice, Blue, Icons.Jewel, Icons.Wand, Icons.Wings),
    ];

    /// <summary>
    /// Light comes before dark. Both are plain colours, so a swapped pair would still compile.
    /// </summary>
    static Campaign Boutique(
        string name, string headline, string body, string callToAction, Color light, Color dark, params Painting[] wares)
    {
        var art = new AdArt(name, headline, light, dark, wares);
        // Store and price are the same for each boutique, so they are set here and not in the rows
        // above.
        return new(name, headline, body, callToAction)
        {
            Icon = art.Emblem,
            Poster = art.Poster,
            Picture = art.Display,
            Film = new(art.Wall, art.Awning, art.Window, art.Wares),
            Light = light,
            Dark = dark,
            Store = "Limelight Arcade",
            Price = "Free entry",
        };
    }
}
