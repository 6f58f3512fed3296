using System.Globalization;
using System.Text;

namespace Quayside.Engine;

/// <summary>
/// Makes text from outside (a peer, a server) fit for one log line: control characters and line separators are shown
/// escaped, so that nobody can break a line or forge one. Printable text, Chinese too, comes out as it went in.
/// </summary>
public static class LogText
{
    public static string Escape(string text)
    {
        if (!text.Any(IsUnsafe))
            return text;

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            _ = character switch
            {
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                '\t' => escaped.Append(@"\t"),
                _ when IsUnsafe(character) => escaped.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
                _ => escaped.Append(character),
            };
        }
        return escaped.ToString();
    }

    // Besides the control characters, the two separators that some viewers take for a line end.
    private static bool IsUnsafe(char character) =>
        char.IsControl(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
