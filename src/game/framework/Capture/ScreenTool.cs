namespace Quayside.Game;

/// <summary>
/// Writes the screen, a part of it or a camera's picture to a PNG file. The caller starts its routines on a component.
/// </summary>
public sealed class ScreenTool
{
    private static ScreenTool? _instance;

    public static ScreenTool Instance => _instance ??= new ScreenTool();

    /// <summary>Has the engine write the screen at the end of this frame.</summary>
    public void ScreenShotFile(string fileName)
    {
        Screen.SaveAtEndOfFrame(fileName);
        Report(fileName);
    }

    public IEnumerable<Pause> ScreenShotTex(string fileName, Action? callBack = null) =>
        SaveWhenDrawn(Screen.Capture, fileName, callBack);

    /// <summary>A rectangle in pixels from the screen's bottom left corner.</summary>
    public IEnumerable<Pause> ScreenCapture(Rect rect, string fileName, Action? callBack = null) =>
        SaveWhenDrawn(() => Read(rect), fileName, callBack);

    /// <summary>Renders a camera at the rectangle's size, at once, and leaves its node active.</summary>
    public Texture CameraCapture(Camera camera, Rect rect, string fileName)
    {
        var target = new DrawnTexture((int)rect.Width, (int)rect.Height);
        try
        {
            camera.Node.Active = true;
            camera.Target = target;
            camera.Render();
            DrawnTexture.Active = target;
            return Save(Read(rect), fileName);
        }
        finally
        {
            camera.Target = null;
            DrawnTexture.Active = null;
            target.Release();
        }
    }

    private static IEnumerable<Pause> SaveWhenDrawn(Func<Texture> capture, string fileName, Action? callBack)
    {
        yield return Pause.EndOfFrame;
        Save(capture(), fileName);
        callBack?.Invoke();
    }

    private static Texture Read(Rect rect)
    {
        var picture = new Texture((int)rect.Width, (int)rect.Height);
        picture.TakePixels(rect);
        return picture;
    }

    private static Texture Save(Texture picture, string fileName)
    {
        AtomicFile.Write(fileName, picture.EncodePng());
        Report(fileName);
        return picture;
    }

    private static void Report(string fileName) => Log.Info($"截取了一张图片: {fileName}");
}
