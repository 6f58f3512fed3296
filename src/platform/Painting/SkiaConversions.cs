using SkiaSharp;

namespace Quayside.Platform;

/// <summary>The engine's values as Skia wants them. The engine's +y is up and Skia's is down.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Colour colour) =>
        new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Matrix3x2 ToNumerics(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    /// <summary>A node's rectangle in its own space, turned upside down.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.MaxY, rect.MaxX, -rect.Y);

    /// <summary>The sprite's part of its texture, from the top left corner.</summary>
    public static SKRect Source(this Sprite sprite) =>
        SKRect.Create(sprite.Rect.X, sprite.Texture.Height - sprite.Rect.MaxY, sprite.Rect.Width, sprite.Rect.Height);

    public static Colour Faded(this Colour colour, float opacity) => colour.WithAlpha(colour.A * opacity);

    private static byte ToByte(float channel) => (byte)(Maths.Saturate(channel) * byte.MaxValue + 0.5f);
}
