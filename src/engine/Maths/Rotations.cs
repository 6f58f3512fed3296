namespace Quayside.Engine;

/// <summary>
/// Rotations in the engine's left-handed axes. Euler angles are degrees (x pitch, y yaw, z roll) and apply roll, then
/// pitch, then yaw: yaw 90 faces +x and positive pitch looks down.
/// </summary>
public static class Rotations
{
    private const float GimbalLock = 0.999999f;
    private const float NoiseInDegrees = 1e-3f;

    public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromEuler(Vector3 euler) => FromEuler(euler.X, euler.Y, euler.Z);

    /// <summary>The Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));

        // Looking straight up or down, yaw and roll turn about the same axis; all of it is given to the yaw.
        return MathF.Abs(m.M32) > GimbalLock
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    public static Quaternion About(Vector3 axis, float degrees) => axis.Normalised() is var unit && unit != default
        ? Quaternion.CreateFromAxisAngle(unit, float.DegreesToRadians(degrees))
        : Quaternion.Identity;

    /// <summary>The rotation without roll that turns +z onto <paramref name="forward"/>.</summary>
    public static Quaternion LookAlong(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z)), 0);

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    // Rounding noise just below zero must read 0, not 359.99999: a turn from there would go the long way round.
    private static float Wrap(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -NoiseInDegrees ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
