namespace Quayside.Game;

/// <summary>An interval of numbers that a designer sets and the game draws from.</summary>
public sealed class Range
{
    public float min;
    public float max;

    public float Rand() => Rng.Range(min, max);
}
