using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quayside.Engine;

/// <summary>
/// Makes text from outside (a peer, a server, the command line) fit for one log line: control characters and line
/// separators are shown escaped, so that nobody can break a line or forge one; a long text is cut, and a password in an
/// address or from a setting is masked. Printable text, Chinese too, comes out as it went in.
/// </summary>
public static class LogText
{
    /// <summary>Far more than a real address, reason or message needs, yet short enough to keep a log line readable.</summary>
    public const int MostQuoted = 1000;

    private const string Masked = "***";
    private const string SchemeEnd = "://";
    private const string ContinuationIndent = "   ";

    // What cannot stand before the "://" of a scheme, so that one met further on belongs to the user information.
    private static readonly SearchValues<char> NotInScheme = SearchValues.Create(":/?#@");

    // Where an address quoted in a message ends.
    private static readonly SearchValues<char> AddressEnds = SearchValues.Create(" \t\r\n'\"<>`");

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
    /// An address, or what was meant as one, fit to be logged or shown: all that stands before its last "@" reads "***",
    /// from after the "//" of its scheme where it has one, or else from its start. Whether it parses tells nothing here,
    /// since .NET takes "user:to/ken@host" for an address of the scheme "user", and "https://user:2024#pw@host" for one of
    /// the host "user". It is cut as <see cref="Cut"/> cuts.
    /// </summary>
    public static string Address(string address) => UserInformationAt(address) is (var start, var at)
        ? Cut($"{address[..start]}{Masked}{address[at..]}")
        : Cut(address);

    /// <inheritdoc cref="Address(string)"/>
    public static string Address(Uri address) => Address(address.IsAbsoluteUri ? address.AbsoluteUri : address.OriginalString);

    /// <summary>What <see cref="Address(string)"/> masks of an address, or null where it masks nothing.</summary>
    public static string? UserInformation(string address) =>
        UserInformationAt(address) is (var start, var at) ? address[start..at] : null;

    // Where the user information starts, and where its "@" stands.
    private static (int Start, int At)? UserInformationAt(string address)
    {
        var at = address.LastIndexOf('@');
        if (at < 0)
            return null;
        var end = address.AsSpan(0, at).IndexOf(SchemeEnd, StringComparison.Ordinal);
        return (end >= 0 && !address.AsSpan(0, end).ContainsAny(NotInScheme) ? end + SchemeEnd.Length : 0, at);
    }

    /// <summary>
    /// A text from outside with the secrets of the settings masked wherever they stand, and then the user information of
    /// each address that it quotes, as <see cref="MaskAddresses"/> masks it.
    /// </summary>
    public static string Mask(string text) => MaskAddresses(SecretMask.Settings.Apply(text));

    /// <summary>
    /// A text that may quote addresses, such as a system message about a proxy, with the user information of each address
    /// in it masked: in each run of text from a "://" up to a space or a quote, all before its last "@" reads "***".
    /// </summary>
    public static string MaskAddresses(string text)
    {
        var end = text.IndexOf(SchemeEnd, StringComparison.Ordinal);
        if (end < 0)
            return text;

        var masked = new StringBuilder(text.Length);
        var copied = 0;
        for (; end >= 0; end = text.IndexOf(SchemeEnd, copied, StringComparison.Ordinal))
        {
            var start = end + SchemeEnd.Length;
            var length = text.AsSpan(start).IndexOfAny(AddressEnds) is var found and >= 0 ? found : text.Length - start;
            var at = text.AsSpan(start, length).LastIndexOf('@');
            masked.Append(text, copied, start - copied);
            if (at >= 0)
                masked.Append(Masked);
            copied = at >= 0 ? start + at : start;
        }

        return masked.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>A message made fit for one log line: its secrets and addresses masked, and then escaped.</summary>
    public static string Line(string message) => Escape(Mask(message));

    /// <summary>
    /// The full text of a failure, made fit for the log. Its lines stay, so that a stack can be read; but every line after
    /// the first is indented, and every other control character escaped, so that no message or path inside it, which may
    /// come from outside, can make a line that passes for one of the log's own.
    /// </summary>
    public static string Failure(Exception failure)
    {
        var lines = Mask(failure.ToString()).ReplaceLineEndings("\n").Split('\n');
        return string.Join('\n', lines.Select((line, index) =>
            index == 0 || line.StartsWith(' ') ? Escape(line) : $"{ContinuationIndent}{Escape(line)}"));
    }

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
