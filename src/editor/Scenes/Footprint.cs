namespace Quayside.Editor;

/// <summary>A rectangle on the screen, turned anticlockwise about its centre.</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Size, float Degrees = 0)
{
    public bool Contains(Vector2 point)
    {
        var local = Vector2.Transform(point - Centre, Matrix3x2.CreateRotation(-float.DegreesToRadians(Degrees)));
        return new Rect(-Size / 2, Size).Contains(local);
    }
}
