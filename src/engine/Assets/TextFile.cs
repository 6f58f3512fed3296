using System.Text;

namespace Quayside.Engine;

/// <summary>The text of a data file.</summary>
public sealed record TextFile(string Name, string Text)
{
    /// <summary>Decodes UTF-8, with or without a byte-order mark.</summary>
    public static TextFile FromUtf8(string name, byte[] bytes) => new(name, Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
}
