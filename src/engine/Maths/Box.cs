namespace Quayside.Engine;

/// <summary>A box whose sides lie along the axes.</summary>
public readonly record struct Box(Vector3 Centre, Vector3 Size)
{
    public Vector3 Min => Centre - Size / 2;

    public Vector3 Max => Centre + Size / 2;
}
