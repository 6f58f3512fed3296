using SkiaSharp;

namespace Quayside.Platform;

/// <summary>Paints the UI with Skia, which shares the GL context: over the picture, or into a picture of the UI's own.</summary>
internal sealed class UiPass : IDisposable
{
    // Left to itself, Skia keeps every picture of the album twice over: decoded, and on the device. Texts grow with the window.
    private const int DecodedBytesKept = 2 << 20;
    private const int DeviceBytesKept = 16 << 20;
    private const int DeviceBytesKeptPerPixel = 16;

    private readonly UiPainter _painter;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private Target? _overPicture;
    private Target? _ownPicture;

    public UiPass(SystemFonts fonts)
    {
        SKGraphics.SetResourceCacheTotalByteLimit(DecodedBytesKept);
        _painter = new UiPainter(fonts);
        _functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
        _context = GRContext.CreateGl(_functions)
            ?? throw new StartupException("The OpenGL driver cannot draw the interface: update the graphics driver.");
    }

    public int CachedImages => _painter.CachedImages;

    /// <summary>Whether drawing now would paint what the last drawing painted, into a framebuffer of that size.</summary>
    public bool WouldRepeat(int width, int height) =>
        _painter.WouldRepeat(Matrix3x2.CreateScale(width / Screen.Size.X, height / Screen.Size.Y));

    /// <summary>Counts a frame that shows the last painting again.</summary>
    public void Repeat() => _painter.Repeat();

    /// <summary>Paints the UI over what the framebuffer holds or, into a picture of the UI's own, over clear pixels.</summary>
    public void Draw(GlFramebuffer framebuffer, bool alone)
    {
        ForgetGlState();
        ref var target = ref alone ? ref _ownPicture : ref _overPicture;
        if (target?.Framebuffer != framebuffer)
        {
            target?.Dispose();
            target = new Target(_context, framebuffer);
        }

        var canvas = target.Surface.Canvas;
        if (alone)
            canvas.Clear(SKColors.Transparent);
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
        _overPicture?.Dispose();
        _ownPicture?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    /// <summary>A framebuffer as Skia sees it.</summary>
    private sealed class Target : IDisposable
    {
        private readonly GRBackendRenderTarget _target;

        public Target(GRContext context, GlFramebuffer framebuffer)
        {
            var info = new GRGlFramebufferInfo(framebuffer.Handle, SKColorType.Rgba8888.ToGlSizedFormat());
            context.SetResourceCacheLimit(DeviceBytesKept + (long)DeviceBytesKeptPerPixel * framebuffer.Width * framebuffer.Height);
            _target = new GRBackendRenderTarget(framebuffer.Width, framebuffer.Height, 0, framebuffer.StencilBits, info);
            (Framebuffer, Surface) = (framebuffer, SKSurface.Create(context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        public GlFramebuffer Framebuffer { get; }

        public SKSurface Surface { get; }

        public void Dispose()
        {
            Surface.Dispose();
            _target.Dispose();
        }
    }
}
