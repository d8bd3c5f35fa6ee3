using Limelight.Art.Pictures;
using Limelight.Art.Shapes;
using static Limelight.Art.Shapes.Spline;

namespace Limelight.Art.Hair;

/// <summary>A sheet of hair: across it and along it from root to tip, both 0 to 1, and so far above it.</summary>
delegate Vector3 Flow(float across, float along, float lift);

/// <summary>Cuts a sheet of hair into overlapping locks, which is what keeps it from looking like a helmet.</summary>
sealed record Locks(int Count, int Steps)
{
    /// <summary>The heights that the top and the bottom of <see cref="Strands"/> are laid at.</summary>
    const float StrandsTop = 1.72f, StrandsBottom = 1.08f;

    const int StrandsSize = 256;

    /// <summary>Fine streaks and bands of shine, in light and shade only, so that they suit any colour of hair.</summary>
    public static readonly Painting Strands = new("Strands", StrandsSize, StrandsSize, canvas => canvas
        .Times(30, streak => canvas.Glow(
            Shape.Box(StrandsSize * Scatter(streak, 1), -9, 1.5f + 4 * Scatter(streak, 2), StrandsSize + 18),
            streak % 3 == 0 ? Color.Hex("#FFF4E41A") : Color.Hex("#3C0A181C"), .8f))
        .Each<(float Y, float Length, float Light)>([(1.63f, 7, .34f), (1.43f, 15, .13f), (1.25f, 17, .11f)], band => canvas
            .Times(26, glint => canvas.Glow(
                Shape.Oval(
                    StrandsSize * (glint + .5f) / 26, StrandsSize * Height(band.Y) + band.Length * (Scatter(glint, 3) - .5f),
                    4.4f, band.Length * (.4f + .7f * Scatter(glint, 4))),
                Color.Hex("#FFF6EC").WithAlpha(band.Light), 1))))
    { Repeats = true };

    /// <summary>For braids too fine to be modelled.</summary>
    public static readonly Painting Plaited = new("Plaited", 64, 512, canvas => canvas.Times(44 * 3, crossing => canvas
        .At(32 * (crossing % 3), 512f / 43 * (crossing / 3), 1, 0, at => at
            .Stroke("M-16 -8L0 2L16 -2", Color.Hex("#28081080"), 2.6f)
            .Stroke("M-12 0L-4 5M4 7L12 4", Color.Hex("#FFF0DC40"), 3))))
    { Repeats = true };

    /// <summary>The share of a lock's length over which it narrows to its tip.</summary>
    public float Taper { get; init; } = .3f;

    /// <summary>How wide the tip still is: 0 for a point, near 1 for a blunt cut.</summary>
    public float Tip { get; init; }

    /// <summary>The share of its length that a lock may fall short by.</summary>
    public float Ragged { get; init; } = .06f;

    /// <summary>How high the middle of a lock stands above its edges.</summary>
    public float Relief { get; init; } = .006f;

    public float Tone { get; init; } = 1;

    /// <summary>A share from 0 to 1 that looks like chance but is always the same.</summary>
    public static float Scatter(int index, int salt = 0) => (index * .618034f + index * index * salt * .1373f + salt * .37f) % 1;

    /// <summary>Rises steeply from 0 to 1 half way along, and falls again: the outline of a plump lock.</summary>
    public static float Swell(float along) => MathF.Pow(MathF.Max(0, float.SinPi(along)), .55f);

    /// <summary>Deeper tones are warmer too, or fair hair would turn green in its hollows.</summary>
    public static Color Shade(float tone) => new(MathF.Pow(tone, .8f), MathF.Pow(tone, 1.1f), MathF.Pow(tone, 1.1f));

    /// <summary>A sheet whose strands run along it.</summary>
    public static void Sheet(MeshBuilder mesh, int across, int along, Func<float, float, Vector3> at,
        Func<float, float, float> tone, float repeats = .5f, float shift = 0)
    {
        var heights = new float[(across + 1) * (along + 1)];
        int Index(float u, float v) => (int)MathF.Round(v * along) * (across + 1) + (int)MathF.Round(u * across);
        mesh.Lattice(across, along, (u, v) =>
        {
            var point = at(u, v);
            heights[Index(u, v)] = point.Y;
            return point;
        }, (u, v) => new(shift + u * repeats, Height(heights[Index(u, v)])), (u, v) => Shade(tone(u, v)));
    }

    /// <summary>The dark under a sheet of hair, along a share of its length.</summary>
    public static void Line(MeshBuilder mesh, Flow flow, int across, int along, float length) =>
        Sheet(mesh, mesh.Steps(across, 4), Rows(mesh, along),
            (u, v) => flow(float.Lerp(.08f, 1, u), v * length, -.008f), (_, _) => .68f, repeats: 3);

    public void Draw(MeshBuilder mesh, Flow flow)
    {
        const float Overlap = 1.35f;
        int count = mesh.Pick(Count, (Count * 2 + 2) / 3, (Count + 1) / 2), rows = Rows(mesh, Steps);
        for (int index = 0; index < count; index++)
        {
            float middle = (index + .5f) / count, length = 1 - Ragged * Scatter(index, 1);
            float layer = index % 2, tone = Tone * (.92f + .05f * layer + .03f * Scatter(index, 2));
            Sheet(mesh, mesh.Pick(3, 2, 2), rows, (u, v) =>
            {
                float narrowing = Ramp(1 - Taper, 1, v), width = float.Lerp(1, Tip, narrowing * narrowing);
                float ridge = float.SinPi(u) * MathF.Sqrt(width) + .35f * layer;
                return flow(middle + (u - .5f) * width * Overlap / count, v * length, Relief * ridge * Smooth(-.05f, .2f, v));
            }, (u, v) => tone * Light(u, v), shift: Scatter(index));
        }

        // A lock is darker at its edges and its root.
        static float Light(float u, float v) => float.Lerp(.8f, 1.03f, float.SinPi(u)) * float.Lerp(.88f, 1, Smooth(0, .15f, v));
    }

    /// <summary>Draws the locks over a darker sheet, so that no daylight shows between them.</summary>
    public void DrawLined(MeshBuilder mesh, Flow flow)
    {
        Line(mesh, flow, Count, Steps * 3 / 4, length: 1 - Ragged - Taper * .35f * (1 - Tip));
        Draw(mesh, flow);
    }

    // Hair is never on a stand to be walked up to, so from the middle distance on it can be coarser than clothes.
    static int Rows(MeshBuilder mesh, int close) => Math.Max(3, (int)MathF.Round(close * mesh.Pick(1, .43f, .32f)));

    static float Height(float y) => (StrandsTop - y) / (StrandsTop - StrandsBottom);
}
