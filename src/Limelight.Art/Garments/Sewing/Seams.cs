using Limelight.Art.Doll;
using Limelight.Art.Shapes;

namespace Limelight.Art.Garments.Sewing;

/// <summary>Draws along a seam, on the bones of the cloth there.</summary>
static class Seams
{
    /// <summary>How many things fit along it at a spacing.</summary>
    public static int Count(this Seam seam, float spacing) => Math.Max(1, (int)MathF.Round(seam.Length / spacing));

    /// <summary>The point that lies X off the edge and Y above the cloth.</summary>
    public static Vector3 Offset(this Seam seam, float share, Vector2 by, float reach)
    {
        var stitch = seam[share];
        return stitch.Position + seam.Away(share, reach) * by.X + stitch.Normal * by.Y;
    }

    /// <summary>Carries an outline along the seam's own stitches, so that it keeps to every fold.</summary>
    public static void Sweep(this MeshBuilder mesh, Seam seam, Vector2[] outline, Color? shade = null)
    {
        var bends = Bends(seam.Stitches, tolerance: mesh.Pick(.0003f, .0008f, .0008f));
        int steps = bends.Count - 1, spans = outline.Length - 1;
        mesh.Strip(seam, steps, spans, u => seam.ShareAt(bends[(int)MathF.Round(u * steps)]),
            (_, v) => outline[(int)MathF.Round(v * spans)], (_, _) => shade ?? Color.White);
    }

    /// <summary>
    /// A lattice whose u runs along the seam, to the given share of it, and whose points are offsets from there. Each is
    /// on the bones of its stitch, unless <paramref name="carried"/> says what carries a point that far from it.
    /// </summary>
    public static void Strip(this MeshBuilder mesh, Seam seam, int steps, int spans, Func<float, float> share,
        Func<float, float, Vector2> offset, Func<float, float, Color>? shade = null, float reach = .006f,
        Func<Stitch, Vector3, float, BoneWeights>? carried = null)
    {
        var frames = new (Stitch Stitch, Vector3 Away)[steps + 1];
        for (int step = 0; step <= steps; step++)
            frames[step] = (seam[share((float)step / steps)], seam.Away(share((float)step / steps), reach));
        Vector3 At(float u, float v)
        {
            var ((stitch, away), by) = (frames[(int)MathF.Round(u * steps)], offset(u, v));
            return stitch.Position + away * by.X + stitch.Normal * by.Y;
        }
        mesh.Lattice(steps, spans, At, Print.Blank, shade, (u, v) =>
        {
            var stitch = frames[(int)MathF.Round(u * steps)].Stitch;
            return carried is null ? stitch.Bones : carried(stitch, At(u, v) - stitch.Position, v);
        });
    }

    // A cut leaves a stitch on every diagonal that it crosses, in line with its neighbours: a trimming can skip those.
    static List<int> Bends(Stitch[] stitches, float tolerance)
    {
        List<int> bends = [0];
        for (int i = 1; i < stitches.Length - 1; i++)
        {
            var from = stitches[i - 1].Position;
            var aside = Vector3.Cross(stitches[i].Position - from, (stitches[i + 1].Position - from).Unit());
            if (bends[^1] < i - 1 || aside.Length() > tolerance) bends.Add(i);
        }
        return [.. bends, stitches.Length - 1];
    }
}
