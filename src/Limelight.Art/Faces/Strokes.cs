using Limelight.Art.Pictures;
using SkiaSharp;

namespace Limelight.Art.Faces;

/// <summary>The marks of a fine brush, which swells and thins as it goes.</summary>
static class Strokes
{
    /// <summary>The area that the brush covers along a line, passing smoothly through evenly spaced widths.</summary>
    public static Shape Tapered(this Shape line, params float[] widths) => new(() =>
    {
        const int Steps = 32;
        using var path = line.Trace();
        using var measure = new SKPathMeasure(path);
        var outline = new SKPoint[2 * (Steps + 1)];
        for (int step = 0; step <= Steps; step++)
        {
            measure.GetPositionAndTangent(measure.Length * step / Steps, out var point, out var ahead);
            float half = WidthAt((float)step / Steps, widths) / 2;
            SKPoint aside = new(ahead.Y * half, -ahead.X * half);
            (outline[step], outline[^(step + 1)]) = (point + aside, point - aside);
        }
        var stroke = new SKPath();
        stroke.AddPoly(outline);
        return stroke;
    });

    /// <summary>The point at a share of the line's length.</summary>
    public static SKPoint Along(this Shape line, float share)
    {
        using var path = line.Trace();
        using var measure = new SKPathMeasure(path);
        return measure.GetPosition(measure.Length * share);
    }

    static float WidthAt(float share, float[] widths)
    {
        float place = share * (widths.Length - 1);
        int before = Math.Min((int)place, widths.Length - 2);
        return float.Lerp(widths[before], widths[before + 1], place - before);
    }
}
