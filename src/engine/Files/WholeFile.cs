namespace Quayside.Engine;

/// <summary>
/// Reads a file whole, but only a regular file and only up to a limit: a pipe would block the reader for good, and a
/// device or an outsized file would fill the memory.
/// </summary>
public static class WholeFile
{
    private const int ChunkLength = 1 << 16;
    private const int Mebibyte = 1 << 20;

    /// <summary>The file's bytes; null when there is none at the path, or a folder. Links are followed.</summary>
    /// <exception cref="InvalidDataException">It is no regular file, or it is longer than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? Read(string path, int mostBytes)
    {
        switch (FileType.Of(path))
        {
            case FileType.Kind.None or FileType.Kind.Folder:
                return null;
            case FileType.Kind.Other:
                throw new InvalidDataException("it is not a regular file");
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        return Read(stream, mostBytes);
    }

    /// <summary>
    /// The rest of a stream, counted as the bytes arrive: a length that a file or an archive states may be wrong.
    /// </summary>
    /// <exception cref="InvalidDataException">It is longer than <paramref name="mostBytes"/>.</exception>
    public static byte[] Read(Stream stream, int mostBytes)
    {
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkLength];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > mostBytes)
                throw new InvalidDataException($"it is larger than {Describe(mostBytes)}");
            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }

    private static string Describe(int bytes) => bytes % Mebibyte == 0 ? $"{bytes / Mebibyte} MiB" : $"{bytes} bytes";
}
