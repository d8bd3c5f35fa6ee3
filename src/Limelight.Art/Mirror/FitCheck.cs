using Limelight.Art.Doll;

namespace Limelight.Art.Mirror;

/// <summary>
/// Looks at a dressed and posed doll from all round and from above, in pictures that keep every surface along each
/// ray, for skin that comes out in front of what she wears, for what she wears underneath that comes out through what
/// lies over it, an inner layer of a skirt through its own outer layer among them, for her hands in a skirt, for what
/// should lie on her or on what it is sewn to, such as a belt or a bow, that stands clear of it, and, as she sits, for a
/// skirt that stands open over her lap. It keeps its pictures from one look to the next: one for each thread.
/// </summary>
public sealed partial class FitCheck
{
    /// <summary>The side of a pixel, in metres.</summary>
    public const float Pixel = .005f;

    /// <summary>How far, in metres, a surface may come out through the one that should cover it before it is a snag.</summary>
    public const float Tolerance = .003f;

    /// <summary>
    /// How far, in metres, what should lie on her may stand clear of what is behind it, seen from the side that sees the
    /// most of it lie over something: a trinket sewn on, over the median of its corners; a belt or a big bow, which go round
    /// her or stand out in loops, where it comes closest. A trinket is raised a little off the cloth as it is made.
    /// </summary>
    public const float Clearance = .008f;

    /// <summary>
    /// How deep, in metres, her hand or forearm may sink into a skirt, measured square to the cloth, before it is a snag:
    /// a hand that rests on a full skirt presses it in a little.
    /// </summary>
    public const float Sinking = .005f;

    /// <summary>
    /// How far, in metres, a skirt may stand above the top of her thigh as she sits before it is a snag, where a camera in
    /// front of her or at her side, at the height of her lap, sees her thigh or the skirt's own inside through its hem.
    /// Where cloth lies on a round thigh, a little of it always shows.
    /// </summary>
    public const float Opening = .01f;

    /// <summary>Fewer pixels than these are a speck where two edges meet, not a snag.</summary>
    public const int Speck = 5;

    /// <summary>The ply of a crossing that is of no ply of its surface.</summary>
    public const int NoPly = -1;

    /// <summary>The fewest corners of what should lie on her that a side must see lie over something to measure it.</summary>
    const int Glimpse = 3;

    /// <summary>
    /// How close behind it what it comes through must lie, in metres: any farther, and it is only in front of it, or it is
    /// the inside of the cloth on her far side.
    /// </summary>
    const float Close = .04f;

    /// <summary>How far, in metres, a skirt may stand over her lap and still be taken as lying over it.</summary>
    const float Reaches = .15f;

    /// <summary>How far, in metres, a surface may step from one pixel to the next and still be taken as unbroken.</summary>
    const float Step = .012f;

    const int Reach = 1;

    static readonly Vector3[] Sides = [.. Enumerable.Range(0, 8).Select(Around), -Vector3.UnitY];

    readonly Depths side = new() { Pixel = Pixel }, above = new() { Pixel = Pixel };
    readonly List<Snagged> found = [];
    readonly (Vector3 Hip, Vector3 Knee)[] thighs = new (Vector3, Vector3)[2];
    readonly Dictionary<Part, List<Snagged>> lying = [];

