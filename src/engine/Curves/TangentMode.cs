namespace Quayside.Engine;

/// <summary>Where a knot's tangents come from.</summary>
public enum TangentMode
{
    /// <summary>They stay as they were given.</summary>
    Fixed,

    /// <summary>The path works them out from the neighbouring knots, and turns the knot's +z along them.</summary>
    AutoSmooth,
}
