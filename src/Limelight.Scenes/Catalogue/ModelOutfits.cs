using Limelight.Art.Accessories;
using Limelight.Art.Faces;
using Limelight.Art.Garments;
using static Limelight.Art.Hair.Hairstyles;

namespace Limelight.Scenes.Catalogue;

/// <summary>So many wins in a theme earn an outfit.</summary>
public sealed record Achievement(Theme Theme, int Wins, ModelOutfit Reward);

/// <summary>The looks to start a show in. An outfit's place in its table gives its id: add new ones at the end.</summary>
public static class ModelOutfits
{
    const int FirstAchievementId = 100;

    static readonly ModelOutfit[] Shop =
    [
        new("Weekend", HighPonytail(), Emotions.Bright, Shoes.Trainers, Shirts.Tee, Trousers.Jeans),
        new("Picnic", Flip(), Emotions.SunKissed, Shoes.FlowerWedges, Dresses.Sundress),
        new("Tomboy", Puffs(), Emotions.Cheeky, Shoes.Trainers, Outfits.Dungarees),
        new("Bubblegum", SpaceBuns(), Emotions.Sweetheart, Shoes.Pumps, Dresses.Bubble) { ForAnAd = true, Tattoo = "Heart" },
        new("Roller Girl", BubblePonytail(), Emotions.Giggles, Shoes.RollerSkates, Shirts.SportsTop, Trousers.Running)
        {
            ForAnAd = true, Tattoo = "Stars",
        },
        new("Tea Party", TwinDrills(), Emotions.Blushing, Shoes.MaryJanes, Dresses.TeaParty) { ForAnAd = true },
        new("Riviera", Bob(), Emotions.Poised, Shoes.Loafers, Shirts.Breton, Skirts.Denim) { Price = 400 },
        new("Festival", BoxBraids(), Emotions.Meadow, Shoes.LacedSandals, Shirts.Frill, Skirts.Meadow)
        {
            Price = 500, Tattoo = "Butterfly",
        },
        new("Disco", Afro(), Emotions.Starlight, Shoes.JewelledSandals, Shirts.Bustier, Trousers.Flares)
        {
            Price = 600, Tattoo = "Melody",
        },
        new("Ballerina", BallerinaBun(), Emotions.Pixie, Shoes.GlassSlippers, Outfits.Ballerina) { Price = 700 },
        new("Mermaid", Mermaid(), Emotions.Mermaid, Shoes.JewelledSandals, Outfits.Mermaid) { Price = 900 },
        new("Stargazer", SleekAndLong(), Emotions.Starlight, Shoes.GlassSlippers, Dresses.Starlight)
        {
            Price = 1200, Tattoo = "Moon",
        },
    ];

    /// <summary>Each is named after its theme.</summary>
    static readonly (int Wins, ModelOutfit Outfit)[] Prizes =
    [
        (1, new("Beach Day", BeachWaves(), Emotions.SunKissed, Shoes.FlowerWedges, Dresses.Watermelon)),
        (2, new("Royal Ball", Ringlets(), Emotions.Glamour, Shoes.GlassSlippers, Dresses.Tiered)),
        (1, new("Back to School", TwinPlaits(), Emotions.Bright, Shoes.MaryJanes, Dresses.Pinafore)),
        (2, new("Sports Day", SidePonytail(), Emotions.TeamSpirit, Shoes.Trainers, Outfits.Cheer)),
        (2, new("Winter Wonderland", SideBraid(), Emotions.Frost, Shoes.GlassSlippers, Dresses.Frost)),
        (2, new("Office Chic", FrenchTwist(), Emotions.Poised, Shoes.Pumps, Shirts.Tweed, Skirts.Pencil)),
        (2, new("Rock Star", Shag(), Emotions.Lightning, Shoes.TallBoots, Outfits.Glam)),
        (3, new("Fairy Tale", TowerBraid(), Emotions.Pixie, Shoes.GlassSlippers, Dresses.Princess)),
        (3, new("Wedding Day", Chignon(), Emotions.Blushing, Shoes.BridalHeels, Dresses.LaceBride)),
        (2, new("Pyjama Party", MessyBun(), Emotions.Kitten, Shoes.BedSocks, Outfits.Dragon)),
        (2, new("Tropical Island", TopKnotWaves(), Emotions.Cheeky, Shoes.LacedSandals, Dresses.Hibiscus) { Tattoo = "Butterfly" }),
        (3, new("Red Carpet", SilverScreen(), Emotions.Glamour, Shoes.JewelledSandals, Dresses.Sequin)),
        (2, new("Campus Cool", Pigtails(), Emotions.Giggles, Shoes.Loafers, Shirts.SchoolBlazer, Skirts.Tartan)),
        (2, new("Tennis Club", BoxerBraids(), Emotions.Bright, Shoes.Trainers, Dresses.Tennis)),
        (2, new("Ski Trip", LowBunches(), Emotions.Frost, Shoes.SnowBoots, Outfits.Snowsuit)),
        (2, new("Big Interview", AngledBob(), Emotions.Poised, Shoes.Pumps, Outfits.Suit)),
        (3, new("Punk Night", Mohawk(), Emotions.Smoky, Shoes.BikerBoots, Dresses.RockCorset) { Tattoo = "Rose" }),
        (3, new("Enchanted Forest", CrownBraid(), Emotions.Meadow, Shoes.PixieBoots, Dresses.Petal)),
        (2, new("Bridesmaid", HalfUp(), Emotions.Sweetheart, Shoes.BridalHeels, Shirts.Bustier, Skirts.Cascade)),
        (2, new("Sweet Dreams", Rollers(), Emotions.Dreaming, Shoes.BunnySlippers, Dresses.Nightie)),
    ];

    public static readonly IReadOnlyList<Achievement> Achievements =
    [
        .. Prizes.Select((prize, index) => new Achievement(
            Themes.All.Single(theme => theme.Name == prize.Outfit.Name),
            prize.Wins,
            prize.Outfit with { Id = FirstAchievementId + index, IsPrize = true })),
    ];

    public static readonly IReadOnlyList<ModelOutfit> All =
    [
        .. Shop.Select((outfit, index) => outfit with { Id = index }),
        .. Achievements.Select(achievement => achievement.Reward),
    ];
}
