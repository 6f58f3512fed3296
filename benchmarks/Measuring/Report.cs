namespace Quayside.Benchmarks;

/// <summary>Prints each figure beside its target as it is taken, and counts the misses.</summary>
internal sealed class Report(TextWriter output)
{
    private const string LoadFile = "/proc/loadavg";

    private int _figures;
    private int _misses;

    /// <summary>Opens a group of figures. Timings mean little on a busy machine, so its load is told where it is known.</summary>
    public void Heading(string text)
    {
        if (File.Exists(LoadFile))
            text += $" (load {File.ReadAllText(LoadFile).Split(' ')[0]} on {Environment.ProcessorCount} cores)";
        output.WriteLine($"\n{text}");
    }

    public void Note(string text) => output.WriteLine($"        {text}");

    public void AtMost(string what, double figure, double target, string unit) =>
        Judge(what, figure, "at most", target, unit, figure <= target);

    public void AtLeast(string what, double figure, double target, string unit) =>
        Judge(what, figure, "at least", target, unit, figure >= target);

    /// <summary>Gives the exit code.</summary>
    public int Conclude()
    {
        output.WriteLine($"\n{_figures - _misses} met, {_misses} missed");
        return _misses == 0 ? 0 : 1;
    }

    private void Judge(string what, double figure, string bound, double target, string unit, bool met)
    {
        _figures++;
        _misses += met ? 0 : 1;
        output.WriteLine($"  {(met ? "met " : "MISS")}  {what,-58} {$"{figure:0.##}{unit}",12}   {bound} {target}{unit}");
    }
}
