namespace Limelight.Art.Mirror;

/// <summary>
/// Looks at a dressed and posed doll from all round and from above, in pictures that keep every surface along each
/// ray, for skin that comes out in front of what she wears and for what she wears underneath that comes out through what
/// lies over it. It keeps its pictures from one look to the next: one for each thread.
/// </summary>
public sealed partial class FitCheck
{
    /// <summary>The side of a pixel, in metres.</summary>
    public const float Pixel = .005f;

    /// <summary>How far, in metres, a surface may come out through the one that should cover it before it is a snag.</summary>
    public const float Tolerance = .003f;

    /// <summary>Fewer pixels than these are a speck where two edges meet, not a snag.</summary>
    public const int Speck = 5;

    /// <summary>
    /// How close behind it what it comes through must lie, in metres: any farther, and it is only in front of it, or it is
    /// the inside of the cloth on her far side.
    /// </summary>
    const float Close = .04f;

    /// <summary>How far, in metres, a surface may step from one pixel to the next and still be taken as unbroken.</summary>
    const float Step = .012f;

    const int Reach = 1;

    static readonly Vector3[] Sides = [.. Enumerable.Range(0, 8).Select(Around), -Vector3.UnitY];

    readonly Depths side = new() { Pixel = Pixel };
    readonly List<Snagged> found = [];

    /// <summary>The snags in her skin and clothes as they are posed now.</summary>
    public List<Snag> Look(IReadOnlyList<Cover> covers)
    {
        var shapes = covers.Select(Pose).ToList();
        var around = shapes.SelectMany(shape => shape).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        Dictionary<(int, int), Snag> worst = [];
        foreach (var looking in Sides)
        {
            side.Clear(looking, around);
            foreach (var (surface, shape) in shapes.Index())
            {
                if (shape.Length == 0) continue;
                var mesh = covers[surface].Worn.Mesh[Detail.Close];
                var (vertices, triangles) = (mesh.Vertices, mesh.Indices);
                for (int i = 0; i < triangles.Length; i += 3)
                    side.Draw(shape[triangles[i]], shape[triangles[i + 1]], shape[triangles[i + 2]], surface,
                        Regions.Of(vertices[triangles[i]].Bones));
            }
            Find(side, covers);
            Seen(looking);
            foreach (var all in found.GroupBy(snag => (snag.Inner, snag.Outer)))
            {
                var group = Shown(all, side.Width);
                if (group.Count < Speck || worst.TryGetValue(all.Key, out var seen) && seen.Pixels >= group.Count) continue;
                var (x, y) = Middle(group, side.Width);
                float depth = group.Select(snag => snag.Depth).Order().ElementAt(group.Count / 2);
                worst[all.Key] = new(covers[all.Key.Inner].Name, covers[all.Key.Outer].Name, group.Count, depth,
                    side.Place(x, y, side.At(x, y)[0].Depth), side.Looking);
            }
        }
        return [.. worst.Values];
    }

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
                else if (shown.Layer > Cover.Skin) ThroughLayer(side, x, y, ray, covers);
            }
    }

    // Her skin is closed, so a surface met while the ray is still inside her is one that she comes out through.
    // Where one limb sinks into another, what the other wears lies inside the first, and the ray meets the other's skin
    // next, from outside: that is the limbs' doing, not the clothes'.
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
                if (!Regions.Meet(ray[0].Region, crossing.Region) || IntoSkin(ray[(index + 1)..], covers)) return;
                float depth = (crossing.Depth - ray[0].Depth) * crossing.Slant;
                if (depth is > Tolerance and < Close)
                    found.Add(new(pixel, ray[0].Surface, crossing.Surface, depth, Crossed: true));
                return;
            }
        }
    }

    static bool IntoSkin(ReadOnlySpan<Crossing> ray, IReadOnlyList<Cover> covers)
    {
        foreach (var crossing in ray)
            if (covers[crossing.Surface].Layer == Cover.Skin) return crossing.Outside;
        return false;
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
                found.Add(new(y * side.Width + x, shown.Surface, crossing.Surface, depth, Crosses(side, x, y, shown, crossing)));
            return;
        }
    }

    static bool Crosses(Depths side, int x, int y, Crossing inner, Crossing outer)
    {
        for (int dy = -Reach; dy <= Reach; dy++)
            for (int dx = -Reach; dx <= Reach; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if (nx < 0 || ny < 0 || nx >= side.Width || ny >= side.Height) continue;
                var (under, over) = (Nearest(side.At(nx, ny), inner.Surface), Nearest(side.At(nx, ny), outer.Surface));
                if (under is not { } u || over is not { } o) continue;
                if (o.Depth < u.Depth && MathF.Abs(u.Depth - inner.Depth) < Step && MathF.Abs(o.Depth - outer.Depth) < Step)
                    return true;
            }
        return false;
    }

    static Crossing? Nearest(ReadOnlySpan<Crossing> ray, int surface)
    {
        foreach (var crossing in ray)
            if (crossing.Surface == surface && crossing.Outside) return crossing;
        return null;
    }
}

/// <param name="Crossed">Whether the two surfaces are seen to cross here: not needed of her skin, which is solid.</param>
readonly record struct Snagged(int Pixel, int Inner, int Outer, float Depth, bool Crossed);
