namespace Quayside.Engine;

/// <summary>Where content lies in a rectangle that is taller than it.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
