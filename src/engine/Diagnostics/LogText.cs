using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quayside.Engine;

/// <summary>
/// Makes text from outside (a peer, a server, the command line) fit for one log line: control characters and line
/// separators are shown escaped, so that nobody can break a line or forge one; a long text is cut, and a password in an
/// address is masked. Printable text, Chinese too, comes out as it went in.
/// </summary>
public static class LogText
{
    /// <summary>Far more than a real address, reason or message needs, yet short enough to keep a log line readable.</summary>
    public const int MostQuoted = 1000;

    private const string Mask = "***";
    private const string SchemeEnd = "://";
    private const string Slashes = "//";

    private static readonly SearchValues<char> SchemeCharacters =
        SearchValues.Create("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789+-.");

    /// <summary>The text cut as <see cref="Cut"/> cuts, and escaped.</summary>
    public static string Quote(string text) => Escape(Cut(text));

    /// <summary>The text, or its first <see cref="MostQuoted"/> characters and a mark that tells how many followed.</summary>
    public static string Cut(string text)
    {
        if (text.Length <= MostQuoted)
            return text;

        // Not between the two halves of a character beyond the first plane.
        var kept = char.IsHighSurrogate(text[MostQuoted - 1]) ? MostQuoted - 1 : MostQuoted;
        return $"{text[..kept]}… ({text.Length - kept} more characters)";
    }

    /// <summary>
    /// An address, or what was meant as one, fit to be logged or shown: a password in it reads as "user:***@", and user
    /// information without one, which may be a token, as "***@". Where it does not parse, nobody can tell where its user
    /// information ends, so all that stands before its last "@" after the "//", or before its last "@" where it has no
    /// "//", reads as "***@". It is cut as <see cref="Cut"/> cuts.
    /// </summary>
    public static string Address(string address)
    {
        var end = address.IndexOf(SchemeEnd, StringComparison.Ordinal);
        var hasScheme = end > 0 && !address.AsSpan(0, end).ContainsAnyExcept(SchemeCharacters);
        if (!Uri.TryCreate(address, UriKind.Absolute, out _) || (end >= 0 && !hasScheme))
            return Cut(MaskBeforeLastAt(address));

        var start = hasScheme ? end + SchemeEnd.Length : 0;
        var authority = address.AsSpan(start);
        authority = authority.IndexOfAny('/', '?', '#') is var found and >= 0 ? authority[..found] : authority;
        if (authority.LastIndexOf('@') is var at and >= 0)
        {
            var user = authority[..at];
            var shown = user.IndexOf(':') is var colon and >= 0 ? $"{user[..colon]}:{Mask}" : Mask;
            address = $"{address[..start]}{shown}{address[(start + at)..]}";
        }

        return Cut(address);
    }

    /// <inheritdoc cref="Address(string)"/>
    public static string Address(Uri address) => Address(address.IsAbsoluteUri ? address.AbsoluteUri : address.OriginalString);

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

    private static string MaskBeforeLastAt(string address)
    {
        var at = address.LastIndexOf('@');
        if (at < 0)
            return address;
        var slashes = address.AsSpan(0, at).IndexOf(Slashes, StringComparison.Ordinal);
        var start = slashes >= 0 ? slashes + Slashes.Length : 0;
        return $"{address[..start]}{Mask}{address[at..]}";
    }

    // Besides the control characters, the two separators that some viewers take for a line end.
    private static bool IsUnsafe(char character) =>
        char.IsControl(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
