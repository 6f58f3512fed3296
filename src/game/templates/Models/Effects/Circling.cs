namespace Quayside.Game;

/// <summary>Takes a creature round and round a level ellipse, wagging like a fish or flapping like a bird.</summary>
public sealed class Circling : Component
{
    private const float BeatsPerSecond = 1.3f;

    public Vector3 Centre { get; set; }

    /// <summary>Along x and z; a negative one reverses the way round.</summary>
    public Vector2 Radii { get; set; }

    public float LapTime { get; set; } = 1;

    /// <summary>The seconds that it has been on its way.</summary>
    public float Elapsed { get; set; }

    /// <summary>The degrees by which it swings to each side of its course.</summary>
    public float Wag { get; set; }

    /// <summary>The fraction by which its height shrinks and swells, which beats a pair of raised wings.</summary>
    public float Flap { get; set; }

    protected override void OnStep()
    {
        Elapsed += Clock.Delta;
        var (sin, cos) = MathF.SinCos(MathF.Tau * Elapsed / LapTime);
        var beat = MathF.Sin(MathF.Tau * Elapsed * BeatsPerSecond);
        Node.LocalPosition = Centre + new Vector3(Radii.X * sin, 0, Radii.Y * cos);
        Node.LocalRotation = Rotations.LookAlong(new Vector3(Radii.X * cos, 0, -Radii.Y * sin));
        Node.Rotate(new Vector3(0, Wag * beat, 0));
        Node.LocalScale = Node.LocalScale with { Y = 1 + Flap * beat };
    }
}
