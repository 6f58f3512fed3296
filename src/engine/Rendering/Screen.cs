namespace Quayside.Engine;

/// <summary>The screen that the game sees, in pixels, with its origin bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.Options.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
