using SkiaSharp;

namespace Quayside.Platform;

/// <summary>Paints the UI over a framebuffer with Skia, which shares the GL context.</summary>
internal sealed class UiPass : IDisposable
{
    // Left to itself, Skia keeps much of what it has decoded and uploaded: texts, which grow with the window, and pictures
    // drawn in memory. The pictures on screen are held apart from these bounds while they are shown.
    private const int DecodedBytesKept = 2 << 20;
    private const int DeviceBytesKept = 16 << 20;
    private const int DeviceBytesKeptPerPixel = 16;

    private readonly UiPainter _painter;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private GlFramebuffer? _framebuffer;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    public UiPass(SystemFonts fonts)
    {
        SKGraphics.SetResourceCacheTotalByteLimit(DecodedBytesKept);
        _functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
        _context = GRContext.CreateGl(_functions)
            ?? throw new StartupException("The OpenGL driver cannot draw the interface: update the graphics driver.");
        _painter = new UiPainter(fonts, _context);
    }

    public int CachedImages => _painter.CachedImages;

    public void Draw(GlFramebuffer framebuffer)
    {
        ForgetGlState();
        var canvas = CanvasOf(framebuffer);
        var saved = canvas.Save();
        canvas.Scale(framebuffer.Width / Screen.Size.X, framebuffer.Height / Screen.Size.Y);
        _painter.Paint(canvas);
        canvas.RestoreToCount(saved);
        _context.Flush();
    }

    /// <summary>Skia skips setting what it believes is set, so it must be told whenever others have used the context.</summary>
    public void ForgetGlState() => _context.ResetContext();

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    private SKCanvas CanvasOf(GlFramebuffer framebuffer)
    {
        if (framebuffer == _framebuffer)
            return _canvas!;
        _surface?.Dispose();
        _target?.Dispose();
        var info = new GRGlFramebufferInfo(framebuffer.Handle, SKColorType.Rgba8888.ToGlSizedFormat());
        _framebuffer = framebuffer;
        _context.SetResourceCacheLimit(DeviceBytesKept + (long)DeviceBytesKeptPerPixel * framebuffer.Width * framebuffer.Height);
        _target = new GRBackendRenderTarget(framebuffer.Width, framebuffer.Height, 0, GlFramebuffer.StencilBits, info);
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _canvas = _surface.Canvas;
    }
}