    /// <summary>The snags in her skin and clothes as they are posed now.</summary>
    /// <param name="seated">Whether she sits, and the cameras look at her lap.</param>
    public List<Snag> Look(IReadOnlyList<Cover> covers, bool seated = false)
    {
        var shapes = covers.Select(Pose).ToList();
        var plies = covers.Select(PliesOf).ToList();
        var around = shapes.SelectMany(shape => shape).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        Dictionary<(Part, Part, Misfit), Snag> worst = [];
        Dictionary<Part, Snag> closest = [];
        if (seated)
        {
            Draw(above, -Vector3.UnitY, around, covers, shapes, plies);
            var bones = ((SkinnedMeshRenderer)covers.First(cover => cover.Layer == Cover.Skin).Worn).Bones;
            Vector3 At(Bone bone) => bones[(int)bone]!.LocalToWorld.Translation;
            thighs[0] = (At(Bone.ThighR), At(Bone.ShinR));
            thighs[1] = (At(Bone.ThighL), At(Bone.ShinL));
        }
        foreach (var looking in Sides)
        {
            Draw(side, looking, around, covers, shapes, plies);
            Find(side, covers);
            // The cameras see her sitting from in front and from the sides.
            if (seated && looking.Y == 0 && looking.Z < .1f) Open(side, covers);
            Seen(looking);
            foreach (var all in found.GroupBy(snag => (snag.Inner, snag.Outer, snag.Misfit)))
            {
                var group = Shown(all, side.Width);
                if (group.Count < Speck || worst.TryGetValue(all.Key, out var seen) && seen.Pixels >= group.Count) continue;
                var (x, y) = Middle(group, side.Width);
                float depth = Median(group);
                var ((inner, innerPly), (outer, outerPly), misfit) = all.Key;
                worst[all.Key] = new(NameOf(covers[inner], inner == outer ? innerPly : NoPly),
                    NameOf(covers[outer], inner == outer ? outerPly : NoPly), group.Count, depth,
                    side.Place(x, y, side.At(x, y)[0].Depth), side.Looking)
                { Misfit = misfit };
            }
            Lying(side, covers, shapes, plies);
            foreach (var (part, corners) in lying)
            {
                int pixels = corners.DistinctBy(corner => corner.Pixel).Count();
                if (corners.Count < Glimpse || closest.TryGetValue(part, out var seen) && seen.Pixels >= pixels) continue;
                var (x, y) = Middle(corners, side.Width);
                var cover = covers[part.Surface];
                float gap = part.Ply < cover.Plies.Count ? Closest(corners) : corners.Min(corner => corner.Depth);
                // It is seen to stand clear from a quarter turn round, or from in front where it lies on her lap.
                closest[part] = new(NameOf(cover, part.Ply), cover.Name, pixels, gap, side.Place(x, y, side.At(x, y)[0].Depth),
                    looking.Y != 0 ? -Vector3.UnitZ : Vector3.Cross(Vector3.UnitY, side.Looking))
                { Misfit = Misfit.Floats };
            }
        }
        return [.. worst.Values, .. closest.Values.Where(snag => snag.Depth > Clearance)];
    }

    static void Draw(Depths picture, Vector3 looking, Bounds around, IReadOnlyList<Cover> covers, List<Vector3[]> shapes,
        List<int[]> plies)
    {
        picture.Clear(looking, around);
        foreach (var (surface, shape) in shapes.Index())
        {
            if (shape.Length == 0) continue;
            var mesh = covers[surface].Worn.Mesh[Detail.Close];
            var (vertices, triangles, ply) = (mesh.Vertices, mesh.Indices, plies[surface]);
            for (int i = 0; i < triangles.Length; i += 3)
                picture.Draw(shape[triangles[i]], shape[triangles[i + 1]], shape[triangles[i + 2]], surface,
                    Regions.Of(vertices[triangles[i]].Bones), ply.Length == 0 ? NoPly : ply[triangles[i]]);
        }
    }

    /// <summary>How far clear the closest quarter of a trinket stands: too little of it to lie there, if more.</summary>
    static float Closest(List<Snagged> corners) => corners.Select(corner => corner.Depth).Order().ElementAt(corners.Count / 4);

    static float Median(List<Snagged> snagged) => snagged.Select(snag => snag.Depth).Order().ElementAt(snagged.Count / 2);

    static string NameOf(Cover cover, int ply) => ply == NoPly || cover.Plies.Count <= ply
        ? cover.Name : $"{cover.Name} {cover.Plies[ply].Name}";

