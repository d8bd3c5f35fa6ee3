using Limelight.Art.Doll;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;

namespace Limelight.Art.Garments.Sewing;

/// <summary>A garment being sewn on the doll, at one level of detail.</summary>
sealed class Fitting(MeshBuilder mesh, Print? print)
{
    /// <summary>How finely, in metres across her, the cloth's round is followed under what bends round her.</summary>
    const float RoundStep = .004f;

    /// <summary>The farthest, in metres, that it bends round her.</summary>
    const float MostRound = .03f;

    readonly List<(Piece Piece, Stuff Stuff, Ply? Layer)> sewn = [];
    readonly List<Ply> plies = [];

    // The layer that the last piece is, if it is one: what is sewn on it belongs to it.
    Ply? layer;

    public MeshBuilder Mesh => mesh;
    public Detail Detail => mesh.Detail;

    /// <summary>What trimmings go on.</summary>
    public Piece Last { get; private set; } = null!;

    /// <summary>Its layers and what is sewn on, once it is finished.</summary>
    public IReadOnlyList<Ply> Plies => plies;

    /// <param name="thickness">How far its top and its hem are turned in.</param>
    /// <param name="layer">The layer of a skirt that it is, by name and by how far out it lies.</param>
    public void Sew(Piece piece, Stuff stuff, float thickness = .005f, (string Name, int Order)? layer = null)
    {
        this.layer = layer is var (name, order) ? new(0, 0, name, order) : null;
        sewn.Add((Last = piece, stuff, this.layer));
        if (thickness > 0) Edge(piece.Panel, piece.Ends, Edging.Facing(stuff, thickness));
    }

    /// <summary>Adds cloth that takes no trimmings of its own.</summary>
    public void Lay(Panel panel, Stuff stuff, float thickness, (string Name, int Order)? layer = null) =>
        Lay(panel, stuff, thickness, layer is var (name, order) ? new Ply(0, 0, name, order) : null);

    void Lay(Panel panel, Stuff stuff, float thickness, Ply? layer)
    {
        sewn.Add((new(panel, Zones.Everywhere, Zones.Everywhere), stuff, layer));
        if (thickness > 0) Edge(panel, null, Edging.Facing(stuff, thickness), layer);
    }

    /// <summary>Pins a trinket on, where it must lie on the cloth.</summary>
    public void Pin(Trinket trinket, Spot at)
    {
        if (Detail > trinket.Until) return;
        int first = mesh.VertexCount;
        var middle = At(at);
        if (!trinket.Upright)
        {
            trinket.Pin(mesh, middle);
            plies.Add(new(first, mesh.VertexCount, trinket.Name, 0, Touches: true));
            return;
        }

        // An upright bow is wide and flat: it bends round her as her body does at its knot, so that its loops lie on the
        // cloth to either side too, and its ends hang down the cloth and move with what lies under them there.
        var skin = Sculpt.Skin(Detail);
        var knot = skin.Seen(at.X, at.Y, at.IsBehind);
        Dictionary<int, float> round = [];
        float Round(float x)
        {
            int step = (int)MathF.Round(x / RoundStep);
            if (!round.TryGetValue(step, out float z))
                round[step] = z = skin.Seen(step * RoundStep, at.Y, at.IsBehind) is { } beside && knot is { } centre
                    ? Math.Clamp(beside.Position.Z - centre.Position.Z, at.IsBehind ? 0 : -MostRound, at.IsBehind ? MostRound : 0)
                    : 0;
            return z;
        }
        Dictionary<(int, int), BoneWeights> under = [];
        BoneWeights Carried(Vector3 point)
        {
            var square = ((int)MathF.Round(point.X / RoundStep), (int)MathF.Round(point.Y / RoundStep));
            if (!under.TryGetValue(square, out var bones))
                under[square] = bones = At(at with { X = square.Item1 * RoundStep, Y = square.Item2 * RoundStep }).Bones;
            return bones;
        }
        trinket.Pin(mesh, middle, Carried);
        mesh.Moved(first, point => point with { Z = point.Z + Round(point.X) });
        plies.Add(new(first, mesh.VertexCount, trinket.Name, 0, Touches: true));
    }

    /// <summary>Lays a copy of part of the last piece over it, and gives the copy.</summary>
    public Panel Patch(Zone[] zones, Stuff stuff, float raised = 0)
    {
        var patch = Last.Panel.Within(zones).Lifted(raised + .0009f + .00015f * Last.Patches.Count);
        Last.Patches.Add(zones);
        Lay(patch, stuff, raised > .0015f ? raised : 0, layer);
        return patch;
    }

    /// <summary>Draws the cloth, now that it is known what lies hidden under patches.</summary>
    public void Finish()
    {
        foreach (var (piece, stuff, layer) in sewn)
        {
            int first = mesh.VertexCount;
            piece.Showing.Draw(mesh.In(stuff),
                stuff.IsPrinted && print is not null ? (stitch, sleeve) => Unrolled(stitch, sleeve) / print.Metres : null,
                stitch => Stuff.InFold(stitch.Shadow));
            if (layer is { } ply) plies.Add(ply with { First = first, End = mesh.VertexCount });
        }
    }

    /// <summary>The outermost cloth at a spot, or her skin where there is none.</summary>
    public Stitch At(Spot spot)
    {
        var hits = sewn.Select(layer => layer.Piece.Panel.Seen(spot.X, spot.Y, spot.IsBehind)).OfType<Stitch>()
            .Append(Sculpt.Skin(Detail).Seen(spot.X, spot.Y, spot.IsBehind) ?? Nowhere(spot));
        return hits.MaxBy(hit => spot.IsBehind ? -hit.Position.Z : hit.Position.Z);
    }

    /// <summary>Sews an edging along the edges of a panel; one of the last piece belongs to the layer that it is.</summary>
    public void Edge(Panel panel, Zone? cutAlong, Edging? edging) =>
        Edge(panel, cutAlong, edging, panel == Last?.Panel ? layer : null);

    void Edge(Panel panel, Zone? cutAlong, Edging? edging, Ply? layer)
    {
        if (edging is null || Detail > edging.Until) return;
        int first = mesh.VertexCount;
        foreach (var seam in panel.Edges(cutAlong)) mesh.With(_ => edging.Sew(mesh, seam));
        if (layer is { } ply && mesh.VertexCount > first) plies.Add(ply with { First = first, End = mesh.VertexCount });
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
