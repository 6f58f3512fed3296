namespace Quayside.Benchmarks;

/// <summary>A series of measurements.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public double Mean => _values.Average();

    public double Median => Percentile(50);

    public double Largest => _values.Max();

    public void Add(double value) => _values.Add(value);

    /// <summary>The smallest value that so many in a hundred do not exceed.</summary>
    public double Percentile(int rank) => _values.Order().ElementAt((int)Math.Ceiling(Count * rank / 100.0) - 1);
}
