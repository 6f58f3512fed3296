namespace Quayside.Engine;

/// <summary>
/// Replaces a file so that a crash at any moment leaves the old content or the new, never a part. The new content is
/// written to a draft beside it, which a failed write does not leave behind. A link stays a link: the file that it leads
/// to is the one replaced, the same way. The new file keeps the permissions of the old, as careful editors do, so that a
/// save that its player keeps from other users stays so.
/// </summary>
public static class AtomicFile
{
    private const string DraftEnding = ".tmp";

    // Reading, writing and running for the owner, the group and others; not the bits that change who a program runs as.
    private const UnixFileMode Permissions = (UnixFileMode)0x1FF;

    /// <summary>Makes the file's folder when it is missing.</summary>
    /// <param name="path">The file to replace or make.</param>
    /// <param name="bytes">Its new content.</param>
    /// <param name="permissionsOf">
    /// The file whose permissions the new one takes, such as the original of a copy; by default the one it replaces. Where
    /// there is none, or they cannot be set, the new file has the system's default.
    /// </param>
    /// <exception cref="IOException">
    /// Besides the system's failures: the path is a link that leads nowhere, or to what is not a regular file.
    /// </exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? permissionsOf = null)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        path = Target(path);
        var permissions = PermissionsOf(permissionsOf ?? path);
        var draft = FreeDraft(path);
        try
        {
            // A new file of our own: whatever else stood at the name might have been a link, and would have been followed.
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                // Before the content, which must never be open to more users than the old file was.
                if (permissions is { } bits)
                    TrySetPermissions(stream, bits);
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
    /// The file that the path leads to. A renamed draft would take the place of a link, and a player who keeps the save in
    /// another folder through one would find the progress there stop.
    /// </summary>
    private static string Target(string path)
    {
        var target = FileType.FinalTarget(path);
        if (target == path)
            return path;
        return FileType.Of(target) switch
        {
            FileType.Kind.Regular => target,
            FileType.Kind.None => throw new IOException($"it is a link to {target}, which is missing"),
            _ => throw new IOException($"it is a link to {target}, which is not a regular file"),
        };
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

    /// <summary>The permission bits of a regular file, links followed; null on Windows or where there is none.</summary>
    private static UnixFileMode? PermissionsOf(string file)
    {
        if (OperatingSystem.IsWindows() || FileType.Of(file) != FileType.Kind.Regular)
            return null;
        try
        {
            return File.GetUnixFileMode(file) & Permissions;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void TrySetPermissions(FileStream stream, UnixFileMode permissions)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            File.SetUnixFileMode(stream.SafeFileHandle, permissions);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A disk without permissions, such as one made for another system: the content matters more.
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
