using System.Runtime.InteropServices;

namespace Quayside.Testing;

/// <summary>
/// Asks a window to close as its title bar's close button does, by the message that a window manager sends. The virtual
/// screen has no window manager, and xdotool can only destroy a window or cut off its program.
/// </summary>
internal static partial class CloseRequest
{
    private const string X = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongFormat = 32;
    private const int EventLength = 192;

    // Where XClientMessageEvent keeps its fields on a 64-bit system.
    private const int TypeAt = 0, WindowAt = 32, MessageTypeAt = 40, FormatAt = 48, FirstLongAt = 56, SecondLongAt = 64;

    public static void Send(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new IOException($"Cannot open the display {display}.");
        var message = Marshal.AllocHGlobal(EventLength);
        try
        {
            Marshal.Copy(new byte[EventLength], 0, message, EventLength);
            Marshal.WriteInt32(message, TypeAt, ClientMessage);
            Marshal.WriteInt64(message, WindowAt, (long)window);
            Marshal.WriteInt64(message, MessageTypeAt, (long)XInternAtom(connection, "WM_PROTOCOLS", false));
            Marshal.WriteInt32(message, FormatAt, LongFormat);
            Marshal.WriteInt64(message, FirstLongAt, (long)XInternAtom(connection, "WM_DELETE_WINDOW", false));
            Marshal.WriteInt64(message, SecondLongAt, 0);

            // With no event mask the message goes to the program that made the window.
            if (XSendEvent(connection, window, false, 0, message) == 0)
                throw new IOException($"The close request to window {window} was not sent.");
            XFlush(connection);
        }
        finally
        {
            Marshal.FreeHGlobal(message);
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(X, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(X)]
    private static partial int XSendEvent(
        nint display,
        ulong window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        long eventMask,
        nint message);

    [LibraryImport(X)]
    private static partial int XFlush(nint display);

    [LibraryImport(X)]
    private static partial int XCloseDisplay(nint display);
}
