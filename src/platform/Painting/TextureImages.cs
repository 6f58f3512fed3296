using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quayside.Platform;

/// <summary>
/// Skia's copies of the textures that the UI shows. On a device, a picture is decoded and uploaded once when it comes on
/// screen, and given back soon after it leaves.
/// </summary>
internal sealed class TextureImages : IDisposable
{
    private const int FramesKept = 600;

    // A few frames, so that a picture left out of one is not uploaded again; no more, so that the device holds little beyond
    // what is on screen, however fast the album's pages go by.
    private const int FramesKeptOnDevice = 3;

    private readonly GRContext? _device;
    private readonly PaintCache<(Texture Texture, int Version), SKImage> _images = new(FramesKept, key => Convert(key.Texture));
    private readonly PaintCache<(Texture Texture, int Version), SKImage> _uploads;

    /// <param name="device">The context of the canvases that the painter draws on; null for canvases in memory.</param>
    public TextureImages(GRContext? device)
    {
        _device = device;
        _uploads = new(FramesKeptOnDevice, key => Upload(device!, key.Texture));
    }

    /// <summary>The nearest mipmap only: blending two would double the cost of every pixel where there is no GPU.</summary>
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public int Count => _images.Count + _uploads.Count;

    /// <summary>The image to draw on the painter's canvases, which are on the device if there is one.</summary>
    public SKImage this[Texture texture] => _device is null ? InMemory(texture) : Current(_uploads, texture);

    /// <summary>The image to draw on a canvas in memory, such as the one that a text is baked on.</summary>
    public SKImage InMemory(Texture texture) => Current(_images, texture);

    public void EndFrame()
    {
        _images.EndFrame();
        _uploads.EndFrame();
    }

    public void Dispose()
    {
        _images.Dispose();
        _uploads.Dispose();
    }

    private static SKImage Current(PaintCache<(Texture, int), SKImage> images, Texture texture)
    {
        // A camera's target changes in every frame, and its past pictures must not pile up.
        images.Drop((texture, texture.Version - 1));
        return images[(texture, texture.Version)];
    }

    /// <summary>
    /// Skia's own caches would hold the decoded and the uploaded picture only as far as their bounds allow, so a large
    /// one would be decoded and uploaded again in every frame. Held apart, and outside their budget, it pushes nothing else
    /// out of them either.
    /// </summary>
    private static SKImage Upload(GRContext device, Texture texture)
    {
        var image = Convert(texture);
        if (image.ToTextureImage(device, mipmapped: true, budgeted: false) is not { } uploaded)
            return image;
        image.Dispose();
        return uploaded;
    }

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
