namespace Quayside.Engine;

/// <summary>Where content lies across a rectangle that is wider than it.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
