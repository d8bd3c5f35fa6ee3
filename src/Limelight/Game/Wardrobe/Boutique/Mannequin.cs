namespace Limelight.Game.Wardrobe;

/// <summary>Marks a stand, with all that is on it.</summary>
public sealed class Mannequin : Component;
