using Limelight.Art.Doll;

namespace Limelight.Art.Garments.Sewing;

/// <summary>A convex outline on her right front, and its twin on the left, to cut a patch along.</summary>
public sealed record Area(params Spot[] Corners)
{
    Zone[] Sides { get; init; } = [Zones.Front, Zones.Trunk];
    bool IsRound { get; init; }

    public Area Rounded => this with { IsRound = true };
    public Area Behind => this with { Sides = [Zones.Back, Zones.Trunk] };

    /// <summary>On the front and the back alike.</summary>
    public Area Through => this with { Sides = [Zones.Trunk] };

    public Area LeftOnly => this with { Sides = [.. Sides, Zones.Left] };

    public static Area Box(float inner, float outer, float top, float bottom) =>
        new((inner, top), (outer, top), (outer, bottom), (inner, bottom));

    /// <summary>One patch across her middle, which reaches so far to either side.</summary>
    public static Area Middle(float reach, float top, float bottom) => Box(-reach, reach, top, bottom);

    /// <summary>Square at the top and pointed at the bottom.</summary>
    public static Area Pocket(float aside, float top, float size) => new(
        (aside - size / 2, top), (aside + size / 2, top), (aside + size * .46f, top - size * .8f),
        (aside, top - size * 1.05f), (aside - size * .46f, top - size * .8f));

    internal float Size => (Corners.Max(corner => corner.X) - MathF.Max(0, Corners.Min(corner => corner.X)))
        * (Corners.Max(corner => corner.Y) - Corners.Min(corner => corner.Y));

    internal Zone[] At(Detail detail)
    {
        var outline = Array.ConvertAll(Corners, corner => new Vector2(corner.X, corner.Y));
        for (int pass = (int)detail; IsRound && pass < (int)Detail.Far; pass++)
            outline = [.. Round(outline).SelectMany(side =>
                (Vector2[])[Vector2.Lerp(side.From, side.To, .25f), Vector2.Lerp(side.From, side.To, .75f)])];

        var centre = outline.Aggregate(Vector2.Add) / outline.Length;
        return [.. Sides, .. Round(outline).Select(side => Beside(side.From, side.To, centre))];
    }

    static IEnumerable<(Vector2 From, Vector2 To)> Round(Vector2[] outline) =>
        outline.Select((corner, i) => (corner, outline[(i + 1) % outline.Length]));

    static Zone Beside(Vector2 from, Vector2 to, Vector2 centre)
    {
        // A side along her middle only joins the two halves.
        if (from.X == 0 && to.X == 0) return Zones.Everywhere;

        var inward = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));
        if (Vector2.Dot(centre - from, inward) < 0) inward = -inward;
        return stitch => Vector2.Dot(new Vector2(stitch.Aside, stitch.Height) - from, inward);
    }
}
