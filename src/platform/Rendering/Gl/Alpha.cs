/*
 * Multiplies or divides the colour channels by alpha and leaves alpha itself alone.
 */
namespace Quayside.Platform;

/// <summary>Between the engine's straight alpha and the device's premultiplied alpha.</summary>
internal static class Alpha
{
    private const int Opaque = byte.MaxValue;

    public static Colour Premultiplied(this Colour c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);

    public static ByteColour Premultiplied(this ByteColour c) => c.A == Opaque ? c : Scale(c, c.A, Opaque);

    /// <summary>
    /// Zero alpha would divide by zero.
    /// </summary>
    public static ByteColour Straight(this ByteColour c) => c.A is 0 or Opaque ? c : Scale(c, Opaque, c.A);

    private static ByteColour Scale(ByteColour c, int times, int over)
    {
        return new ByteColour(Channel(c.R), Channel(c.G), Channel(c.B), c.A);

        // Adding half the divisor rounds to nearest: 200 at alpha 128 becomes 100, and 199 on the
        // way back.
        byte Channel(byte value) => (byte)Math.Min(Opaque, (value * times + over / 2) / over);
    }
}
