namespace Limelight.Art.Shapes;

/// <summary>A smooth curve through a table of measures taken at uneven, rising places. It is level beyond both ends.</summary>
public sealed class Profile(params (float At, Vector3 Measures)[] rows)
{
    public Vector3 this[float at]
    {
        get
        {
            int i = 0;
            while (i < rows.Length - 2 && at > rows[i + 1].At) i++;
            float span = rows[i + 1].At - rows[i].At, t = Spline.Ramp(rows[i].At, rows[i + 1].At, at), rest = 1 - t;
            return Vector3.Lerp(rows[i].Measures, rows[i + 1].Measures, t * t * (3 - 2 * t))
                + span * t * rest * (rest * Slope(i) - t * Slope(i + 1));
        }
    }

    Vector3 Slope(int row)
    {
        var (before, after) = (rows[Math.Max(0, row - 1)], rows[Math.Min(rows.Length - 1, row + 1)]);
        return (after.Measures - before.Measures) / (after.At - before.At);
    }
}
