/*
 * Converts between PNG bytes and arrays of pixels, leaving the picture format to SkiaSharp but
 * checking the chunks itself. Decode starts with Measure, which opens a codec only after IsWhole
 * has walked the chunks and matched their checksums. Decode and Encode share one pixel layout and
 * both pass through Flip, so a picture keeps its row order on a round trip.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quayside.Engine;

/// <summary>Reads and writes PNG files. Their rows run from the top, and a texture's from the bottom.</summary>
internal static class Png
{
    // A chunk is its length, its type, its data, and a checksum of type and data.
    private const int FieldBytes = 4;
    /// <summary>
    /// Also the size of a chunk without data: 12 bytes.
    /// </summary>
    private const int ChunkOverhead = 3 * FieldBytes;
    /// <summary>
    /// The CRC-32 polynomial with its bits reversed, to suit the right shifts in CrcOfByte.
    /// </summary>
    private const uint CrcPolynomial = 0xEDB88320;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// The picture's size. Every chunk is checked, and the size against <see cref="FileLimits.PictureSide"/>, so that
    /// damage shows at the load, not in mid-drawing, and before any pixels are made.
    /// </summary>
    public static (int Width, int Height) Measure(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = IsWhole(png) ? SKCodec.Create(data) : null;
        if (codec is null)
            throw new InvalidDataException("it is not a whole PNG file");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return Math.Max(width, height) <= FileLimits.PictureSide
            ? (width, height)
            : throw new InvalidDataException($"it is {width} × {height} pixels, more than {FileLimits.PictureSide} a side");
    }

    public static ByteColour[] Decode(byte[] png)
    {
        var (width, height) = Measure(png);
        // Matching checksums do not prove that the compressed pixels inside are valid, so decoding
        // can still fail here.
        using var bitmap = SKBitmap.Decode(png, Layout(width, height))
            ?? throw new InvalidDataException("The PNG does not decode.");
        return Flip(MemoryMarshal.Cast<byte, ByteColour>(bitmap.GetPixelSpan()), width);
    }

    public static byte[] Encode(ReadOnlySpan<ByteColour> pixels, int width, int height)
    {
        using var bitmap = new SKBitmap(Layout(width, height));
        MemoryMarshal.AsBytes(Flip(pixels, width).AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    /// <summary>
    /// Four bytes a pixel, with colour not multiplied by alpha, so bitmap memory can be cast to and
    /// from ByteColour.
    /// </summary>
    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Its own inverse. With width 2 and 6 pixels, the rows starting at 0, 2 and 4 go to 4, 2 and
    /// 0.
    /// </summary>
    private static ByteColour[] Flip(ReadOnlySpan<ByteColour> pixels, int width)
    {
        var flipped = new ByteColour[pixels.Length];
        for (var row = 0; row < pixels.Length; row += width)
            pixels.Slice(row, width).CopyTo(flipped.AsSpan(pixels.Length - width - row));
        return flipped;
    }

    private static bool IsWhole(ReadOnlySpan<byte> png)
    {
        if (!png.StartsWith(Signature))
            return false;
        for (var rest = png[Signature.Length..]; rest.Length >= ChunkOverhead;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            // A length of 2^31 or more reads as negative. Subtracting from the rest, which holds
            // at least 12 bytes, cannot overflow as adding to the length could.
            if (length < 0 || length > rest.Length - ChunkOverhead)
                return false;
            var body = rest.Slice(FieldBytes, FieldBytes + length);
            if (Crc(body) != BinaryPrimitives.ReadUInt32BigEndian(rest[(FieldBytes + body.Length)..]))
                return false;
            // Success needs this end chunk; whatever follows it is ignored.
            if (body.StartsWith("IEND"u8))
                return true;
            rest = rest[(ChunkOverhead + length)..];
        }

        return false;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        return ~crc;
    }

    /// <summary>
    /// The table entry for one byte: 128 is shifted seven times to 1, and the eighth step yields
    /// the polynomial itself.
    /// </summary>
    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 0 ? crc >> 1 : CrcPolynomial ^ (crc >> 1);
        return crc;
    }
}