    /// <summary>
    /// For each vertex, the ply that it is of: those of a thing that must lie on her all of one, past the plies of its own.
    /// </summary>
    static int[] PliesOf(Cover cover)
    {
        if (cover.Plies.Count == 0 && !cover.Touches) return [];
        var plies = new int[cover.Worn.Mesh[Detail.Close].Vertices.Length];
        Array.Fill(plies, cover.Touches ? cover.Plies.Count : NoPly);
        foreach (var (index, ply) in cover.Plies.Index())
            if (ply.End <= plies.Length) plies.AsSpan(ply.First..ply.End).Fill(index);
        return plies;
    }

    static bool Touches(Cover cover, int ply) =>
        ply != NoPly && (ply == cover.Plies.Count ? cover.Touches : cover.Plies[ply].Touches);

    /// <summary>Whether a ply is a layer of a skirt, which hangs free of her.</summary>
    static bool Hangs(Cover cover, int ply) => ply != NoPly && !Touches(cover, ply);

    /// <summary>
    /// Those of a pair's snagged pixels that show. A patch of them shows if the two surfaces cross in it somewhere, and
    /// of it the pixels with snagged pixels on at least three sides of four: where an edge of a garment goes into her, as a
    /// hat's does into her head, it shows as a line one pixel wide, which is how such an edge looks and no fault.
    /// </summary>
    static List<Snagged> Shown(IEnumerable<Snagged> snagged, int width)
    {
        var all = snagged.ToDictionary(snag => snag.Pixel);
        HashSet<int> crossed = [];
        Queue<int> next = new(all.Values.Where(snag => snag.Crossed).Select(snag => snag.Pixel));
        while (next.TryDequeue(out int pixel))
            if (all.ContainsKey(pixel) && crossed.Add(pixel))
                foreach (int beside in (int[])[pixel - 1, pixel + 1, pixel - width, pixel + width]) next.Enqueue(beside);
        return [.. all.Values.Where(snag => crossed.Contains(snag.Pixel) && (all.ContainsKey(snag.Pixel - 1) ? 1 : 0)
            + (all.ContainsKey(snag.Pixel + 1) ? 1 : 0) + (all.ContainsKey(snag.Pixel - width) ? 1 : 0)
            + (all.ContainsKey(snag.Pixel + width) ? 1 : 0) >= 3)];
    }

    /// <summary>Lets whoever mends a garment see each side as it is looked at; the check itself needs none.</summary>
    partial void Seen(Vector3 looking);

    /// <summary>The snagged pixel nearest the middle of them all.</summary>
    static (int X, int Y) Middle(List<Snagged> snagged, int width)
    {
        Vector2 Place(Snagged snag) => new(snag.Pixel % width, snag.Pixel / width);
        var middle = snagged.Aggregate(Vector2.Zero, (sum, snag) => sum + Place(snag)) / snagged.Count;
        int pixel = snagged.MinBy(snag => Vector2.Distance(Place(snag), middle)).Pixel;
        return (pixel % width, pixel / width);
    }

    static Vector3 Around(int eighth)
    {
        float turn = eighth * MathF.Tau / 8;
        return new(MathF.Sin(turn), 0, MathF.Cos(turn));
    }

    /// <summary>Where its vertices are, in the world.</summary>
    Vector3[] Pose(Cover cover)
    {
        var vertices = cover.Worn.Mesh[Detail.Close].Vertices;
        var shape = new Vector3[IsShown(cover.Worn.Node) ? vertices.Length : 0];
        if (shape.Length == 0) return shape;
        if (cover.Worn is not SkinnedMeshRenderer skinned)
        {
            var place = cover.Worn.Node.LocalToWorld;
            for (int i = 0; i < shape.Length; i++) shape[i] = Vector3.Transform(vertices[i].Position, place);
            return shape;
        }

        var bones = new Matrix4x4[skinned.Bones.Length];
        for (int i = 0; i < bones.Length; i++)
            bones[i] = skinned.BindPoses[i] * (skinned.Bones[i] ?? skinned.RootBone).LocalToWorld;
        for (int i = 0; i < shape.Length; i++)
        {
            var (a, b, c, d, shares) = vertices[i].Bones;
            var skin = bones[a];
            if (shares.X < 1) skin = skin * shares.X + bones[b] * shares.Y + bones[c] * shares.Z + bones[d] * shares.W;
            shape[i] = Vector3.Transform(vertices[i].Position, skin);
        }
        return shape;
    }

