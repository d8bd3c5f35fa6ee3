using Limelight.Art.Doll;

namespace Limelight.Art.Garments.Sewing;

/// <summary>One piece of a garment as it was cut, and the zones whose edges are its top and its hem.</summary>
sealed record Piece(Panel Panel, Zone Top, Zone Hem)
{
    /// <summary>The outlines of the patches that lie on it; each goes over those before.</summary>
    public List<Zone[]> Patches { get; } = [];

    public float Ends(Stitch stitch) => MathF.Min(Top(stitch), Hem(stitch));

    /// <summary>As much of it as the patches leave to be seen.</summary>
    public Panel Showing => Patches.Aggregate(Panel, (panel, patch) => panel.Without(patch));
}
