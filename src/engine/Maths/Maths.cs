namespace Quayside.Engine;

/// <summary>The few scalar and vector operations that the standard library lacks.</summary>
public static class Maths
{
    private const float ShortestDirection = 1e-5f;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend at <paramref name="t"/>, which is held to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Saturate(t);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.Length() is var length and > ShortestDirection ? v / length : default;

    /// <inheritdoc cref="Normalised(Vector3)"/>
    public static Vector2 Normalised(this Vector2 v) => v.Length() is var length and > ShortestDirection ? v / length : default;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The angle between two directions in degrees; 0 when one of them has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }
}