    static bool IsShown(Node node)
    {
        for (Node? each = node; each is not null; each = each.Parent)
            if (!each.Active) return false;
        return true;
    }

    /// <summary>Fills <see cref="found"/> with the pixels of one side where something shows that should be covered.</summary>
    void Find(Depths side, IReadOnlyList<Cover> covers)
    {
        found.Clear();
        for (int y = 0; y < side.Height; y++)
            for (int x = 0; x < side.Width; x++)
            {
                var ray = side.At(x, y);
                if (ray.Length < 2 || !ray[0].Outside) continue;
                var shown = covers[ray[0].Surface];
                if (shown.Layer == Cover.Skin) ThroughSkin(y * side.Width + x, ray, covers);
                else if (shown.Layer > Cover.Skin && !ThroughOwnLayer(side, x, y, ray, covers))
                    ThroughLayer(side, x, y, ray, covers);
            }
    }

    // Her skin is closed, so a surface met while the ray is still inside her is one that she comes out through.
    // Where one limb sinks into another, what the other wears lies inside the first, and the ray meets the other's skin
    // next, from outside: that is the limbs' doing, not the clothes'. A skirt hangs free of her, so a hand or forearm
    // that goes into it goes in wherever it is worn; how deep is how much of her lies behind the cloth.
    void ThroughSkin(int pixel, ReadOnlySpan<Crossing> ray, IReadOnlyList<Cover> covers)
    {
        int inside = 0;
        for (int index = 0; index < ray.Length; index++)
        {
            var crossing = ray[index];
            var cover = covers[crossing.Surface];
            if (cover.Layer == Cover.Skin)
            {
                inside += crossing.Outside ? 1 : -1;
                if (inside <= 0) return;
            }
            else if (crossing.Outside && cover.OverSkin && cover.Layer > Cover.Skin)
            {
                if (IntoSkin(ray[(index + 1)..], covers, inside, ray[0].Region, out float leaves)) return;
                if (ray[0].Region.IsForearm() && Hangs(cover, crossing.Ply))
                {
                    float sunk = (leaves - crossing.Depth) * crossing.Slant;
                    if (sunk > Sinking)
                        found.Add(new(pixel, new(ray[0].Surface, NoPly), new(crossing.Surface, NoPly), sunk, Crossed: true,
                            Misfit.SinksIn));
                    return;
                }
                if (!Regions.Meet(ray[0].Region, crossing.Region)) return;
                float depth = (crossing.Depth - ray[0].Depth) * crossing.Slant;
                if (depth is > Tolerance and < Close)
                    found.Add(new(pixel, new(ray[0].Surface, NoPly), new(crossing.Surface, NoPly), depth, Crossed: true));
                return;
            }
        }
    }

    /// <summary>
    /// Whether the ray goes on into another part of her before it leaves her. The parts of one limb overlap, as her
    /// fingers do her palm, so her skin met again from outside on that part is only more of it.
    /// </summary>
    /// <param name="inside">How many of her surfaces the ray is inside.</param>
    /// <param name="part">The part of her that it went into first.</param>
    /// <param name="leaves">How far along the ray she is left, if she is not gone into.</param>
    static bool IntoSkin(ReadOnlySpan<Crossing> ray, IReadOnlyList<Cover> covers, int inside, Region part, out float leaves)
    {
        leaves = float.NegativeInfinity;
        foreach (var crossing in ray)
        {
            if (covers[crossing.Surface].Layer != Cover.Skin) continue;
            if (crossing.Outside && crossing.Region != part) return true;
            leaves = crossing.Depth;
            inside += crossing.Outside ? 1 : -1;
            if (inside <= 0) return false;
        }
        return false;
    }

