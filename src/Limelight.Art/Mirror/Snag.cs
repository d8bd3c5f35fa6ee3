namespace Limelight.Art.Mirror;

/// <summary>
/// Where one surface comes out in front of another that should cover it, or where what should lie on her stands clear,
/// as seen from the one side that shows the most of it.
/// </summary>
/// <param name="Inner">What shows: her skin, what she wears underneath, or what stands clear.</param>
/// <param name="Outer">What it comes through, or what it should lie on.</param>
/// <param name="Pixels">How much of it shows, in pixels of <see cref="FitCheck.Pixel"/> a side.</param>
/// <param name="Depth">How far out it comes, or how far clear it stands, in metres: the median of its pixels.</param>
/// <param name="Where">Its middle, in the world.</param>
/// <param name="Looking">The way that the side it is seen from looks.</param>
public sealed record Snag(string Inner, string Outer, int Pixels, float Depth, Vector3 Where, Vector3 Looking)
{
    public Misfit Misfit { get; init; }
}

/// <summary>How a thing does not sit on her.</summary>
public enum Misfit
{
    /// <summary>Her skin, or one thing, comes out through another.</summary>
    Through,

    /// <summary>An inner layer of one thing comes out through its own outer layer.</summary>
    OwnLayer,

    /// <summary>What should lie on her, or on what it is sewn to, stands clear of it.</summary>
    Floats,

    /// <summary>Her hand or forearm sinks into a skirt.</summary>
    SinksIn,

    /// <summary>A skirt stands open over her lap as she sits, and shows what it should cover.</summary>
    Opens,
}
