/*
 * Supplies an effect's id, type and wording to the shared tile, which itself does the locking,
 * buying and selecting.
 */
namespace Limelight.Meta.Customisation;

/// <summary>The tile of an effect to wear.</summary>
public sealed class CharacterEffectSellectionUI : CustomizationTile
{
    public required EffectType effectType;
    public required string effectID;

    protected override Wording Names { get; } = new(
        "claim_character_effect", Unlock: "Effect",
        ForGold: "Character_Effect_", ForAd: "Character_Effect_", InLog: "character effect_");
}
