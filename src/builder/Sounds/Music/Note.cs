namespace Quayside.Builder;

/// <summary>A note of a written line, with its start and length counted in quavers.</summary>
internal readonly record struct Note(double Hertz, int Start, int Length)
{
    private const string Hold = "-";
    private const string Rest = ".";

    /// <summary>
    /// Reads a line of one word for each quaver: a note's name, "-" to hold it or "." to rest. Bar lines are for the eye.
    /// </summary>
    public static IEnumerable<Note> Read(string line)
    {
        var words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var start = 0; start < words.Length; start++)
        {
            if (words[start] is not (Hold or Rest))
                yield return new Note(Pitch.Of(words[start]), start, 1 + words.Skip(start + 1).TakeWhile(Hold.Equals).Count());
        }
    }
}