    /// <summary>
    /// Adds to <see cref="found"/> the pixels of a side seen as she sits where her skirt stands open over her lap: the top
    /// of her thigh seen with a layer of the skirt straight above it, or the inside of a layer seen with the top of her
    /// thigh straight below it, and more than <see cref="Opening"/> between that layer and the top of her thigh. Measured
    /// from the top, the cloth that spans the gap between her thighs lies on them. What lies on her thigh, her hand say,
    /// shuts it.
    /// </summary>
    void Open(Depths side, IReadOnlyList<Cover> covers)
    {
        for (int y = 0; y < side.Height; y++)
            for (int x = 0; x < side.Width; x++)
            {
                var ray = side.At(x, y);
                if (ray.Length == 0) continue;
                var seen = ray[0];
                var cover = covers[seen.Surface];
                bool thigh = seen.Outside && cover.Layer == Cover.Skin && seen.Region.IsThigh();
                if (!thigh && (seen.Outside || !Hangs(cover, seen.Ply))) continue;
                var place = side.Place(x, y, seen.Depth);
                if (Across(place, seen.Surface, thigh ? -1 : 1, covers) is not var (across, other)) continue;
                var (skin, cloth) = thigh ? (place, across) : (across, place);
                if (Lap(skin) is not { } top || cloth.Y - top <= Opening) continue;
                found.Add(thigh
                    ? new(y * side.Width + x, new(seen.Surface, NoPly), new(other, NoPly), cloth.Y - top, Crossed: true,
                        Misfit.Opens)
                    : new(y * side.Width + x, new(seen.Surface, seen.Ply), new(seen.Surface, NoPly), cloth.Y - top,
                        Crossed: true, Misfit.Opens));
            }
    }

    /// <summary>
    /// From a place on a surface straight up (-1) or down (1) to what lies across from it, if that is close: up, a layer
    /// of a skirt over her thigh; down, her thigh under a skirt. Of its own surface, what is near is itself.
    /// </summary>
    (Vector3 Place, int Surface)? Across(Vector3 place, int surface, int way, IReadOnlyList<Cover> covers)
    {
        const float Near = .01f;
        var pixel = (above.Flat(place) - above.Corner) / above.Pixel;
        int x = (int)MathF.Floor(pixel.X), y = (int)MathF.Floor(pixel.Y);
        if (x < 0 || y < 0 || x >= above.Width || y >= above.Height) return null;
        var ray = above.At(x, y);
        float depth = Vector3.Dot(place, above.Looking);
        for (int index = way < 0 ? ray.Length - 1 : 0; index >= 0 && index < ray.Length; index += way)
        {
            var crossing = ray[index];
            float gap = (crossing.Depth - depth) * way;
            if (gap <= 0 || crossing.Surface == surface && gap < Near) continue;
            if (gap > Reaches) return null;
            var cover = covers[crossing.Surface];
            bool across = way < 0 ? Hangs(cover, crossing.Ply)
                : cover.Layer == Cover.Skin && crossing.Outside && crossing.Region.IsThigh();
            return across ? (place + above.Looking * (crossing.Depth - depth), crossing.Surface) : null;
        }
        return null;
    }

    /// <summary>
    /// The height of the top of the thigh that a place on her skin is on, if it is on its upper side, where a skirt lies
    /// on her lap.
    /// </summary>
    float? Lap(Vector3 skin)
    {
        const float Upper = .5f;
        var ((hip, knee), nearest) = (thighs[0], float.MaxValue);
        foreach (var (from, to) in thighs)
        {
            float along = Math.Clamp(Vector3.Dot(skin - from, to - from) / (to - from).LengthSquared(), 0, 1);
            float distance = Vector3.Distance(skin, Vector3.Lerp(from, to, along));
            if (distance < nearest) ((hip, knee), nearest) = ((from, to), distance);
        }
        var axis = Vector3.Normalize(knee - hip);
        var centre = hip + axis * Vector3.Dot(skin - hip, axis);
        var up = Vector3.Normalize(Vector3.UnitY - axis * axis.Y);
        var outwards = skin - centre;
        return Vector3.Dot(outwards, up) > Upper * outwards.Length() ? centre.Y + outwards.Length() * up.Y : null;
    }

