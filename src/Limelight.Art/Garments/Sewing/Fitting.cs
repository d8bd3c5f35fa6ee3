using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments.Sewing;

/// <summary>A garment being sewn on the doll, at one level of detail.</summary>
sealed class Fitting(MeshBuilder mesh, Print? print)
{
    readonly List<(Piece Piece, Stuff Stuff)> sewn = [];

    public MeshBuilder Mesh => mesh;
    public Detail Detail => mesh.Detail;

    /// <summary>What trimmings go on.</summary>
    public Piece Last { get; private set; } = null!;

    /// <param name="thickness">How far its top and its hem are turned in.</param>
    public void Sew(Piece piece, Stuff stuff, float thickness = .005f)
    {
        sewn.Add((Last = piece, stuff));
        if (thickness > 0) Edge(piece.Panel, piece.Ends, Edging.Facing(stuff, thickness));
    }

    /// <summary>Adds cloth that takes no trimmings of its own.</summary>
    public void Lay(Panel panel, Stuff stuff, float thickness)
    {
        sewn.Add((new(panel, Zones.Everywhere, Zones.Everywhere), stuff));
        if (thickness > 0) Edge(panel, null, Edging.Facing(stuff, thickness));
    }

    /// <summary>Lays a copy of part of the last piece over it, and gives the copy.</summary>
    public Panel Patch(Zone[] zones, Stuff stuff, float raised = 0)
    {
        var patch = Last.Panel.Within(zones).Lifted(raised + .0009f + .00015f * Last.Patches.Count);
        Last.Patches.Add(zones);
        Lay(patch, stuff, raised > .0015f ? raised : 0);
        return patch;
    }

    /// <summary>Draws the cloth, now that it is known what lies hidden under patches.</summary>
    public void Finish()
    {
        foreach (var (piece, stuff) in sewn)
            piece.Showing.Draw(mesh.In(stuff),
                stuff.IsPrinted && print is not null ? (stitch, sleeve) => Unrolled(stitch, sleeve) / print.Metres : null,
                stitch => Stuff.InFold(stitch.Shadow));
    }

    /// <summary>The outermost cloth at a spot, or her skin where there is none.</summary>
    public Stitch At(Spot spot)
    {
        var hits = sewn.Select(layer => layer.Piece.Panel.Seen(spot.X, spot.Y, spot.IsBehind)).OfType<Stitch>()
            .Append(Sculpt.Skin(Detail).Seen(spot.X, spot.Y, spot.IsBehind) ?? Nowhere(spot));
        return hits.MaxBy(hit => spot.IsBehind ? -hit.Position.Z : hit.Position.Z);
    }

    public void Edge(Panel panel, Zone? cutAlong, Edging? edging)
    {
        if (edging is null || Detail > edging.Until) return;
        foreach (var seam in panel.Edges(cutAlong)) mesh.With(_ => edging.Sew(mesh, seam));
    }

    static Stitch Nowhere(Spot spot)
    {
        Vector3 point = new(spot.X, spot.Y, spot.IsBehind ? .05f : -.05f);
        return new(point, -Vector3.UnitZ * point.Z, point, 0, Weights.Skin(point));
    }

    // Front and back are printed from the middle outwards, so that they match at the side seams.
    static Vector2 Unrolled(Stitch stitch, bool sleeve)
    {
        static float Round(float aside, float ahead) => MathF.Atan2(aside, MathF.Abs(ahead)) * float.Hypot(aside, ahead);

        if (sleeve)
        {
            var right = stitch.Skin with { X = stitch.Aside } - Figure.ShoulderJoint;
            return new(Round(Vector3.Dot(right, Figure.BackOfHand), right.Z), Vector3.Dot(right, Figure.DownArm));
        }
        float onLeg = stitch.AboveHem != 0 ? 0 : Spline.Smooth(Hip, Thigh, stitch.Height);
        var roundLeg = Vector3.Abs(stitch.Position) with { Z = stitch.Position.Z } - Figure.LegCentre(stitch.Height);
        float across = float.Lerp(Round(stitch.Aside, stitch.Ahead), Stance + Round(roundLeg.X, roundLeg.Z), onLeg);
        return new(stitch.Skin.X > 0 ? -across : across, -stitch.Height);
    }
}
