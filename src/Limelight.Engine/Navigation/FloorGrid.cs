/*
 * Lays a row-major array of cells over an area, for NavFloor and PathFinder to query. The
 * constructor frees all but the border, blocks cells near solid boxes, then keeps the largest
 * connected region, which must come last because the blocks decide what is connected. Nothing
 * changes the cells afterwards, so any two free ones stay joined by sideways steps.
 */
namespace Limelight.Engine.Navigation;

/// <summary>
/// A floor as numbered square cells, free or not. Its border is never free, so a free cell has all its neighbours.
/// </summary>
sealed class FloorGrid
{
    public const float Cell = .15f;

    const float Headroom = 1.7f;

    readonly Vector3 corner;
    readonly bool[] free;

    public FloorGrid(Bounds area, IEnumerable<BoxCollider> solids, float clearance)
    {
        corner = area.Min;
        Columns = (int)(area.Size.X / Cell);
        Rows = (int)(area.Size.Z / Cell);
        free = new bool[Columns * Rows];
        for (int row = 1; row < Rows - 1; row++) free.AsSpan(row * Columns + 1, Columns - 2).Fill(true);
        foreach (var solid in solids) Block(solid.Box, clearance);
        KeepLargestRegion();
    }

    public int Columns { get; }
    public int Rows { get; }

    public bool this[int cell] => free[cell];

    /// <summary>
    /// A point outside is clamped to a border cell, so IsFree is false for it. On a wide enough
    /// grid, .5 m from the corner is column 3.
    /// </summary>
    public int CellAt(Vector3 point) =>
        Math.Clamp((int)((point.Z - corner.Z) / Cell), 0, Rows - 1) * Columns
        + Math.Clamp((int)((point.X - corner.X) / Cell), 0, Columns - 1);

    public Vector3 Centre(int cell) => corner + Cell * new Vector3(cell % Columns + .5f, 0, cell / Columns + .5f);

    public bool IsFree(Vector3 point) => free[CellAt(point)];

    /// <summary>Whether the straight line between two points stays on free cells.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie less than half a cell apart: .5 m gives 1 + 6 = 7. The starting point itself
        // is not tested.
        int samples = 1 + (int)(2 * (to - from).Level().Length() / Cell);
        for (int i = 1; i <= samples; i++)
            if (!IsFree(Vector3.Lerp(from, to, (float)i / samples))) return false;
        return true;
    }

    public int NearestFreeCell(Vector3 point)
    {
        int nearest = CellAt(point);
        float least = float.MaxValue;
        for (int cell = 0; cell < free.Length; cell++)
        {
            if (!free[cell]) continue;
            float distance = Vector3.DistanceSquared(Centre(cell), point);
            if (distance < least) (nearest, least) = (cell, distance);
        }
        // With no free cell at all, this is still the point's own cell.
        return nearest;
    }

    void Block(in UprightBox box, float clearance)
    {
        if (box.Top <= Simulation.Kerb || box.Bottom >= Headroom) return;
        // The widened bounds only narrow down the cells; Meets decides for each centre.
        int first = CellAt(box.Bounds.Min - new Vector3(clearance)), last = CellAt(box.Bounds.Max + new Vector3(clearance));
        for (int row = first / Columns; row <= last / Columns; row++)
            for (int cell = row * Columns + first % Columns; cell <= row * Columns + last % Columns; cell++)
                if (box.Meets(Centre(cell), clearance)) free[cell] = false;
    }

    void KeepLargestRegion()
    {
        List<int> largest = [];
        // TakeRegion clears what it counts, so no cell is counted twice and none is free after the
        // loop, until the largest region is put back.
        for (int seed = 0; seed < free.Length; seed++)
            if (free[seed] && TakeRegion(seed) is var region && region.Count > largest.Count) largest = region;
        foreach (int cell in largest) free[cell] = true;
    }

    /// <summary>The free cells that can be walked to from one, which are no longer free afterwards.</summary>
    List<int> TakeRegion(int seed)
    {
        List<int> region = [seed];
        ReadOnlySpan<int> steps = [1, -1, Columns, -Columns];
        free[seed] = false;
        // The list doubles as the queue, growing while it is read. Cells are cleared as they are
        // added, so none enters twice.
        for (int i = 0; i < region.Count; i++)
            foreach (int step in steps)
            {
                if (!free[region[i] + step]) continue;
                free[region[i] + step] = false;
                region.Add(region[i] + step);
            }
        return region;
    }
}
