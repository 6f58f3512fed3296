namespace Quayside.Engine;

/// <summary>A picture. One that comes from a PNG file is decoded when its pixels are first needed.</summary>
public class Texture
{
    private ByteColour[]? _pixels;

    /// <summary>A clear picture of the given size.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rises with every change, so that a renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The file that the picture came from, while it is unchanged: a renderer can decode that for itself.</summary>
    public byte[]? Encoded { get; private set; }

    /// <summary>The pixels row by row, the bottom row first.</summary>
    public ReadOnlySpan<ByteColour> Pixels => _pixels ??= FetchPixels();

    /// <exception cref="InvalidDataException">The bytes are not a whole PNG file, or one of a size beyond the limit.</exception>
    public static Texture FromPng(string name, byte[] png)
    {
        var (width, height) = Png.Measure(png);
        return new Texture(width, height) { Name = name, Encoded = png };
    }

    public ByteColour GetPixel(int x, int y) => Pixels[y * Width + x];

    public void SetPixels(ReadOnlySpan<ByteColour> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height);
        (_pixels, Encoded) = (pixels.ToArray(), null);
        Version++;
    }

    /// <summary>
    /// Copies a rectangle of <see cref="DrawnTexture.Active"/>, or of the screen as last drawn when there is none, to
    /// (<paramref name="x"/>, <paramref name="y"/>). What lies outside either picture is left out.
    /// </summary>
    public void TakePixels(Rect from, int x = 0, int y = 0)
    {
        var source = DrawnTexture.Active ?? Screen.Capture();
        var (shiftX, shiftY) = ((int)from.X - x, (int)from.Y - y);
        var (left, right) = Overlap(x, (int)from.Width, Width, shiftX, source.Width);
        var (bottom, top) = Overlap(y, (int)from.Height, Height, shiftY, source.Height);
        var pixels = Pixels.ToArray();
        for (var row = bottom; row < top && left < right; row++)
        {
            var line = source.Pixels.Slice((row + shiftY) * source.Width + left + shiftX, right - left);
            line.CopyTo(pixels.AsSpan(row * Width + left));
        }

        SetPixels(pixels);

        static (int Start, int End) Overlap(int start, int length, int size, int shift, int sourceSize) =>
            (Math.Max(start, Math.Max(0, -shift)), Math.Min(start + length, Math.Min(size, sourceSize - shift)));
    }

    public byte[] EncodePng() => Png.Encode(Pixels, Width, Height);

    private protected virtual ByteColour[] FetchPixels() =>
        Encoded is null ? new ByteColour[Width * Height] : Png.Decode(Encoded);

    private protected void ForgetPixels()
    {
        _pixels = null;
        Version++;
    }
}
