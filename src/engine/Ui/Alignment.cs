namespace Quayside.Engine;

/// <summary>Turns an alignment into the share of the spare room that lies to the left of the content, or above it.</summary>
internal static class Alignment
{
    public static float Share(this TextAlign align) => (int)align / 2f;

    public static float Share(this VerticalAlign align) => (int)align / 2f;
}
