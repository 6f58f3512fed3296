namespace Quayside.Game;

/// <summary>Where the sun throws shadows: towards the lower right of the screen.</summary>
internal static class Sun
{
    /// <summary>The level offset from a point at that height to its shadow.</summary>
    public static Vector3 ShadowOf(float height) => new Vector3(0.3f, 0, -0.24f) * height;
}
