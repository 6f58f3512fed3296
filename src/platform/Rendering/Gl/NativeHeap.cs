using System.Runtime.InteropServices;

namespace Quayside.Platform;

/// <summary>
/// A software GL driver allocates and frees some twenty megabytes in every frame. By default the GNU C library hands them back
/// to the system each time, and faulting them in again takes longer than the drawing.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        unsafe
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 48 * Megabyte);

            // Setting one threshold stops the library from raising the other by itself.
            setOption(MappingThreshold, Megabyte);
        }
    }
}
