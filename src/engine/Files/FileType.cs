using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quayside.Engine;

/// <summary>
/// What lies at a path, with links followed. .NET takes a pipe or a device for a file, so on Linux and macOS the system
/// is asked; on Windows the attributes tell.
/// </summary>
public static class FileType
{
    public enum Kind
    {
        None,
        Folder,
        Regular,

        /// <summary>A pipe, a device or a socket: reading one may block, or never end.</summary>
        Other,
    }

    private const int TypeBits = 0xF000;
    private const int RegularBits = 0x8000;
    private const int FolderBits = 0x4000;

    // statx, which has the same layout on every architecture: relative paths from the working folder, only the type
    // asked for, and the mode at byte 28 of the 256 bytes of its answer.
    private const int WorkingFolder = -100;
    private const uint TypeWanted = 1;
    private const uint OwnerWanted = 0x8 | 0x10;
    private const uint InodeWanted = 0x100;
    private const int EmptyPathMeansFile = 0x1000;
    private const int StatxLength = 256;
    private const int StatxUserAt = 20;
    private const int StatxGroupAt = 24;
    private const int StatxModeAt = 28;
    private const int StatxInodeAt = 32;
    private const int StatxDeviceAt = 136;

    // macOS's stat with 64-bit inode numbers: the mode at byte 4 of its 144 bytes.
    private const int StatLength = 144;
    private const int StatModeAt = 4;
    private const int StatDeviceAt = 0;
    private const int StatInodeAt = 8;
    private const int StatUserAt = 16;
    private const int StatGroupAt = 20;

    /// <summary>Who owns a file: the numbers of its user and its group.</summary>
    public readonly record struct Owner(uint User, uint Group);

    public static Kind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return ByAttributes(path);
        try
        {
            if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
                return ByMode(path);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library too old to know the call.
        }

        // What .NET alone can tell, where the system would not answer.
        return File.Exists(path) ? Kind.Regular : Directory.Exists(path) ? Kind.Folder : Kind.None;
    }

    /// <summary>The path that a link leads to in the end, or the path itself where it is no link.</summary>
    /// <exception cref="IOException">The links go round in a loop, or too deep.</exception>
    public static string FinalTarget(string path) => new FileInfo(path).LinkTarget is null
        ? path
        : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    /// <summary>
    /// Whether the path, with links followed, leads to the file that is open: not when the file was removed or another
    /// put in its place since it was opened. Null where the system cannot tell, as on Windows, where an open file that
    /// is not shared for deletion can neither be removed nor replaced.
    /// </summary>
    public static bool? LeadsTo(string path, SafeFileHandle file)
    {
        try
        {
            if (OperatingSystem.IsLinux())
            {
                var (atPath, open) = (new byte[StatxLength], new byte[StatxLength]);
                if (Statx((int)file.DangerousGetHandle(), "", EmptyPathMeansFile, InodeWanted, open) != 0)
                    return null;
                return Statx(WorkingFolder, path, 0, InodeWanted, atPath) == 0
                    && SameBytes(atPath, open, StatxInodeAt, sizeof(ulong))
                    && SameBytes(atPath, open, StatxDeviceAt, 2 * sizeof(uint));
            }

            if (OperatingSystem.IsMacOS())
            {
                var (atPath, open) = (new byte[StatLength], new byte[StatLength]);
                var intel = RuntimeInformation.ProcessArchitecture == Architecture.X64;
                var fd = (int)file.DangerousGetHandle();
                if ((intel ? FileStatIntel(fd, open) : FileStat(fd, open)) != 0)
                    return null;
                return (intel ? StatIntel(path, atPath) : Stat(path, atPath)) == 0
                    && SameBytes(atPath, open, StatInodeAt, sizeof(ulong))
                    && SameBytes(atPath, open, StatDeviceAt, sizeof(int));
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library too old to know the call.
        }

        return null;
    }

    /// <summary>The owner of what lies at the path, links followed; null on Windows or where there is nothing.</summary>
    public static Owner? OwnerOf(string path)
    {
        try
        {
            if (OperatingSystem.IsLinux())
            {
                var answer = new byte[StatxLength];
                return Statx(WorkingFolder, path, 0, OwnerWanted, answer) == 0
                    ? new Owner(BitConverter.ToUInt32(answer, StatxUserAt), BitConverter.ToUInt32(answer, StatxGroupAt))
                    : null;
            }

            if (OperatingSystem.IsMacOS())
            {
                var answer = new byte[StatLength];
                var failed = RuntimeInformation.ProcessArchitecture == Architecture.X64
                    ? StatIntel(path, answer) != 0
                    : Stat(path, answer) != 0;
                return failed
                    ? null
                    : new Owner(BitConverter.ToUInt32(answer, StatUserAt), BitConverter.ToUInt32(answer, StatGroupAt));
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library too old to know the call.
        }

        return null;
    }

    private static bool SameBytes(byte[] one, byte[] other, int at, int length) =>
        one.AsSpan(at, length).SequenceEqual(other.AsSpan(at, length));

    private static Kind ByMode(string path)
    {
        var answer = new byte[OperatingSystem.IsLinux() ? StatxLength : StatLength];
        var failed = OperatingSystem.IsLinux() ? Statx(WorkingFolder, path, 0, TypeWanted, answer) != 0
            : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? StatIntel(path, answer) != 0
            : Stat(path, answer) != 0;

        // Nothing there, or a link that leads nowhere, which .NET would take for a file.
        if (failed)
            return Kind.None;
        var mode = BitConverter.ToUInt16(answer, OperatingSystem.IsLinux() ? StatxModeAt : StatModeAt) & TypeBits;
        return mode == RegularBits ? Kind.Regular : mode == FolderBits ? Kind.Folder : Kind.Other;
    }

    private static Kind ByAttributes(string path)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            return attributes.HasFlag(FileAttributes.Directory) ? Kind.Folder
                : attributes.HasFlag(FileAttributes.Device) ? Kind.Other
                : Kind.Regular;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Kind.None;
        }
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] answer);

    [DllImport("libc", EntryPoint = "stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] answer);

    [DllImport("libc", EntryPoint = "stat$INODE64")]
    private static extern int StatIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] answer);

    [DllImport("libc", EntryPoint = "fstat")]
    private static extern int FileStat(int file, byte[] answer);

    [DllImport("libc", EntryPoint = "fstat$INODE64")]
    private static extern int FileStatIntel(int file, byte[] answer);
}
