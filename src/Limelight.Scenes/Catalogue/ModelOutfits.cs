/*
 * Holds the tables of starting looks and turns them into the two lists that others read. Shop has
 * the looks that are free, bought or earned by an ad; Prizes has those won in a theme, with the
 * wins each takes. Achievements ties each prize to its theme by name and gives it an id, and All
 * joins the numbered shop looks with the rewards. The fields are initialised from top to bottom,
 * so the tables must stay above Achievements, and Achievements above All.
 */
using Limelight.Art.Accessories;
using Limelight.Art.Faces;
using Limelight.Art.Garments;
using Limelight.Art.Headwear;
using static Limelight.Art.Hair.Hairstyles;

namespace Limelight.Scenes.Catalogue;

/// <summary>So many wins in a theme earn an outfit.</summary>
public sealed record Achievement(Theme Theme, int Wins, ModelOutfit Reward);

/// <summary>
/// The looks to start a show in. A rival never changes what hers came with, so some leave her hair or her feet to her.
/// An outfit's place in its table gives its id: add new ones at the end.
/// </summary>
public static class ModelOutfits
{
    /// <summary>
    /// Keeps the ids of prizes apart from those of the shop. The 22 shop looks have ids 0 to 21 and
    /// the 20 prizes 100 to 119, so the shop can grow to 100 looks before its ids run into the
    /// prizes'.
    /// </summary>
    const int FirstAchievementId = 100;

    /// <summary>
    /// Each entry gives a name, a face and then the things worn, and its initialiser decides how it
    /// is unlocked: a Price makes it Gold, ForAnAd makes it Ads, and neither, as with Weekend or
    /// Sunbather, leaves it Free. The Id is still 0 here, since only the copies in All are
    /// numbered. Inserting, removing or moving an entry shifts the id of each one after it, and
    /// saved records would then point to other looks.
    /// </summary>
    static readonly ModelOutfit[] Shop =
    [
        new("Weekend", Emotions.Bright, HighPonytail(), Shoes.Trainers, Shirts.Tee, Trousers.Jeans),
        new("Picnic", Emotions.SunKissed, Flip(), Shoes.FlowerWedges, Dresses.Sundress),
        new("Tomboy", Emotions.Cheeky, Puffs(), Shoes.Trainers, Outfits.Dungarees),
        new("Bubblegum", Emotions.Sweetheart, SpaceBuns(), Shoes.Pumps, Dresses.Bubble) { ForAnAd = true, Tattoo = "Heart" },
        new("Roller Girl", Emotions.Giggles, BubblePonytail(), Shoes.RollerSkates, Shirts.SportsTop, Trousers.Running)
        {
            ForAnAd = true, Tattoo = "Stars",
        },
        new("Tea Party", Emotions.Blushing, TwinDrills(), Shoes.MaryJanes, Dresses.TeaParty) { ForAnAd = true },
        new("Riviera", Emotions.Poised, Bob(), Shoes.Loafers, Shirts.Breton, Skirts.Denim) { Price = 400 },
        new("Festival", Emotions.Meadow, BoxBraids(), Shirts.Frill, Skirts.Meadow)
        {
            Price = 500, Tattoo = "Butterfly",
        },
        new("Disco", Emotions.Starlight, Afro(), Shoes.JewelledSandals, Shirts.Bustier, Trousers.Flares)
        {
            Price = 600, Tattoo = "Melody",
        },
        new("Ballerina", Emotions.Pixie, BallerinaBun(), Shoes.GlassSlippers, Outfits.Ballerina) { Price = 700 },
        new("Mermaid", Emotions.Mermaid, Mermaid(), Outfits.Mermaid) { Price = 900 },
        new("Stargazer", Emotions.Starlight, SleekAndLong(), Dresses.Starlight)
        {
            Price = 1200, Tattoo = "Moon",
        },
        new("Sunbather", Emotions.SunKissed, Hats.SunHat(), Outfits.Swimsuit),
        new("Sleepyhead", Emotions.Dreaming, Hats.Nightcap(), Shirts.Pyjama, Trousers.Pyjama) { ForAnAd = true },
        new("Spa Day", Emotions.Blushing, Bands.BunnyEars(), Outfits.Robe) { ForAnAd = true },
        new("Skater", Emotions.Cheeky, Hats.BaseballCap(), Shoes.Trainers, Shirts.Hoodie, Trousers.Joggers) { Price = 350 },
        new("Painter", Emotions.Bright, Hats.Beret(), Shoes.MaryJanes, Shirts.Argyle, Skirts.Tulip) { Price = 450 },
        new("Snow Day", Emotions.Frost, Hats.BobbleHat(), Shoes.SnowBoots, Dresses.Snowflake) { Price = 500 },
        new("Detective", Emotions.Poised, Hats.Fedora(), Shoes.TallBoots, Dresses.Trench) { Price = 550 },
        new("Genie", Emotions.Starlight, Bands.Tiara(), Shirts.Bustier, Trousers.Genie) { Price = 650 },
        new("Little Witch", Emotions.Pixie, Hats.WitchHat(), Shoes.PixieBoots, Shirts.Corset, Skirts.Tutu) { Price = 750 },
        new("Biker", Emotions.Smoky, Hats.BikerCap(), Shoes.BikerBoots, Shirts.Biker, Trousers.Leather) { Price = 800 },
    ];

