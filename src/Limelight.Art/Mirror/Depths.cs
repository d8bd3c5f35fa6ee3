namespace Limelight.Art.Mirror;

/// <summary>One surface that a ray passes: how far along, whose, and whether it shows its outside there.</summary>
/// <param name="Slant">How squarely the ray meets it: 1 head on, 0 grazing.</param>
/// <param name="Ply">Which of the surface's plies it is, or <see cref="FitCheck.NoPly"/>.</param>
readonly record struct Crossing(float Depth, float Slant, int Surface, bool Outside, Region Region, int Ply);

/// <summary>
/// A small picture, taken straight along one way, that keeps for each of its pixels the nearest surfaces that the ray
/// through it passes, nearest first, both those it meets from outside and those from inside.
/// </summary>
sealed class Depths
{
    /// <summary>More than any outfit piles up in front of her; beyond these only the farthest are forgotten.</summary>
    public const int Deepest = 16;

    /// <summary>How near, in metres, two crossings of one surface the same way round are taken as one.</summary>
    const float Apart = .0005f;

    /// <summary>
    /// Where in its pixel a ray passes: a little off the middle, which the edges of a mesh made on round numbers often
    /// pass through, and would be counted twice there.
    /// </summary>
    static readonly Vector2 Middle = new(.5013f, .4981f);

    Crossing[] crossings = [];
    int[] counts = [];

    public Vector3 Looking { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public required float Pixel { get; init; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The world's place of the pixel's corner nearest the origin of the picture.</summary>
    public Vector2 Corner { get; private set; }

    /// <summary>Empties it, turned to look one way and sized to hold whatever lies in these bounds.</summary>
    public void Clear(Vector3 looking, Bounds around)
    {
        Looking = Vector3.Normalize(looking);
        var up = MathF.Abs(Looking.Y) > .9f ? Vector3.UnitZ : Vector3.UnitY;
        Right = Vector3.Normalize(Vector3.Cross(up, Looking));
        Up = Vector3.Cross(Looking, Right);

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = new((corner & 1) == 0 ? around.Min.X : around.Max.X,
                (corner & 2) == 0 ? around.Min.Y : around.Max.Y, (corner & 4) == 0 ? around.Min.Z : around.Max.Z);
            var seen = Flat(point);
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }
        Corner = low;
        Width = (int)MathF.Ceiling((high.X - low.X) / Pixel) + 1;
        Height = (int)MathF.Ceiling((high.Y - low.Y) / Pixel) + 1;
        if (counts.Length < Width * Height)
        {
            counts = new int[Width * Height];
            crossings = new Crossing[Width * Height * Deepest];
        }
        else Array.Clear(counts, 0, Width * Height);
    }

    /// <summary>Across the picture and up it, in metres.</summary>
    public Vector2 Flat(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    /// <summary>Where in the world a pixel lies, at a depth along its ray.</summary>
    public Vector3 Place(int x, int y, float depth) =>
        Right * (Corner.X + (x + .5f) * Pixel) + Up * (Corner.Y + (y + .5f) * Pixel) + Looking * depth;

    public ReadOnlySpan<Crossing> At(int x, int y) =>
        crossings.AsSpan((y * Width + x) * Deepest, counts[y * Width + x]);

    /// <summary>Adds a triangle whose front is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
    public void Draw(Vector3 a, Vector3 b, Vector3 c, int surface, Region region, int ply)
    {
        var normal = Vector3.Cross(b - a, c - a);
        float area = normal.Length();
        if (area < 1e-12f) return;
        float facing = Vector3.Dot(normal, Looking) / area;
        bool outside = facing < 0;
        float slant = MathF.Abs(facing);

        var (pa, pb, pc) = (Pixels(a), Pixels(b), Pixels(c));
        var (za, zb, zc) = (Vector3.Dot(a, Looking), Vector3.Dot(b, Looking), Vector3.Dot(c, Looking));
        float twice = Edge(pa, pb, pc);
        if (MathF.Abs(twice) < 1e-9f) return;

        int left = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.X, MathF.Min(pb.X, pc.X))));
        int right = Math.Min(Width - 1, (int)MathF.Ceiling(MathF.Max(pa.X, MathF.Max(pb.X, pc.X))));
        int bottom = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y))));
        int top = Math.Min(Height - 1, (int)MathF.Ceiling(MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y))));
        for (int y = bottom; y <= top; y++)
            for (int x = left; x <= right; x++)
            {
                Vector2 centre = new(x + Middle.X, y + Middle.Y);
                float wa = Edge(pb, pc, centre) / twice, wb = Edge(pc, pa, centre) / twice, wc = 1 - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0) continue;
                Insert(y * Width + x, new(wa * za + wb * zb + wc * zc, slant, surface, outside, region, ply));
            }
    }

    Vector2 Pixels(Vector3 point) => (Flat(point) - Corner) / Pixel;

    static float Edge(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    static bool Twin(Crossing one, Crossing other) => one.Surface == other.Surface && one.Ply == other.Ply
        && one.Outside == other.Outside && MathF.Abs(one.Depth - other.Depth) < Apart;

    void Insert(int pixel, Crossing crossing)
    {
        var list = crossings.AsSpan(pixel * Deepest, Deepest);
        int count = counts[pixel], at = count;
        while (at > 0 && list[at - 1].Depth > crossing.Depth) at--;

        // A ray through an edge meets both its triangles, and where two pieces of one mesh overlap it meets both.
        if (at > 0 && Twin(list[at - 1], crossing) || at < count && Twin(list[at], crossing)) return;
        if (at == Deepest) return;
        int kept = Math.Min(count, Deepest - 1);
        list[at..kept].CopyTo(list[(at + 1)..]);
        list[at] = crossing;
        counts[pixel] = kept + 1;
    }
}
