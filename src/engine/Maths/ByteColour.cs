namespace Quayside.Engine;

/// <summary>A colour of one byte a channel, as pixels are stored.</summary>
public readonly record struct ByteColour(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Colour(ByteColour c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static explicit operator ByteColour(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Saturate(channel) * 255);
}
