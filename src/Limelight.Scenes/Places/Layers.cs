namespace Limelight.Scenes.Places;

/// <summary>What cameras and rays tell things apart by.</summary>
public static class Layers
{
    /// <summary>What gets out of the way when it comes between the player and the camera.</summary>
    public const int Obstacle = 1;

    /// <summary>The goods on display.</summary>
    public const int Item = 2;

    /// <summary>Buttons that float in a room.</summary>
    public const int WorldButton = 3;

    /// <summary>The doll of the customisation and achievement screens, whom only her own camera sees.</summary>
    public const int Preview = 4;
}
