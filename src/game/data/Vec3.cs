namespace Quayside.Game;

/// <summary>A vector as the data files hold it.</summary>
public sealed class Vec3
{
    public float x;
    public float y;
    public float z;

    public Vec3()
    {
    }

    public Vec3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public Vec3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }

    public static Vec3 Parse(Vector3 vector) => new(vector);

    public Vector3 ToVector3() => new(x, y, z);

    /// <summary>Subtracts in place, and gives this record back.</summary>
    public Vec3 Sub(Vector3 vector)
    {
        (x, y, z) = (x - vector.X, y - vector.Y, z - vector.Z);
        return this;
    }
}
