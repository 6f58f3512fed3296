namespace Quayside.Builder;

// The strokes that cover the outline with a repeating tile. Tiles are measured in lanes and turned by a yaw.
internal sealed partial class Sketch
{
    private const int TileReach = 12;

    /// <summary>Boats side by side, the first at (x, y) and each next one a step further.</summary>
    public Sketch Rank(float x, float y, float yaw, float stepX, float stepY, params int[] seats)
    {
        for (var index = 0; index < seats.Length; index++)
            TryPlace(new(x + stepX * index, y + stepY * index), Compass.Direction(yaw), seats[index]);
        return EndStroke();
    }

    /// <summary>Parquet: each boat's bow lies against the side of a boat at right angles to it.</summary>
    public Sketch Herringbone(float yaw, int acrossSeats, int alongSeats, float x = 0, float y = 0)
    {
        var (across, along) = (LanesLong(acrossSeats), LanesLong(alongSeats));
        return Tile(yaw, new(x, y), new(1, 1), new(across, -along),
            new(-across / 2, -0.5f, Compass.West, acrossSeats), new(0.5f, -along / 2, Compass.North, alongSeats));
    }

    /// <summary>Basket weave: pairs of boats, lying across and along like the squares of a chessboard.</summary>
    public Sketch Basket(float yaw, float x = 0, float y = 0) => Tile(yaw, new(x, y), new(2, 2), new(2, -2),
        new(-0.5f, 0, Compass.North, 6), new(0.5f, 0, Compass.South, 6),
        new(2, 0.5f, Compass.East, 4), new(2, -0.5f, Compass.West, 4));

    /// <summary>Little windmills of four boats, each round a pool one lane wide.</summary>
    public Sketch Windmills(float yaw, int seats, float x = 0, float y = 0)
    {
        var size = LanesLong(seats) + 1;
        var side = (size - 1) / 2;
        return Tile(yaw, new(x, y), new(size, 0), new(0, size),
            new(0.5f, side, Compass.East, seats), new(side, -0.5f, Compass.South, seats),
            new(-0.5f, -side, Compass.West, seats), new(-side, 0.5f, Compass.North, seats));
    }

    /// <summary>Rounded up to half lanes, so that a boat which crosses a lane is either well in its way or clear of it.</summary>
    private static float LanesLong(int seats) => MathF.Ceiling((Measures.BoatLength(seats) + Gap) / Pitch * 2) / 2;

    private Sketch Tile(float yaw, Vector2 origin, Vector2 columnStep, Vector2 rowStep, params TileBoat[] tile)
    {
        foreach (var row in FromTheMiddle(TileReach))
        {
            foreach (var boat in tile)
            {
                foreach (var column in FromTheMiddle(TileReach))
                {
                    var lanes = new Vector2(boat.X, boat.Y) + columnStep * column + rowStep * row;
                    TryPlace(origin + Compass.Turn(lanes * Pitch, yaw), Compass.Direction(yaw + boat.Yaw), boat.Seats);
                }

                EndStroke();
            }
        }

        return this;
    }

    private readonly record struct TileBoat(float X, float Y, float Yaw, int Seats);
}
