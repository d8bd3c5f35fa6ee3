using Limelight.Art.Doll;
using Limelight.Art.Garments.Sewing;
using Limelight.Art.Shapes;
using static Limelight.Art.Doll.Measures;
using static Limelight.Art.Doll.Zones;

namespace Limelight.Art.Garments;

public sealed partial class Garment
{
    /// <summary>Sews something along the neckline, or whatever else is the top of the last piece.</summary>
    public Garment Top(Edging edging) => Then(fitting => fitting.Edge(fitting.Last.Panel, fitting.Last.Top, edging));

    public Garment Hem(Edging edging) => Then(fitting => fitting.Edge(fitting.Last.Panel, fitting.Last.Hem, edging));

    /// <summary>A stripe that follows the hem, <paramref name="inset"/> above it.</summary>
    public Garment Border(Stuff stuff, float width, float inset = 0) => Stripe(piece => piece.Hem, stuff, width, inset);

    /// <summary>A stripe that follows the top, <paramref name="inset"/> below it.</summary>
    public Garment Binding(Stuff stuff, float width, float inset = 0) => Stripe(piece => piece.Top, stuff, width, inset);

    /// <summary>A level stripe.</summary>
    public Garment Band(Stuff stuff, float top, float bottom) => Colour(top - bottom, stuff, _ => [Below(top), Above(bottom)]);

    /// <summary>A knitted welt along the hem.</summary>
    public Garment Ribbing(Stuff stuff, float width = .024f) => Then(fitting =>
    {
        if (fitting.Detail == Detail.Far) return;
        var welt = fitting.Patch([fitting.Last.Hem.Not().Grown(width)], stuff, raised: .001f);
        fitting.Edge(welt, fitting.Last.Hem, Edging.Ribbed(stuff, width));
    });

    /// <param name="raised">How thick it is, if it is more than a colour.</param>
    public Garment Patch(Area area, Stuff stuff, Edging? edging = null, float raised = 0) => Then(fitting =>
    {
        if (area.Size < fitting.Mesh.Pick(0, .0004f, .0062f)) return;
        var patch = fitting.Patch(area.At(fitting.Detail), stuff, raised);
        if (fitting.Detail == Detail.Close) fitting.Edge(patch, null, edging);
    });

    /// <summary>Sews something on along a smooth line through the spots.</summary>
    public Garment Line(Edging edging, params Spot[] through) => Then(fitting =>
    {
        if (fitting.Detail > edging.Until) return;
        var path = Spline.Through(Array.ConvertAll(through, spot => new Vector3(spot.X, spot.Y, 0)));
        float length = through.Zip(through.Skip(1), (a, b) => float.Hypot(a.X - b.X, a.Y - b.Y)).Sum();
        int steps = 1 + (int)(length / fitting.Mesh.Pick(.014f, .04f, .08f));
        Seam seam = new([.. Enumerable.Range(0, steps + 1).Select(step => path((float)step / steps))
            .Select(point => fitting.At(through[0] with { X = point.X, Y = point.Y }))]);
        fitting.Mesh.With(mesh => edging.Sew(mesh, seam));
    });

    /// <summary>A <see cref="Line"/> and its twin on her other side.</summary>
    public Garment Lines(Edging edging, params Spot[] through) =>
        Line(edging, through).Line(edging, [.. Enumerable.Reverse(through).Select(spot => spot.Opposite)]);

    /// <summary>A cord that crosses to and fro down her middle.</summary>
    public Garment Lacing(Stuff cord, Spot top, Spot bottom, int crossings = 4)
    {
        Spot Eyelet(int i) => top.Towards(bottom, (float)i / crossings);
        for (int i = 0; i < crossings; i++) Lines(Edging.Tape(cord, .004f), Eyelet(i), Eyelet(i + 1).Opposite);
        return this;
    }

    public Garment Pin(Trinket trinket, Spot at) => Then(fitting => fitting.Pin(trinket, at));

    /// <summary>A trinket and its twin on her other side.</summary>
    public Garment Pair(Trinket trinket, Spot at) => Pin(trinket, at).Pin(trinket, at.Opposite);

    public Garment Row(Trinket trinket, int count, Spot from, Spot to) =>
        Enumerable.Range(0, count).Aggregate(this, (_, i) => Pin(trinket, from.Towards(to, i / (count - 1f))));

    /// <summary>A <see cref="Row"/> and its twin on her other side.</summary>
    public Garment Rows(Trinket trinket, int count, Spot from, Spot to) =>
        Row(trinket, count, from, to).Row(trinket, count, from.Opposite, to.Opposite);

    /// <param name="lean">How far its ends come forward for the distance that they fall; below 0, they go back.</param>
    public Garment Bow(Stuff stuff, Spot at, float size = .03f, float tails = 1.3f, float lean = .1f) =>
        Pin(Trinket.Bow(stuff, size, tails, lean), at);

    /// <summary>A necktie, between the points of a white collar.</summary>
    public Garment Tie(Stuff stuff, float tip) => this
        .Patch(new((0, Collarbone - .01f), (.005f, Collarbone - .01f), (.015f, tip + .016f), (0, tip)), stuff, raised: .002f)
        .Patch(new((0, Collarbone + .007f), (.011f, Collarbone + .007f), (.005f, Collarbone - .015f), (0, Collarbone - .015f)),
            stuff, raised: .006f)
        .Patch(new((.005f, Collarbone + .007f), (HalfNeck - .005f, Shoulder + .009f), (HalfNeck + .009f, Collarbone),
            (HalfNeck + .005f, Throat - .005f)),
            Color.White, raised: .003f);

    /// <summary>The two curved seams that shape the front of a bodice.</summary>
    public Garment Darts(Stuff thread, float top = Bust + .02f) =>
        Lines(Edging.Tape(thread, .002f), (.054f, top), (HalfNeck + .013f, Ribs + .015f), (HalfNeck + .001f, Waist + .01f));

    Garment Stripe(Func<Piece, Zone> edge, Stuff stuff, float width, float inset) =>
        Colour(width, stuff, piece => [edge(piece).Not().Grown(inset + width), edge(piece).Grown(inset > 0 ? -inset : 1)]);

    // A stripe is left out where it would be too thin to see.
    Garment Colour(float width, Stuff stuff, Func<Piece, Zone[]> zones) => Then(fitting =>
    {
        if (width >= fitting.Mesh.Pick(0, .0095f, .03f)) fitting.Patch(zones(fitting.Last), stuff);
    });
}
