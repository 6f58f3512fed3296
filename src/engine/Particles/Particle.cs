namespace Quayside.Engine;

/// <summary>One particle as it is drawn: a square of its emitter's material at a world position.</summary>
/// <param name="Size">The side of the square in world units.</param>
/// <param name="Angle">Its turn in its own plane, in degrees.</param>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Colour Colour);
