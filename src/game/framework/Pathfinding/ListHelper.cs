namespace AStar;

/// <summary>Operations on lists of cells, which are matched by their coordinates.</summary>
public static class ListHelper
{
    public static bool Contains(List<Cell> cells, Cell cell) => Contains(cells, cell.x, cell.y);

    public static bool Contains(List<Cell> cells, int x, int y) => Get(cells, x, y) is not null;

    public static Cell? Get(List<Cell> cells, Cell cell) => Get(cells, cell.x, cell.y);

    public static Cell? Get(List<Cell> cells, int x, int y) => cells.Find(At(x, y));

    /// <summary>The first of the cells with the smallest F; the list must not be empty.</summary>
    public static Cell GetCellwithMinF(List<Cell> cells) => cells.Aggregate((best, cell) => cell.F < best.F ? cell : best);

    public static void Add(List<Cell> cells, int x, int y) => cells.Add(new Cell(x, y));

    public static void Remove(List<Cell> cells, int x, int y) => cells.RemoveAll(At(x, y));

    private static Predicate<Cell> At(int x, int y) => cell => cell.x == x && cell.y == y;
}
