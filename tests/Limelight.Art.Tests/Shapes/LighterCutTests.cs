/*
 * Cuts a ball and a two-sided sheet down with LighterCut and compares the result with the whole
 * mesh. The cut must have far fewer triangles, nearly the same bounds, and parts that still cover
 * what they covered before. Doubled makes the sheet two-sided, the case in which two surfaces
 * share one place.
 */
using Limelight.Art.Shapes;

namespace Limelight.Art.Tests.Shapes;

public class LighterCutTests
{
    [Fact]
    public void A_lighter_cut_keeps_the_shape_its_runs_and_both_sides_of_a_thin_thing()
    {
        var ball = new MeshBuilder(Detail.Close).Ball(default, .5f, around: 48).Build();
        var sheet = new MeshBuilder(Detail.Close).Lattice(24, 24, (u, v) => new(u - .5f, v - .5f, 0)).Build();
        foreach (var whole in (MeshData[])[ball, Doubled(sheet)])
        {
            // A print over all of it, and a patch on the first half.
            var triangles = whole.Indices.Length;
            // The numbers are slot, first index and index count. Dividing by 6 and multiplying by
            // 3 halves the count in whole triangles: 21 indices give 9, which is 3 triangles.
            MeshData printed = new(whole.Vertices, whole.Indices,
                [new(0, 0, triangles), new(1, 0, triangles), new(2, 0, triangles / 6 * 3)]);
            var cut = LighterCut.Of(printed, cellsAcross: 12);

            Assert.InRange(cut.Triangles, 1, printed.Triangles / 4);
            // Corners may shift by one cell at most, reckoned from the diagonal of the bounds.
            float cell = whole.Bounds.Size.Length() / 12;
            Assert.InRange(Vector3.Distance(cut.Bounds.Min, whole.Bounds.Min), 0, cell);
            Assert.InRange(Vector3.Distance(cut.Bounds.Max, whole.Bounds.Max), 0, cell);
            Assert.Equal([0, 1, 2], cut.Parts.Select(part => part.Slot));
            Assert.Equal(cut.Parts[0] with { Slot = 1 }, cut.Parts[1]);
            // The patch must keep a triangle, yet stay at least one short of the whole.
            Assert.InRange(cut.Parts[2].IndexCount, 3, cut.Parts[0].IndexCount - 3);
        }
        // Vertices merged by place alone would mix opposite normals, and one side or both would be
        // lost.
        var sides = LighterCut.Of(Doubled(sheet), 12).Vertices.Select(vertex => MathF.Sign(vertex.Normal.Z)).Distinct();
        Assert.Equal([-1, 1], sides.Order());
    }

    /// <summary>The same sheet again, facing the other way.</summary>
    static MeshData Doubled(MeshData sheet)
    {
        var back = Array.ConvertAll(sheet.Vertices, vertex => vertex with { Normal = -vertex.Normal });
        int count = sheet.Vertices.Length;
        // Swapping two corners turns the winding to match the turned normals, and the offset leads
        // to the second set of vertices. With 4 vertices, triangle 0, 1, 2 gets the back 4, 6, 5.
        var turned = sheet.Indices.Chunk(3).SelectMany(corners => new[] { corners[0], corners[2], corners[1] });
        int[] indices = [.. sheet.Indices, .. turned.Select(index => index + count)];
        return new([.. sheet.Vertices, .. back], indices, [new(0, 0, indices.Length)]);
    }
}
