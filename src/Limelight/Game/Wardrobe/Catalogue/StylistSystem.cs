namespace Limelight.Game.Wardrobe;

/// <summary>Marks where the stylist works; the catalogue beside it does the work.</summary>
public sealed class StylistSystem : Component;