    // Clothes are sheets, not solids: what lies in front of the one that should cover it only comes through it where
    // the two cross, which shows as the other order close by.
    void ThroughLayer(Depths side, int x, int y, ReadOnlySpan<Crossing> ray, IReadOnlyList<Cover> covers)
    {
        var shown = ray[0];
        int layer = covers[shown.Surface].Layer;
        foreach (var crossing in ray[1..])
        {
            if (crossing.Depth - shown.Depth > Close || covers[crossing.Surface].Layer == Cover.Skin) return;
            if (!crossing.Outside || covers[crossing.Surface].Layer <= layer) continue;
            if (!Regions.Meet(shown.Region, crossing.Region)) return;
            float depth = (crossing.Depth - shown.Depth) * crossing.Slant;
            if (depth > Tolerance)
                found.Add(new(y * side.Width + x, new(shown.Surface, NoPly), new(crossing.Surface, NoPly), depth,
                    Crosses(side, x, y, shown, crossing)));
            return;
        }
    }

    // The layers of one skirt are sheets too, and an inner one shows through an outer one as another garment would.
    bool ThroughOwnLayer(Depths side, int x, int y, ReadOnlySpan<Crossing> ray, IReadOnlyList<Cover> covers)
    {
        var shown = ray[0];
        var cover = covers[shown.Surface];
        if (shown.Ply == NoPly || Touches(cover, shown.Ply)) return false;
        foreach (var crossing in ray[1..])
        {
            if (crossing.Depth - shown.Depth > Close || covers[crossing.Surface].Layer == Cover.Skin) return false;
            if (!crossing.Outside || crossing.Surface != shown.Surface || crossing.Ply == NoPly
                || Touches(cover, crossing.Ply) || cover.Plies[crossing.Ply].Order <= cover.Plies[shown.Ply].Order) continue;
            if (!Regions.Meet(shown.Region, crossing.Region)) return false;
            float depth = (crossing.Depth - shown.Depth) * crossing.Slant;
            if (depth <= Tolerance) return false;
            found.Add(new(y * side.Width + x, new(shown.Surface, shown.Ply), new(crossing.Surface, crossing.Ply), depth,
                Crosses(side, x, y, shown, crossing), Misfit.OwnLayer));
            return true;
        }
        return false;
    }

    /// <summary>
    /// Fills <see cref="lying"/> with how far clear of what is behind it each thing that should lie on her stands, corner by
    /// corner of the back of its mesh, seen from one side: from the corner to the next surface behind it of anything else,
    /// and nothing where it is sunk into that. Corners with nothing close behind them tell nothing.
    /// </summary>
    void Lying(Depths side, IReadOnlyList<Cover> covers, List<Vector3[]> shapes, List<int[]> plies)
    {
        foreach (var corners in lying.Values) corners.Clear();
        foreach (var (surface, shape) in shapes.Index())
        {
            var ply = plies[surface];
            if (shape.Length == 0 || ply.Length == 0) continue;
            // From above, only what lies flat, as on her lap: what stands up on her, seen from above, is over whatever is
            // below it.
            var flat = side.Looking.Y == 0 ? null : Flat(shape, ply);
            for (int vertex = 0; vertex < shape.Length; vertex++)
            {
                if (!Touches(covers[surface], ply[vertex]) || flat is not null && !flat.Contains(ply[vertex])) continue;
                // Of the four pixels round it, the one that finds the surface behind it closest, so that where that
                // surface slopes it is not measured a little aside.
                var seen = (side.Flat(shape[vertex]) - side.Corner) / side.Pixel - new Vector2(.5f);
                int left = (int)MathF.Floor(seen.X), bottom = (int)MathF.Floor(seen.Y);
                Part part = new(surface, ply[vertex]);
                bool sewn = ply[vertex] < covers[surface].Plies.Count;
                float depth = Vector3.Dot(shape[vertex], side.Looking), least = float.MaxValue;
                int pixel = -1;
                for (int y = Math.Max(0, bottom); y <= Math.Min(side.Height - 1, bottom + 1); y++)
                    for (int x = Math.Max(0, left); x <= Math.Min(side.Width - 1, left + 1); x++)
                        if (Behind(side.At(x, y), part, depth, sewn) is { } gap && gap < least)
                            (least, pixel) = (gap, y * side.Width + x);
                if (pixel < 0) continue;
                if (!lying.TryGetValue(part, out var corners)) lying[part] = corners = [];
                corners.Add(new(pixel, part, default, least, Crossed: false));
            }
        }
    }

