using Limelight.Art.Furniture;
using Limelight.Art.Shapes;

namespace Limelight.Scenes.Places;

/// <summary>
/// A many-sided hall, two storeys high. Its walls are painted on the inside only, so a camera that swings out of the hall
/// looks straight back in, and no wall is ever missing from the picture.
/// </summary>
public sealed class Rotunda
{
    public const float StoreyHeight = 4.7f;

    public static readonly Vector2 BillboardSize = new(2.4f, 1.35f);

    const float WallThickness = 2, Apron = 4, TileSize = 1.5f;

    readonly int sides;
    readonly float reach, firstYaw;

    /// <param name="reach">From the middle of the hall to the middle of a wall.</param>
    /// <param name="firstYaw">The direction of the first bay from the middle.</param>
    public Rotunda(Node root, int sides, float reach, float firstYaw, Texture tiles, float medallion)
    {
        (Root, this.sides, this.reach, this.firstYaw) = (root, sides, reach, firstYaw);
        root.Add(new NavFloor { size = new(2 * reach + 1) });
        root.Lay(Flats.Of(Floors.Medallion), Vector3.UnitY * .002f, medallion);
        root.Pave(tiles, medallion - .1f, reach + Apron, TileSize);
        root.Mark("Roof", Vector3.UnitY * 2 * StoreyHeight, YawOf(.5f))
            .Furnish("Model", mesh => mesh.Canopy(sides, reach / float.CosPi(1f / sides)));
    }

    public Node Root { get; }

    /// <summary>How wide a bay is, this far out from its wall.</summary>
    public float WidthAt(float fromWall) => 2 * (reach - fromWall) * float.TanPi(1f / sides);

    /// <summary>The direction of a bay from the middle, in degrees. Halves lie between bays.</summary>
    public float YawOf(float bay) => firstYaw + bay * 360 / sides;

    /// <summary>The point of the floor that is this far from the middle, towards a bay.</summary>
    public Vector3 Towards(float bay, float distance) => Spline.Round(YawOf(bay) / 360) * distance;

    /// <summary>The point of the floor that is this far from the middle, so many degrees round from the first bay.</summary>
    public Vector3 Round(float degrees, float distance) => Towards(degrees / 360 * sides, distance);

    /// <summary>Puts up one side of the hall. The node is at the foot of its wall and faces into the room.</summary>
    public Node Bay(int index, string name, Color paper)
    {
        var bay = Root.Mark(name, Towards(index, reach), YawOf(index) + 180);
        Vector2 storey = new(WidthAt(0), StoreyHeight);
        bay.Hang(Flats.Over(Walls.Paper, paper), Vector3.UnitY * StoreyHeight * .5f, storey);
        bay.Hang(Flats.Of(Walls.Gallery), Vector3.UnitY * StoreyHeight * 1.5f, storey);
        bay.Block(Vector3.UnitZ * (.1f - WallThickness / 2), new(storey.X + WallThickness, StoreyHeight, WallThickness));

        var corner = bay.Mark("Column", new(storey.X / 2, 0, 0), -180f / sides).Block(default, new(.6f, StoreyHeight, .9f));
        corner.Furnish("Model", mesh => mesh.At(new(0, 0, .15f), column => column
                .Column(StoreyHeight).At(new(0, 2.7f, .19f), lamp => lamp.Sconce())))
            .GiveWay(new(0, 0, .1f), new(2, StoreyHeight, .6f));
        return bay;
    }
}
