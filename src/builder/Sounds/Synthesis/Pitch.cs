/*
 * Turns a written note name into its frequency by counting semitones from A4, and throws on any
 * other text.
 */
namespace Quayside.Builder;

/// <summary>Note names ("A4", "F#5") in equal temperament.</summary>
internal static class Pitch
{
    /// <summary>
    /// A letter's index is its semitones above C; the dots keep the places of the sharps.
    /// </summary>
    private const string Semitones = "C.D.EF.G.A.B";
    private const double ConcertA = 440;

    public static double Of(string note) => note switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '8'] => Hertz(note[0], note[1], 0),
        [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => Hertz(note[0], note[2], 1),
        _ => throw new FormatException($"\"{note}\" is not a note."),
    };

    private static double Hertz(char letter, char octave, int sharps)
    {
        // C5 gives 0 - 9 = -9, so 440 * 2^(1 - 9/12) is about 523.25 Hz.
        var aboveConcertA = Semitones.IndexOf(letter) - Semitones.IndexOf('A') + sharps;
        return ConcertA * Math.Pow(2, octave - '4' + aboveConcertA / 12.0);
    }
}
