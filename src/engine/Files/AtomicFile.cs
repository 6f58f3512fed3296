namespace Quayside.Engine;

/// <summary>
/// Replaces a file so that a crash at any moment leaves the old content or the new, never a part. The new content is
/// written to a draft beside it, which a failed write does not leave behind.
/// </summary>
public static class AtomicFile
{
    private const string DraftEnding = ".tmp";

    /// <summary>Makes the file's folder when it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = FreeDraft(path);
        try
        {
            // A new file of our own: whatever else stood at the name might have been a link, and would have been followed.
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // On a full disk a part of it stands there, and takes room that the next try needs.
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// The usual draft's name, cleared of what a write cut off by a crash left there; or else, where the name is taken by
    /// what cannot be cleared, such as a folder, a name of the draft's own.
    /// </summary>
    private static string FreeDraft(string path)
    {
        var draft = path + DraftEnding;
        try
        {
            File.Delete(draft);
            return draft;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"{path}.{Path.GetRandomFileName()}{DraftEnding}";
        }
    }

    private static void TryDelete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one to tell.
        }
    }
}
