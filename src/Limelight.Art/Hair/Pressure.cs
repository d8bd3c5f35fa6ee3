namespace Limelight.Art.Hair;

/// <summary>Where headwear holds the hair down.</summary>
[Flags]
public enum Pressure
{
    None = 0,

    /// <summary>In a groove from ear to ear, under a band, a bow or headphones.</summary>
    Arch = 1,

    /// <summary>Everywhere above the line of a hat.</summary>
    Crown = 2,

    /// <summary>Flat down her back, under a backpack or wings.</summary>
    Back = 4,

    /// <summary>Close over her ears, under the cups of headphones or earmuffs.</summary>
    Ears = 8,

    /// <summary>Flat just ahead of the arch, where a bow is pinned.</summary>
    Pin = 16,
}
