namespace Quayside.Platform;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, in pixels from the bottom left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height, Vector2 Screen, Vector2 Window)
{
    public static Letterbox Fit(Vector2 screen, Vector2 window)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(screen * MathF.Min(window.X / screen.X, window.Y / screen.Y)));
        var corner = (window - size) / 2;
        return new Letterbox((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y, screen, window);
    }

    public bool HasBars => new Vector2(Width, Height) != Window;

    /// <summary>The screen point under a pixel that is counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X - X, Window.Y - pixel.Y - Y) * Screen / new Vector2(Width, Height);
}
