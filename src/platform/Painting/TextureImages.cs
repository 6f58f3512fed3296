using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quayside.Platform;

/// <summary>Skia's copies of the textures that the UI shows.</summary>
internal sealed class TextureImages : IDisposable
{
    private const int FramesKept = 600;

    private readonly PaintCache<(Texture Texture, int Version), SKImage> _images = new(FramesKept, key => Convert(key.Texture));

    /// <summary>The nearest mipmap only: blending two would double the cost of every pixel where there is no GPU.</summary>
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public int Count => _images.Count;

    public SKImage this[Texture texture]
    {
        get
        {
            // A camera's target changes in every frame, and its past pictures must not pile up.
            _images.Drop((texture, texture.Version - 1));
            return _images[(texture, texture.Version)];
        }
    }

    public void EndFrame() => _images.EndFrame();

    public void Dispose() => _images.Dispose();

    private static SKImage Convert(Texture texture)
    {
        if (texture.Encoded is { } png && SKImage.FromEncodedData(png) is { } decoded)
            return decoded;

        var (width, height) = (texture.Width, texture.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rows = MemoryMarshal.Cast<byte, ByteColour>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
            texture.Pixels.Slice(y * width, width).CopyTo(rows[((height - 1 - y) * width)..]);

        // Filtering straight alpha would bleed the colour of clear pixels into their neighbours.
        using var premultiplied = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(premultiplied.Info, premultiplied.GetPixels(), premultiplied.RowBytes);
        premultiplied.SetImmutable();
        return SKImage.FromBitmap(premultiplied);
    }
}
