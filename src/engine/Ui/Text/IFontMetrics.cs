namespace Quayside.Engine;

/// <summary>What laying out text needs to know of the font that will draw it.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, in font sizes.</summary>
    float Advance(int codePoint, bool bold);
}
