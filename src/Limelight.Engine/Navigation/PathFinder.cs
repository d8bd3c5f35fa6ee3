/*
 * Runs A* from the goal back to the start, so that the links it leaves can be followed forwards,
 * then keeps only the corners needed between clear straight lines. The arrays and the queue are
 * reused by each call, so calls must not overlap. Free cells must join both ends, as the grid's
 * single region ensures.
 */
namespace Limelight.Engine.Navigation;

/// <summary>Finds the shortest way from cell to cell, then pulls it taut.</summary>
sealed class PathFinder(FloorGrid grid)
{
    const float Diagonal = 1.4142135f;

    readonly float[] costs = new float[grid.Columns * grid.Rows];
    readonly int[] towardsGoal = new int[grid.Columns * grid.Rows];
    readonly PriorityQueue<(int Cell, float Cost), float> frontier = new(1024);

    /// <summary>Both ends must be free.</summary>
    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        int start = grid.CellAt(from), goal = grid.CellAt(to);
        if (!grid.IsClear(from, to))
        {
            SearchBack(goal, start);
            for (int cell = start; cell != goal; cell = towardsGoal[cell])
            {
                if (grid.IsClear(from, grid.Centre(towardsGoal[cell]))) continue;
                from = grid.Centre(cell);
                corners.Add(from);
            }
        }
        corners.Add(to);
    }

    void SearchBack(int goal, int start)
    {
        Array.Fill(costs, float.MaxValue);
        frontier.Clear();
        costs[goal] = 0;
        frontier.Enqueue((goal, 0), 0);
        var aim = grid.Centre(start);
        while (frontier.TryDequeue(out var here, out _) && here.Cell != start)
        {
            // The queue cannot lower a priority, so a cell reached again more cheaply leaves its
            // dearer entry behind.
            if (here.Cost > costs[here.Cell]) continue;
            for (int up = -grid.Columns; up <= grid.Columns; up += grid.Columns)
                for (int across = -1; across <= 1; across++)
                {
                    int next = here.Cell + up + across;
                    float cost = here.Cost + FloorGrid.Cell * (up != 0 && across != 0 ? Diagonal : 1);
                    // A diagonal needs both cells beside it free, so no step cuts a blocked
                    // corner.
                    if (cost >= costs[next] || !grid[next] || !grid[here.Cell + up] || !grid[here.Cell + across]) continue;
                    costs[next] = cost;
                    towardsGoal[next] = here.Cell;
                    // The straight distance never exceeds the way left, so the start first comes
                    // out at its lowest cost.
                    frontier.Enqueue((next, cost), cost + Vector3.Distance(grid.Centre(next), aim));
                }
        }
    }
}
