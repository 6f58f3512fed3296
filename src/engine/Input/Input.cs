namespace Quayside.Engine;

/// <summary>The player's input. It is a queue, so a press and a release that fall in one frame are both seen.</summary>
public static class Input
{
    /// <summary>Where the pointer was at the event being handled, or at the last one.</summary>
    public static Vector2 PointerPosition => Runtime.Current.Input.PointerPosition;

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool WantsText => Runtime.Current.Input.Focus is not null;

    /// <summary>Whether the key was pressed in this frame while no text field had the keyboard.</summary>
    public static bool WasPressed(Key key) => Runtime.Current.Input.LooseKeys.Contains(key);

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent input) => Runtime.Current.Input.Post(input);
}
