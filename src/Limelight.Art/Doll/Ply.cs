namespace Limelight.Art.Doll;

/// <summary>
/// A part of a wearable that the fit check looks at on its own: a layer of a skirt, which must stay under those over it,
/// or a trinket sewn on, which must lie on what it is sewn to.
/// </summary>
/// <param name="First">Its first vertex in the closest mesh; the rest follow it up to <paramref name="End"/>.</param>
/// <param name="Order">Of the layers of one thing, the higher lies over the lower.</param>
/// <param name="Touches">Whether it is sewn on, rather than one of the layers.</param>
public readonly record struct Ply(int First, int End, string Name, int Order, bool Touches = false);
