using System.Text;

namespace Quayside.Engine;

/// <summary>The text of a data file.</summary>
public sealed record TextFile(string Name, string Text)
{
    /// <summary>Decodes UTF-8, with or without a byte-order mark.</summary>
    public static TextFile FromUtf8(string name, byte[] bytes) => new(name, Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));

    /// <summary>The lines of a text, each ended by "\r\n", "\n" or "\r" as a reader ends them, without their endings.</summary>
    public static string[] LinesOf(string text)
    {
        var (lines, reader) = (new List<string>(), new StringReader(text));
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
            lines.Add(line);
        return [.. lines];
    }
}
