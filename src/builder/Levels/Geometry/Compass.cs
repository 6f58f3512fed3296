namespace Quayside.Builder;

/// <summary>Headings on the water plane, in degrees clockwise from the berths' side.</summary>
internal static class Compass
{
    public const float North = 0;
    public const float NorthEast = 45;
    public const float East = 90;
    public const float SouthEast = 135;
    public const float South = 180;
    public const float SouthWest = 225;
    public const float West = 270;
    public const float NorthWest = 315;

    /// <summary>Worked out in double precision and rounded, so that every platform's maths library gives the same bits.</summary>
    public static Vector2 Direction(float yaw)
    {
        var (sin, cos) = double.SinCosPi(yaw / 180.0);
        return new((float)sin, (float)cos);
    }

    public static float Yaw(Vector2 direction) => (float)(double.Atan2Pi(direction.X, direction.Y) * 180);

    public static Vector2 RightOf(Vector2 forward) => new(forward.Y, -forward.X);

    /// <summary>The point turned clockwise about the origin.</summary>
    public static Vector2 Turn(Vector2 point, float degrees)
    {
        var forward = Direction(degrees);
        return RightOf(forward) * point.X + forward * point.Y;
    }
}
