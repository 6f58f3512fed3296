using System.Buffers.Binary;
using System.IO.Compression;

namespace Quayside.Testing;

/// <summary>
/// Whole PNG files of black pixels, one bit each, which pack so tightly that a file of some hundred kilobytes declares
/// 30000 pixels a side: what a hostile or careless hand may leave in place of a picture.
/// </summary>
public static class BlankPng
{
    private const uint CrcPolynomial = 0xEDB88320;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Make(int width, int height)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 1;

        var pixels = new MemoryStream();
        using (var packer = new ZLibStream(pixels, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // Each row is its filter, none, and then the row's bits.
            var row = new byte[1 + (width + 7) / 8];
            for (var y = 0; y < height; y++)
                packer.Write(row);
        }

        var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, pixels.ToArray());
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static void WriteChunk(MemoryStream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> field = stackalloc byte[sizeof(uint)];
        BinaryPrimitives.WriteInt32BigEndian(field, data.Length);
        file.Write(field);
        byte[] body = [.. type, .. data];
        file.Write(body);
        BinaryPrimitives.WriteUInt32BigEndian(field, Crc(body));
        file.Write(field);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) == 0 ? crc >> 1 : CrcPolynomial ^ (crc >> 1);
        }

        return ~crc;
    }
}
