namespace Quayside.Engine;

/// <summary>
/// What an <see cref="IOException"/> says went wrong, where that matters to the player. On Linux and macOS its code is the
/// system's error number; on Windows the low half of its code is the system's error code.
/// </summary>
public static class FileFault
{
    private const int UnixWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int UnixNoSpace = 28;
    private const int UnixReadOnly = 30;
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;
    private const int WindowsCodeBits = 0xFFFF;

    /// <summary>The file is locked by another process.</summary>
    public static bool IsHeldElsewhere(IOException failure) => OperatingSystem.IsWindows()
        ? WindowsCode(failure) is WindowsSharingViolation or WindowsLockViolation
        : failure.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : UnixWouldBlock);

    public static bool IsDiskFull(IOException failure) => OperatingSystem.IsWindows()
        ? WindowsCode(failure) is WindowsDiskFull or WindowsHandleDiskFull
        : failure.HResult == UnixNoSpace;

    /// <summary>The disk is mounted read-only. Windows tells that as a denied access instead.</summary>
    public static bool IsReadOnlyDisk(IOException failure) => !OperatingSystem.IsWindows() && failure.HResult == UnixReadOnly;

    private static int WindowsCode(IOException failure) => failure.HResult & WindowsCodeBits;
}
