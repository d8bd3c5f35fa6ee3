/*
 * Counts how often a mesh calls its maker, to show when a level of detail is kept, let go or made
 * again. Each test reads levels through the mesh, lends or stows them, and then compares the
 * counts.
 */
namespace Limelight.Engine.Tests.Graphics;

public sealed class MeshTests
{
    [Fact]
    public void A_loan_lets_go_of_the_levels_made_for_it_alone_and_keeps_those_made_before()
    {
        var made = new int[3];
        var mesh = new Mesh("Vase", detail =>
        {
            made[(int)detail]++;
            return new([default], [0, 0, 0], [new(Slot: 0, FirstIndex: 0, IndexCount: 3)]);
        });
        var worn = mesh[Detail.Close];

        int triangles = mesh.Lend(lent => lent[Detail.Close].Triangles + lent[Detail.Middle].Triangles);

        Assert.Equal(2, triangles);
        Assert.Same(worn, mesh[Detail.Close]);
        _ = mesh[Detail.Middle];
        // Close was made once, before the loan; Middle once for the loan and again afterwards; the
        // third level was never asked for.
        Assert.Equal([1, 2, 0], made);
    }

    [Fact]
    public void A_stowed_level_is_made_again_when_it_is_next_read_and_one_that_no_mesh_made_is_kept()
    {
        int made = 0;
        var mesh = new Mesh("Vase", detail =>
        {
            made++;
            // The height of the vertex tells the level, so a remade Middle must again have 1.
            return new([new(Vector3.UnitY * (int)detail, Vector3.UnitZ, default)], [0, 0, 0], [new(0, 0, 3)]);
        });
        var level = mesh[Detail.Middle];
        MeshData loose = new([default], [0, 0, 0], [new(0, 0, 3)]);

        level.Stow();
        loose.Stow();

        Assert.False(level.IsHeld);
        Assert.True(loose.IsHeld);
        Assert.Equal((1, 1), (made, level.Triangles));
        Assert.Equal(Vector3.UnitY, level.Vertices[0].Position);
        Assert.Equal([0, 0, 0], level.Indices);
        // Reading triangles, vertices and indices after the stowing cost one making between them.
        Assert.Equal(2, made);
        Assert.Same(level, mesh[Detail.Middle]);
    }
}