    /// <summary>Each is named after its theme.</summary>
    static readonly (int Wins, ModelOutfit Outfit)[] Prizes =
    [
        (1, new("Beach Day", Emotions.SunKissed, BeachWaves(), Dresses.Watermelon)),
        (2, new("Royal Ball", Emotions.Glamour, Ringlets(), Dresses.Tiered)),
        (1, new("Back to School", Emotions.Bright, TwinPlaits(), Shoes.MaryJanes, Dresses.Pinafore)),
        (2, new("Sports Day", Emotions.TeamSpirit, SidePonytail(), Shoes.Trainers, Outfits.Cheer)),
        (2, new("Winter Wonderland", Emotions.Frost, SideBraid(), Dresses.Frost)),
        (2, new("Office Chic", Emotions.Poised, FrenchTwist(), Shoes.Pumps, Shirts.Tweed, Skirts.Pencil)),
        (2, new("Rock Star", Emotions.Lightning, Shag(), Shoes.TallBoots, Outfits.Glam)),
        (3, new("Fairy Tale", Emotions.Pixie, TowerBraid(), Dresses.Princess)),
        (3, new("Wedding Day", Emotions.Blushing, Chignon(), Dresses.LaceBride)),
        (2, new("Pyjama Party", Emotions.Kitten, MessyBun(), Shoes.BedSocks, Outfits.Dragon)),
        (2, new("Tropical Island", Emotions.Cheeky, TopKnotWaves(), Dresses.Hibiscus) { Tattoo = "Butterfly" }),
        (3, new("Red Carpet", Emotions.Glamour, SilverScreen(), Dresses.Sequin)),
        (2, new("Campus Cool", Emotions.Giggles, Pigtails(), Shoes.Loafers, Shirts.SchoolBlazer, Skirts.Tartan)),
        (2, new("Tennis Club", Emotions.Bright, BoxerBraids(), Shoes.Trainers, Dresses.Tennis)),
        (2, new("Ski Trip", Emotions.Frost, LowBunches(), Shoes.SnowBoots, Outfits.Snowsuit)),
        (2, new("Big Interview", Emotions.Poised, AngledBob(), Shoes.Pumps, Outfits.Suit)),
        (3, new("Punk Night", Emotions.Smoky, Mohawk(), Shoes.BikerBoots, Dresses.RockCorset) { Tattoo = "Rose" }),
        (3, new("Enchanted Forest", Emotions.Meadow, CrownBraid(), Dresses.Petal)),
        (2, new("Bridesmaid", Emotions.Sweetheart, HalfUp(), Shirts.Bustier, Skirts.Cascade)),
        (2, new("Sweet Dreams", Emotions.Dreaming, Rollers(), Dresses.Nightie)),
    ];

    /// <summary>
    /// The outfit's name is the key to its theme, so it must match one name in Themes.All to the
    /// letter. Single throws on none or on two, and as this runs in a static initialiser, the whole
    /// class would then be unusable. The with copy sets the Id and the prize mark together: Royal
    /// Ball, at index 1, becomes 101 and unlocks by Achievement.
    /// </summary>
    public static readonly IReadOnlyList<Achievement> Achievements =
    [
        .. Prizes.Select((prize, index) => new Achievement(
            Themes.All.Single(theme => theme.Name == prize.Outfit.Name),
            prize.Wins,
            prize.Outfit with { Id = FirstAchievementId + index, IsPrize = true })),
    ];

    /// <summary>
    /// The shop comes first and the rewards follow. A place in this list is the id only for shop
    /// looks: Beach Day stands at index 22 but has id 100, so look a prize up by its Id and not by
    /// index. The rewards are the same objects that Achievements holds, so a picture made through
    /// one list serves the other.
    /// </summary>
    public static readonly IReadOnlyList<ModelOutfit> All =
    [
        .. Shop.Select((outfit, index) => outfit with { Id = index }),
        .. Achievements.Select(achievement => achievement.Reward),
    ];
}
