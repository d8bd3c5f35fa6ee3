using Limelight.Art.Accessories;
using Limelight.Art.Garments;

namespace Limelight.Scenes.Catalogue;

/// <summary>What a card of the daily or the online rewards holds.</summary>
public sealed class Gift(int gold, params Wearable[] models)
{
    public int Gold => gold;
    public IReadOnlyList<ItemRow> Rows { get; } = [.. models.Select(model => Items.Titled(model.Title))];
}

/// <summary>The two ladders of rewards. Their items are all ones that would otherwise cost gold.</summary>
public static class Gifts
{
    public static readonly IReadOnlyList<Gift> Daily =
    [
        new(300),
        new(100, Shoes.RollerSkates),
        new(150, Dresses.Snowflake),
        new(600),
        new(200, Backpacks.Guitar),
        new(300, Wings.Frost),
        new(1000, Dresses.Sequin, Shoes.GlassSlippers),
    ];

    /// <summary>By the minutes played in all. The first mark is reached within the first show.</summary>
    public static readonly IReadOnlyList<(int Minutes, Gift Gift)> Online =
    [
        (2, new(150)),
        (5, new(50, CrossbodyBags.Watermelon)),
        (10, new(250)),
        (15, new(100, ShoulderBags.Penguin)),
        (20, new(350)),
        (30, new(150, HeldThings.Wand)),
        (40, new(500)),
        (50, new(200, Dresses.Petal)),
        (60, new(700)),
        (90, new(1000, Dresses.Tiered, Outfits.Mermaid)),
    ];
}
