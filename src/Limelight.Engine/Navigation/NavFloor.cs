namespace Limelight.Engine.Navigation;

/// <summary>
/// The floor of one place: a rectangle along the axes, centred on its node, less the solid boxes below that node as they
/// stand when a path is first asked for. Nooks that are cut off from the main floor are not part of it.
/// </summary>
public sealed class NavFloor : Rostered<NavFloor>
{
    public required Vector2 size;

    /// <summary>How far paths keep from the boxes.</summary>
    public float clearance = .36f;

    FloorGrid? grid;
    PathFinder? finder;

    Bounds Area => Bounds.Around(Node.Position.Level(), new(size.X, 0, size.Y));

    internal FloorGrid Grid => grid ??= new(Area, Node.GetAll<BoxCollider>().Where(box => box.IsSolid), clearance);

    /// <summary>The running floor that a point is over.</summary>
    public static NavFloor? Under(Vector3 point)
    {
        foreach (var floor in Roster<NavFloor>.All)
            if (Vector3.Clamp(point, floor.Area.Min, floor.Area.Max) == point.Level()) return floor;
        return null;
    }

    /// <summary>The point itself, on the floor, if it is free.</summary>
    public Vector3 NearestFreePoint(Vector3 point) =>
        Grid.IsFree(point) ? point.Level() : Grid.Centre(Grid.NearestFreeCell(point));

    /// <summary>
    /// Replaces <paramref name="corners"/> with those of the way to the free point nearest <paramref name="to"/>.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        finder ??= new(Grid);
        finder.Find(NearestFreePoint(from), NearestFreePoint(to), corners);
        if (!Grid.IsFree(from)) corners.Insert(0, NearestFreePoint(from));
    }
}
