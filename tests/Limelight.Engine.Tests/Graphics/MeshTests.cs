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
        Assert.Equal([1, 2, 0], made);
    }
}
