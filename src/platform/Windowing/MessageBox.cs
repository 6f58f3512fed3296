using SDL;
using static SDL.SDL3;

namespace Quayside.Platform;

/// <summary>A line that the player must see although the program has no window of its own, shown where there is a desktop.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Waits until the player closes the box. Without a desktop there is no box, and it returns at once.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
