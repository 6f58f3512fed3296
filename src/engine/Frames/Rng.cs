namespace Quayside.Engine;

/// <summary>The game's source of chance; repeatable when the run has a seed.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value() => Runtime.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Runtime.Current.Random.Next(min, max);

    /// <summary>A generator of its own: unpredictable, unless the run has a seed and must replay.</summary>
    public static Random NewGenerator() =>
        Runtime.Current.Options.Seed is null ? new Random() : new Random(Runtime.Current.Random.Next());
}
