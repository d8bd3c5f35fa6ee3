namespace Limelight.Art.Mirror;

/// <summary>
/// Where one surface comes out in front of another that should cover it, as seen from the one side that shows the most
/// of it.
/// </summary>
/// <param name="Inner">What shows: her skin, or what she wears underneath.</param>
/// <param name="Outer">What it comes through.</param>
/// <param name="Pixels">How much of it shows, in pixels of <see cref="FitCheck.Pixel"/> a side.</param>
/// <param name="Depth">How far out it comes, in metres: the median of its pixels.</param>
/// <param name="Where">Its middle, in the world.</param>
/// <param name="Looking">The way that the side it is seen from looks.</param>
public sealed record Snag(string Inner, string Outer, int Pixels, float Depth, Vector3 Where, Vector3 Looking);
