namespace Quayside.Engine;

/// <summary>A rectangle given by its lowest corner and its size. Its low edges are inside it, its high edges are not.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float MaxX => X + Width;

    public float MaxY => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(MaxX, MaxY);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;
}
