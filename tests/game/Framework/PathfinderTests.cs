/*
 * Tests the grid search in both its forms, FindPath in one call and FindPathByStep with a growing
 * step number. Parse turns small text maps into a grid with start and goal, and PathTo follows the
 * parent links back from the returned cell. Random grids are compared with FloodFill, a simple
 * independent search.
 */
using AStar;
using Search = AStar.AStar;

namespace Quayside.Game.Tests;

public sealed class PathfinderTests : FrameworkRig
{
    /// <summary>
    /// Spaces separate the rows, and each cell is written as x then y, goal first. A budget of -1
    /// sets no limit; 0 or 1 returns the cell reached so far, and a walled-off goal gives no cell
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("S.. ... ..G", -1, "22 12 02 01 00")]
    [InlineData("S.. ... ..G", 0, "00")]
    [InlineData("S.. ... ..G", 1, "01 00")]
    [InlineData("S#G .#. ...", -1, "20 21 22 12 02 01 00")]
    [InlineData("S#G .#. .#.", -1, "")]
    public void A_path_is_read_back_from_its_last_cell(string rows, int budget, string path)
    {
        var (search, start, goal) = Parse(rows);

        Assert.Equal(path, string.Join(' ', PathTo(search.FindPath(start, goal, budget)).Select(cell => $"{cell.x}{cell.y}")));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void On_random_grids_both_forms_find_a_way_as_short_as_a_flood_fill_does()
    {
        for (var round = 0; round < 200; round++)
        {
            var grid = new int[7, 7];
            // The loop leaves out the first and last index, so the start (0, 0) and the goal (6,
            // 6) are never walls.
            for (var i = 1; i < grid.Length - 1; i++)
                grid[i % 7, i / 7] = Rng.Value() < 0.25f ? 1 : 0;
            var (stepwise, goal) = (new Search(grid), new Cell(6, 6));

            Cell? reached;
            // The loop ends at the goal or on null, because null == false is not true for a
            // nullable bool.
            for (var step = 0; (reached = stepwise.FindPathByStep(Vector2.Zero, goal.PosIndex, step))?.Equal(goal) == false;)
                step++;

            // Without a way the cost is null, and both searches must then return null as well.
            var cost = FloodFill(grid, goal) * Search.unit;
            Assert.Equal((cost, cost), (new Search(grid).FindPath(new Cell(0, 0), goal)?.G, reached?.G));
        }
    }

    [Fact]
    public void Ends_that_are_blocked_or_outside_are_refused_and_equal_ends_have_no_path()
    {
        var (search, start, _) = Parse("S# .G");

        Assert.Null(search.FindPath(new Cell(1, 0), start));
        Assert.Null(search.FindPathByStep(Vector2.Zero, new Vector2(2, 0), 0));
        Assert.Empty(search.openList);
        // Equal ends give null without a log line, so just the two refusals above are counted
        // below.
        Assert.Null(search.FindPath(start, start));
        Assert.Equal(Enumerable.Repeat("起点和终点不能设在障碍块上", 2), Log.Errors);
        // Truncating -0.5 would give column 0, which is free, so a position left of the grid must
        // be recognised before that.
        Assert.Equal((false, true), (search.isReachable(new Vector2(-0.5f, 0)), search.isReachable(new Vector2(0.5f, 0))));
    }

    private static (Search, Cell Start, Cell Goal) Parse(string text)
    {
        var rows = text.Split(' ');
        var cells = rows.SelectMany((row, y) => row.Select((mark, x) => (Mark: mark, Cell: new Cell(x, y))))
            .ToLookup(c => c.Mark, c => c.Cell);
        var grid = new int[rows[0].Length, rows.Length];
        // The grid is indexed by x first, then y, the reverse of how the text is read.
        foreach (var wall in cells['#'])
            grid[wall.x, wall.y] = 1;
        return (new Search(grid), cells['S'].Single(), cells['G'].Single());
    }

    private static IEnumerable<Cell> PathTo(Cell? cell) => cell is null ? [] : PathTo(cell.parent).Prepend(cell);

    private static int? FloodFill(int[,] grid, Cell goal)
    {
        HashSet<(int X, int Y)> reached = [(0, 0)];
        // A shortest way enters no cell twice, so fewer steps than there are cells always suffice.
        for (var steps = 0; steps < grid.Length; steps++)
        {
            if (reached.Contains((goal.x, goal.y)))
                return steps;
            // ToList finishes reading the set before UnionWith changes it. The goal's coordinates
            // serve as the bounds, so it must be the far corner of the grid.
            reached.UnionWith(reached
                .SelectMany(c => new (int X, int Y)[] { (c.X - 1, c.Y), (c.X + 1, c.Y), (c.X, c.Y - 1), (c.X, c.Y + 1) })
                .Where(c => c.X >= 0 && c.Y >= 0 && c.X <= goal.x && c.Y <= goal.y && grid[c.X, c.Y] == 0)
                .ToList());
        }

        return null;
    }
}
