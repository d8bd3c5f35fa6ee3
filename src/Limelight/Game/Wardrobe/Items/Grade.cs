namespace Limelight.Game.Wardrobe.Items;

/// <summary>What an item scores under a theme.</summary>
public static class Grade
{
    public const int Bad = 0, Medium = 3, Perfect = 5;
}
