namespace Quayside.Engine;

/// <summary>The screen that the game sees, in pixels, with its origin bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.Options.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The size in pixels of the monitor that shows the game; the screen's own size when none does.</summary>
    public static Vector2 DisplayResolution => (Runtime.Current.Options.Display as IGraphicsDevice)?.Resolution ?? Size;

    internal static IGraphicsDevice Device => Runtime.Current.Options.Display as IGraphicsDevice
        ?? throw new InvalidOperationException("Nothing can be rendered: the game runs without a graphics device.");

    /// <summary>The screen as it was last drawn, UI included, at <see cref="Size"/>.</summary>
    public static Texture Capture() => Device.CaptureScreen(Width, Height);

    /// <summary>Writes this frame to a PNG file once it has been drawn. A failure is logged.</summary>
    public static void SaveAtEndOfFrame(string file) =>
        Runtime.Current.AfterDrawing.Enqueue(() => AtomicFile.Write(file, Capture().EncodePng()));
}
