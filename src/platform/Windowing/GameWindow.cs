using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quayside.Platform;

/// <summary>The resizable window that shows a run of the engine, letterboxed, and drives its frames.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const float ShareOfDesktop = 0.9f;
    private const int ShortestSide = 180;
    private const int FrameRateWhileUnseen = 15;
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly GlWindow _window;
    private readonly Vector2 _screenSize;
    private Letterbox _letterbox;

    /// <exception cref="StartupException">Something that drawing needs is missing.</exception>
    public GameWindow(string title, Vector2 screenSize)
    {
        // The click that brings the window forward counts as a tap too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_APP_ID, "quayside");
        _screenSize = screenSize;
        _window = new GlWindow(title, neverShown: false);
        SDL_GL_SetSwapInterval(1);
        FitDesktop();
        MeasureWindow();
        Renderer = new Renderer(_letterbox.Width, _letterbox.Height, () => _window.MonitorResolution);
    }

    /// <summary>The display to give to the run.</summary>
    public Renderer Renderer { get; }

    private bool IsUnseen => (SDL_GetWindowFlags(_window.Handle) & Unseen) != 0;

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = MemoryMarshal.AsBytes(icon.Pixels.ToArray().AsSpan()))
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, (nint)pixels, icon.Width * sizeof(ByteColour));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows the window and runs frames until it is closed or the game quits.</summary>
    public void Run(Runtime runtime)
    {
        // The first frame compiles shaders and decodes pictures; the window would stand black meanwhile.
        runtime.Step(0);
        Show();
        var pacer = new FramePacer();
        while (!runtime.QuitRequested)
        {
            var seconds = pacer.WaitForFrame(IsUnseen ? FrameRateWhileUnseen : runtime.FrameRateLimit);
            ReadEvents(runtime);
            Renderer.Resize(_letterbox.Width, _letterbox.Height);
            Renderer.IsResting = IsUnseen;
            runtime.Step(seconds);
            FollowTextFocus();
            Present();
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }

    /// <summary>Some systems give a window its size only once it shows.</summary>
    internal void Show()
    {
        SDL_ShowWindow(_window.Handle);
        SDL_SyncWindow(_window.Handle);
        MeasureWindow();
        Renderer.Resize(_letterbox.Width, _letterbox.Height);
    }

    /// <summary>Puts the picture that was last drawn on the screen.</summary>
    internal void Present()
    {
        Renderer.Present(_letterbox);
        SDL_GL_SwapWindow(_window.Handle);
        Renderer.EndPresent();
    }

    private void FitDesktop()
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        var room = SDL_GetDisplayUsableBounds(display, &desktop) ? new Vector2(desktop.w, desktop.h) : _screenSize / 2;
        var largest = _screenSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        var fit = Letterbox.Fit(_screenSize, Vector2.Min(room * ShareOfDesktop, largest));
        SDL_SetWindowMinimumSize(_window.Handle, ShortestSide, ShortestSide);
        SDL_SetWindowSize(_window.Handle, fit.Width, fit.Height);
        SDL_SetWindowPosition(_window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void MeasureWindow()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
        _letterbox = Letterbox.Fit(_screenSize, new Vector2(width, height));
    }
}
