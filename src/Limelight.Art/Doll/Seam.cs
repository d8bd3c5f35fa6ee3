using Limelight.Art.Shapes;

namespace Limelight.Art.Doll;

/// <summary>A line of stitches to sew something along. A closed one ends on the stitch that it began with.</summary>
public sealed class Seam
{
    const float Crowded = .003f;

    readonly float[] distances;

    public Seam(IReadOnlyList<Stitch> line)
    {
        List<Stitch> spaced = [line[0]];
        for (int i = 1; i < line.Count - 1; i++)
            if (Apart(line[i], spaced[^1]) > Crowded && Apart(line[i], line[^1]) > Crowded) spaced.Add(line[i]);
        Stitches = [.. spaced, line[^1]];

        distances = new float[Stitches.Length];
        for (int i = 1; i < Stitches.Length; i++) distances[i] = distances[i - 1] + Apart(Stitches[i], Stitches[i - 1]);
        IsClosed = line[0].Position == line[^1].Position;
    }

    public Stitch[] Stitches { get; }
    public bool IsClosed { get; }
    public float Length => distances[^1];

    /// <summary>The stitch at a share of its length.</summary>
    public Stitch this[float share]
    {
        get
        {
            float distance = Length * (IsClosed ? share - MathF.Floor(share) : Math.Clamp(share, 0, 1));
            int found = Array.BinarySearch(distances, distance);
            int next = Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
            return Stitches[next - 1].Towards(Stitches[next], Spline.Ramp(distances[next - 1], distances[next], distance));
        }
    }

    /// <summary>The share of its length at which one of its own stitches lies.</summary>
    public float ShareAt(int stitch) => distances[stitch] / Length;

    /// <summary>The direction along the cloth and off its edge, evened out over a reach to either side.</summary>
    public Vector3 Away(float share, float reach)
    {
        Stitch before = this[share - reach / Length], after = this[share + reach / Length];
        return Vector3.Cross(after.Position - before.Position, before.Normal + after.Normal).Unit();
    }

    static float Apart(in Stitch a, in Stitch b) => Vector3.Distance(a.Position, b.Position);
}
