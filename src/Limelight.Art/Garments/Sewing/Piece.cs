using Limelight.Art.Doll;

namespace Limelight.Art.Garments.Sewing;

/// <summary>One piece of a garment as it was cut, and the zones whose edges are its top and its hem.</summary>
sealed record Piece(Panel Panel, Zone Top, Zone Hem)
{
    /// <summary>How many patches lie on it; each goes over those before.</summary>
    public int Patches { get; set; }
}
