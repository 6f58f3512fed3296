/*
 * Bounds and slope are worked out from the two end points at each call, so moving either point
 * changes them; Tool's crossing tests combine them.
 */
namespace Quayside.Game;

/// <summary>A segment in a plane.</summary>
public sealed class Line(Vector2 start, Vector2 end)
{
    public Vector2 startPos = start;
    public Vector2 endPos = end;

    public float MinX => MathF.Min(startPos.X, endPos.X);

    public float MaxX => MathF.Max(startPos.X, endPos.X);

    public float MinY => MathF.Min(startPos.Y, endPos.Y);

    public float MaxY => MathF.Max(startPos.Y, endPos.Y);

    internal bool IsVertical => startPos.X == endPos.X;

    /// <summary>
    /// Infinite or NaN when vertical, so test IsVertical first.
    /// </summary>
    internal float Slope => (startPos.Y - endPos.Y) / (startPos.X - endPos.X);

    public bool IsInLineXRange(float x) => MinX <= x && x <= MaxX;

    public bool IsInLineYRange(float y) => MinY <= y && y <= MaxY;

    /// <summary>
    /// Not limited to the segment: from (0, 0) to (2, 4), x = 3 gives 4 + 1 * 2 = 6.
    /// </summary>
    internal float YAt(float x) => endPos.Y + (x - endPos.X) * Slope;
}
