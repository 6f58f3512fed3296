namespace AStar;

/// <summary>A cell of the grid with its values in a search.</summary>
public sealed class Cell(int x, int y)
{
    /// <summary>The coordinates are cut towards zero.</summary>
    public Cell(Vector2 p)
        : this((int)p.X, (int)p.Y)
    {
    }

    public int x { get; set; } = x;

    public int y { get; set; } = y;

    /// <summary>The cell before this one on the best known way; null for the start.</summary>
    public Cell? parent { get; set; }

    /// <summary>The estimate of the whole way through this cell.</summary>
    public int F { get; set; }

    /// <summary>The cost from the start.</summary>
    public int G { get; set; }

    /// <summary>The estimate of the cost to the goal.</summary>
    public int H { get; set; }

    public Vector2 PosIndex => new(x, y);

    public void CalF() => F = G + H;

    public bool Equal(Cell p) => x == p.x && y == p.y;
}
