using System.IO.Compression;

namespace Quayside.Engine;

/// <summary>Assets that travel together as one ZIP archive, in which an entry's path is its address.</summary>
/// <exception cref="InvalidDataException">The bytes are not a ZIP archive.</exception>
public sealed class AssetArchive(byte[] archive) : IAssetSource
{
    private readonly ZipArchive _archive = new(new MemoryStream(archive));

    public byte[]? Read(string address)
    {
        using var entry = _archive.GetEntry(address)?.Open();
        if (entry is null)
            return null;
        // Counted as it unpacks, since a small archive may unpack to any size.
        return WholeFile.Read(entry, FileLimits.Of(address));
    }
}
