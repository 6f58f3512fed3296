namespace Quayside.Engine;

/// <summary>
/// One level of a lofted shape: its outline, drawn in by <paramref name="Inset"/>, at a height. Giving the same place twice
/// running makes a crease there, at which the paint may change sharply.
/// </summary>
public readonly record struct Course(float Inset, float Y, Paint Paint);
