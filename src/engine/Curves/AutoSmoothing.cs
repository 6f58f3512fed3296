namespace Quayside.Engine;

/// <summary>
/// The rule for automatic tangents. The curve does not swing past a knot along an axis on which it stops or turns back
/// there, so a run between two knots in line with an axis stays straight, and what follows it arrives lined up.
/// </summary>
internal static class AutoSmoothing
{
    private const float Level = 1e-4f;

    /// <summary>How much of the usual tangent a square corner gets: enough to round it, too little to bow its sides.</summary>
    private const float CornerShare = 0.15f;

    /// <param name="arriving">From the knot before to this one; zero at the start of an open path.</param>
    /// <param name="leaving">From this knot to the next; zero at the end of an open path.</param>
    public static Knot Smooth(Vector3 position, Vector3 arriving, Vector3 leaving, float tension)
    {
        var (before, after) = (arriving.Length(), leaving.Length());
        var direction = arriving.Normalised() + leaving.Normalised();
        if (before > Level && after > Level)
        {
            var carriesOn = Vector3.GreaterThan(arriving * leaving, new Vector3(Level));
            var held = Vector3.ConditionalSelect(carriesOn, direction, Vector3.Zero);
            if (held != default)
                direction = held;
            else
                before = after = MathF.Min(before, after) * CornerShare;
        }

        var reach = direction.Normalised() == default ? 0 : (1 - tension) / 2;
        return new Knot(position)
        {
            Rotation = Rotations.LookAlong(direction),
            TangentIn = new Vector3(0, 0, -before * reach),
            TangentOut = new Vector3(0, 0, after * reach),
        };
    }
}
