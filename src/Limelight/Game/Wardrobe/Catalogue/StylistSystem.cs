namespace Limelight.Game.Wardrobe.Catalogue;

/// <summary>Marks where the stylist works; the catalogue beside it does the work.</summary>
public sealed class StylistSystem : Component;
