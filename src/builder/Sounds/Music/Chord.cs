namespace Quayside.Builder;

/// <summary>The harmony of one bar: the two notes that the bass rocks between, and a voicing from the bottom up.</summary>
internal sealed class Chord(string root, string answer, params string[] voicing)
{
    public static readonly Chord C = new("C3", "G2", "G3", "C4", "E4", "G4");
    public static readonly Chord Am = new("A2", "E2", "A3", "C4", "E4", "G4");
    public static readonly Chord F = new("F2", "C3", "F3", "A3", "C4", "A4");
    public static readonly Chord Dm = new("D3", "A2", "F3", "A3", "C4", "D4");
    public static readonly Chord Em = new("E2", "B2", "G3", "B3", "D4", "G4");
    public static readonly Chord G = new("G2", "D3", "G3", "B3", "D4", "G4");
    public static readonly Chord Gsus = new("G2", "D3", "G3", "C4", "D4", "G4");

    public double Root { get; } = Pitch.Of(root);

    public double Answer { get; } = Pitch.Of(answer);

    public IReadOnlyList<double> Voicing { get; } = [.. voicing.Select(Pitch.Of)];
}
