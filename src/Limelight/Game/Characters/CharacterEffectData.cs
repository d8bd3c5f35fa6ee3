namespace Limelight.Game.Characters;

/// <summary>An effect as a row of data. Nothing reads these rows: the tiles carry their own.</summary>
public sealed record CharacterEffectData(Texture thumbSpr, UnlockBy unlockBy, EffectType effectType, int price, string effectID);
