using Limelight.Art.Doll;

namespace Limelight.Art.Mirror;

/// <summary>A surface of a dressed doll, as the fit check sees it: her skin, or one thing that she wears.</summary>
/// <param name="Layer">
/// Her skin is 0, and each thing lies over those of lower layers where they meet; one below 0 lies over nothing and under
/// nothing, as what she holds or what goes through her ears.
/// </param>
/// <param name="OverSkin">Whether it must hide her skin wherever it meets it; hair, whose roots are in it, need not.</param>
public readonly record struct Cover(MeshRenderer Worn, string Name, int Layer, bool OverSkin = true)
{
    public const int Skin = 0, Loose = -1;

    /// <summary>Its own layers, each to stay under those over it, and what is sewn on it, each to lie on it.</summary>
    public IReadOnlyList<Ply> Plies { get; init; } = [];

    /// <summary>Whether all of it must lie on what it goes round, as a belt does, rather than stand off her.</summary>
    public bool Touches { get; init; }
}
