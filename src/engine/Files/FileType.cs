using System.Runtime.InteropServices;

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
    private const int StatxLength = 256;
    private const int StatxModeAt = 28;

    // macOS's stat with 64-bit inode numbers: the mode at byte 4 of its 144 bytes.
    private const int StatLength = 144;
    private const int StatModeAt = 4;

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
}
