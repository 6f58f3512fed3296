namespace AStar;

/// <summary>
/// One A* search over a grid with four-way moves, run whole or a cell at a time. A path is read by following the parents
/// from its last cell. Nothing empties the lists, so each search needs an object of its own.
/// </summary>
public sealed class AStar(int[,] map)
{
    public const int unit = 10;
    public const int obliqueUnit = 14;

    // This order decides between equally good ways.
    private static readonly (int X, int Y)[] Neighbours = [(-1, 0), (0, -1), (0, 0), (0, 1), (1, 0)];

    public readonly List<Cell> closeList = new(map.Length);
    public readonly List<Cell> openList = new(map.Length);

    /// <summary>The grid, indexed by x and then y: 0 is free, anything else blocked.</summary>
    public int[,] map { get; set; } = map;

    /// <summary>
    /// The goal with its path, or the most promising cell once <paramref name="step"/> cells have been expanded (a negative
    /// number sets no limit). Null when there is no way, and when start and goal are the same.
    /// </summary>
    public Cell? FindPath(Cell start, Cell end, int step = -1)
    {
        if (!AreUsable(start, end))
            return null;

        openList.Add(start);
        do
        {
            if (openList.Count == 0)
                return null;
            var best = ListHelper.GetCellwithMinF(openList);
            if (step-- == 0)
                return best;
            openList.Remove(best);
            if (best.Equal(end))
                break;
            Expand(best, end);
        }
        while (!ListHelper.Contains(openList, end));

        return ListHelper.Get(openList, end);
    }

    /// <summary>
    /// Expands one cell and gives it, or the goal with its path when that has come in reach; null when there is no way.
    /// <paramref name="step"/> is 0 in the first call only.
    /// </summary>
    public Cell? FindPathByStep(Vector2 s, Vector2 e, int step)
    {
        var (start, end) = (new Cell(s), new Cell(e));
        if (!AreUsable(start, end))
            return null;
        if (step == 0)
            openList.Add(start);
        if (openList.Count == 0)
            return null;

        var best = ListHelper.GetCellwithMinF(openList);
        if (best.Equal(end))
            return end;
        openList.Remove(best);
        Expand(best, end);
        return ListHelper.Get(openList, end) ?? best;
    }

    /// <summary>Opens the neighbours of a cell, or gives those already open the better way through it.</summary>
    public void TraverseNeighbour(Cell cellWithMinF, Cell end)
    {
        foreach (var offset in Neighbours)
        {
            var (x, y) = (cellWithMinF.x + offset.X, cellWithMinF.y + offset.Y);
            if (!isReachable(x, y) || ListHelper.Contains(closeList, x, y))
                continue;

            var cell = ListHelper.Get(openList, x, y);
            if (cell is null)
            {
                cell = new Cell(x, y);
                openList.Add(cell);
                CalH(end, cell);
            }
            else if (CalNewG(cell, cellWithMinF) >= cell.G)
            {
                continue;
            }

            cell.parent = cellWithMinF;
            cell.G = CalG(cell);
            cell.CalF();
        }
    }

    public bool isReachable(int x, int y) => isReachable(new Vector2(x, y));

    public bool isReachable(Cell n) => isReachable(n.x, n.y);

    public bool isReachable(Vector2 n) =>
        n.X >= 0 && n.Y >= 0 && n.X <= map.GetLength(0) - 1 && n.Y <= map.GetLength(1) - 1 && isRoad((int)n.X, (int)n.Y);

    /// <summary>Whether a cell, which must lie inside the grid, is free.</summary>
    public bool isRoad(int x, int y) => map[x, y] == 0;

    public int CalG(Cell n) => n.parent is null ? 0 : CalNewG(n, n.parent);

    /// <summary>The cost that a cell would have by way of another.</summary>
    public int CalNewG(Cell n, Cell cellWithMinF) =>
        n.parent is null ? 0 : cellWithMinF.G + (StepsBetween(n, cellWithMinF) == 1 ? unit : obliqueUnit);

    public int CalH(Cell end, Cell n) => n.H = StepsBetween(end, n) * unit;

    public int CalF(Cell n)
    {
        n.CalF();
        return n.F;
    }

    /// <summary>The closed or else the open cell at these coordinates, or null.</summary>
    public Cell? Get(int x, int y) => ListHelper.Get(closeList, x, y) ?? ListHelper.Get(openList, x, y);

    private static int StepsBetween(Cell a, Cell b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    private bool AreUsable(Cell start, Cell end)
    {
        if (isReachable(start) && isReachable(end))
            return true;
        Log.Error("起点和终点不能设在障碍块上");
        return false;
    }

    private void Expand(Cell cell, Cell end)
    {
        closeList.Add(cell);
        TraverseNeighbour(cell, end);
    }
}
