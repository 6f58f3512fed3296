using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quayside.Engine;

/// <summary>
/// The passwords and tokens that settings hold, learned once so that a text that quotes one in any form masks it: as it
/// was typed, decoded, percent-encoded, or a mix of these, whatever letters it has. A system message shows an address as
/// it likes, with spaces and quotes where the address had %20 and %22, so no rule about where an address ends can find
/// them all.
/// </summary>
public sealed class SecretMask
{
    /// <summary>A shorter value cannot be told from ordinary text, and masking it would garble every line.</summary>
    public const int ShortestSecret = 3;

    private const string Mask = "***";

    // Its time is linear in the text, whatever the secrets hold.
    private const RegexOptions Linear = RegexOptions.NonBacktracking | RegexOptions.CultureInvariant;

    // The variables from which .NET takes its proxies on Linux, in both of the cases that it reads.
    private static readonly string[] ProxyVariables =
        ["http_proxy", "HTTP_PROXY", "https_proxy", "HTTPS_PROXY", "all_proxy", "ALL_PROXY"];

    private readonly Lock _learning = new();
    private readonly List<string> _secrets = [];
    private volatile Regex? _pattern;

    /// <summary>What every line of the log is masked with: the secrets of the settings that this program was given.</summary>
    public static SecretMask Settings { get; } = new();

    /// <summary>Learns the user information of each proxy that .NET reads from the environment.</summary>
    public void LearnProxies()
    {
        foreach (var variable in ProxyVariables)
            LearnAddress(Environment.GetEnvironmentVariable(variable));
    }

    /// <summary>
    /// Learns the user information of an address, or of what was meant as one: all before its last "@", from after the
    /// "//" of its scheme, as <see cref="LogText.Address(string)"/> masks it. Where it holds a ":", what follows is the
    /// password, which is learned on its own too, since a message may quote it without its user name.
    /// </summary>
    public void LearnAddress(string? address)
    {
        if (address is null || LogText.UserInformation(address.Trim()) is not { } information)
            return;
        Learn(information);
        if (information.IndexOf(':') is var colon and >= 0)
            Learn(information[(colon + 1)..]);
    }

    /// <summary>Learns a password or a token as it was given, such as a mail server's code.</summary>
    public void Learn(string? secret)
    {
        if (secret is null)
            return;

        // Each letter of it matched as itself or percent-encoded: what was typed either way is one secret.
        var decoded = Uri.UnescapeDataString(secret);
        if (decoded.Length < ShortestSecret)
            return;
        lock (_learning)
        {
            if (_secrets.Contains(decoded))
                return;
            _secrets.Add(decoded);

            // The longest first, so that a user name and its password go together where both are quoted.
            var alternatives = _secrets.OrderByDescending(known => known.Length).Select(Pattern);
            _pattern = new Regex(string.Join('|', alternatives), Linear);
        }
    }

    /// <summary>The text with every secret that has been learned reading "***".</summary>
    public string Apply(string text) => _pattern is { } pattern ? pattern.Replace(text, Mask) : text;

    private static string Pattern(string secret)
    {
        var pattern = new StringBuilder("(?:");
        foreach (var letter in secret.EnumerateRunes())
        {
            pattern.Append("(?:").Append(Regex.Escape(letter.ToString())).Append('|').Append(Encoded(letter));

            // As a form's encoding writes it.
            if (letter.Value == ' ')
                pattern.Append(@"|\+");
            pattern.Append(')');
        }

        return pattern.Append(')').ToString();
    }

    /// <summary>The letter's UTF-8 bytes as "%XX" each, the hexadecimal digits in either case.</summary>
    private static string Encoded(Rune letter)
    {
        Span<byte> bytes = stackalloc byte[4];
        var pattern = new StringBuilder();
        foreach (var value in bytes[..letter.EncodeToUtf8(bytes)])
        {
            pattern.Append('%');
            foreach (var digit in value.ToString("X2", CultureInfo.InvariantCulture))
                pattern.Append(char.IsLetter(digit) ? $"[{digit}{char.ToLowerInvariant(digit)}]" : digit);
        }

        return pattern.ToString();
    }
}