    /// <summary>The plies of a surface that lie flat as they are posed, thinner up and down than across.</summary>
    static HashSet<int> Flat(Vector3[] shape, int[] ply)
    {
        Dictionary<int, Bounds> bounds = [];
        for (int vertex = 0; vertex < shape.Length; vertex++)
            if (ply[vertex] != NoPly)
                bounds[ply[vertex]] = bounds.GetValueOrDefault(ply[vertex], Bounds.Empty).Including(shape[vertex]);
        return [.. bounds.Where(each => each.Value.Size.Y < MathF.Min(each.Value.Size.X, each.Value.Size.Z))
            .Select(each => each.Key)];
    }

    /// <summary>
    /// How far behind a corner of a part the next surface of anything else lies, if it is close and the corner is on the
    /// back of the part: one on its front would measure the part itself. Of a trinket, only where that surface is what it
    /// is sewn on: where it goes over the edge of that, as a buckle over the top of its band, it is not lifted off it.
    /// </summary>
    static float? Behind(ReadOnlySpan<Crossing> ray, Part part, float depth, bool sewn)
    {
        const float Thin = .002f;
        Crossing? front = null, behind = null;
        foreach (var crossing in ray)
        {
            bool own = crossing.Surface == part.Surface && crossing.Ply == part.Ply;
            if (own && crossing.Depth > depth + Thin) return null;
            if (own) continue;
            if (crossing.Depth < depth) front = crossing;
            else behind ??= crossing;
        }

        // Just behind a surface met from outside, and not come out of it again, it is sunk into that surface.
        if (front is { Outside: true } over && depth - over.Depth < Close) return 0;
        if (behind is not { } next || sewn && next.Surface != part.Surface) return null;
        float gap = (next.Depth - depth) * next.Slant;
        return gap < Close ? gap : null;
    }

    static bool Crosses(Depths side, int x, int y, Crossing inner, Crossing outer)
    {
        for (int dy = -Reach; dy <= Reach; dy++)
            for (int dx = -Reach; dx <= Reach; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if (nx < 0 || ny < 0 || nx >= side.Width || ny >= side.Height) continue;
                bool byPly = inner.Surface == outer.Surface;
                var (under, over) = (Nearest(side.At(nx, ny), inner, byPly), Nearest(side.At(nx, ny), outer, byPly));
                if (under is not { } u || over is not { } o) continue;
                if (o.Depth < u.Depth && MathF.Abs(u.Depth - inner.Depth) < Step && MathF.Abs(o.Depth - outer.Depth) < Step)
                    return true;
            }
        return false;
    }

    /// <summary>The nearest crossing from outside of the same surface, and of the same ply if so asked.</summary>
    static Crossing? Nearest(ReadOnlySpan<Crossing> ray, Crossing like, bool byPly)
    {
        foreach (var crossing in ray)
            if (crossing.Surface == like.Surface && crossing.Outside && (!byPly || crossing.Ply == like.Ply)) return crossing;
        return null;
    }
}

/// <param name="Crossed">Whether the two surfaces are seen to cross here: not needed of her skin, which is solid.</param>
readonly record struct Snagged(int Pixel, Part Inner, Part Outer, float Depth, bool Crossed,
    Misfit Misfit = Misfit.Through);

/// <summary>One of the surfaces, or one ply of it.</summary>
readonly record struct Part(int Surface, int Ply);
