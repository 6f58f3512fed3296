using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quayside.Engine;

/// <summary>
/// Replaces a file so that a crash at any moment leaves the old content or the new, never a part. The new content is
/// written to a draft beside it, which a failed write does not leave behind. A link stays a link: the file that it leads
/// to is the one replaced, the same way. The new file keeps the permissions, owner and group of the old, as careful
/// editors do, so that a save that its player keeps from other users stays so, and stays the player's after a run as
/// the superuser.
/// </summary>
public static class AtomicFile
{
    private const string DraftEnding = ".tmp";

    // Reading, writing and running for the owner, the group and others; not the bits that change who a program runs as.
    private const UnixFileMode PermissionBits = (UnixFileMode)0x1FF;

    // What fchown takes for "leave this one as it is".
    private const uint Unchanged = uint.MaxValue;

    /// <summary>Makes the file's folder when it is missing.</summary>
    /// <param name="path">The file to replace or make.</param>
    /// <param name="bytes">Its new content.</param>
    /// <param name="original">
    /// The file whose permissions, owner and group the new one takes, such as the original of a copy; by default the one
    /// it replaces. Where there is none the new file has the system's defaults, and where they cannot be set it has as
    /// many of them as the system allows.
    /// </param>
    /// <exception cref="IOException">
    /// Besides the system's failures: the path is a link that leads nowhere, or to what is not a regular file.
    /// </exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? original = null)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        path = Target(path);
        Make(path, Likeness.Of(original ?? path), replace: true, bytes, static (draft, content) => draft.Write(content));
    }

    /// <summary>
    /// Copies a regular file to a name where nothing stands, with its permissions, owner and group. The copy appears under
    /// that name whole or not at all: a copy that fails, on a full disk say, leaves nothing that passes for one.
    /// </summary>
    /// <exception cref="IOException">Besides the system's failures: something stands at the name by now.</exception>
    public static void Copy(string source, string destination)
    {
        using var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Make(Path.GetFullPath(destination), Likeness.Of(source), replace: false, from,
            static (draft, content) => content.CopyTo(draft));
    }

    /// <summary>Fills a draft beside the path and puts it in the path's place, or leaves nothing when that fails.</summary>
    private static void Make<T>(string path, Likeness? like, bool replace, T content, Action<FileStream, T> fill)
        where T : allows ref struct
    {
        var draft = FreeDraft(path);
        try
        {
            using (var stream = CreateDraft(draft, like))
            {
                fill(stream, content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: replace);
        }
        catch
        {
            // On a full disk a part of it stands there, and takes room that the next try needs.
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// A new file of our own: whatever else stood at the name might have been a link, and would have been followed. It is
    /// made with the permissions of the file that it stands for, so that no other user can open it in the moment before
    /// they are set and read the content through it later; then it is given that file's owner and group.
    /// </summary>
    private static FileStream CreateDraft(string draft, Likeness? like)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (like is not null && !OperatingSystem.IsWindows())
            options.UnixCreateMode = like.Permissions;
        var stream = new FileStream(draft, options);
        if (like is not null)
        {
            if (like.Owner is { } owner)
                TryGive(stream, owner);

            // Exactly, since the system's mask may have taken bits away at the making, and a change of owner may too.
            TrySetPermissions(stream, like.Permissions);
        }

        return stream;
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

    /// <summary>
    /// Gives the file the owner and group, as far as the system allows: all of it to the superuser, and to anybody else the
    /// group where they belong to it. Where it allows neither, the file stays the writer's, and the content matters more.
    /// </summary>
    private static void TryGive(FileStream stream, FileType.Owner owner)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            if (ChangeOwner(stream.SafeFileHandle, owner.User, owner.Group) != 0)
                _ = ChangeOwner(stream.SafeFileHandle, Unchanged, owner.Group);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library too old to know the call.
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

    [DllImport("libc", EntryPoint = "fchown")]
    private static extern int ChangeOwner(SafeFileHandle file, uint user, uint group);

    /// <summary>What a new file takes after the file that it stands for.</summary>
    private sealed record Likeness(UnixFileMode Permissions, FileType.Owner? Owner)
    {
        /// <summary>Null on Windows, or where there is nothing, links followed.</summary>
        public static Likeness? Of(string file)
        {
            if (OperatingSystem.IsWindows())
                return null;
            try
            {
                return new Likeness(File.GetUnixFileMode(file) & PermissionBits, FileType.OwnerOf(file));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }
}
