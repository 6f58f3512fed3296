using SDL;
using static SDL.SDL3;

namespace Quayside.Platform;

/// <summary>An SDL window, hidden at first, with an OpenGL 3.3 context that is current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* _context;

    /// <param name="neverShown">Where the system allows it, such a window needs no display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, bool neverShown)
    {
        StartVideo(neverShown);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, w: 64, h: 64, Flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is not null)
            return;

        var reason = SDL_GetError();
        Dispose();
        throw new StartupException($"OpenGL 3.3 is not available ({reason}): "
            + "update the graphics driver, or on Debian or Ubuntu install libgl1 and libgl1-mesa-dri.");
    }

    public SDL_Window* Handle { get; }

    /// <summary>The size in pixels of the monitor that the window is on.</summary>
    public Vector2 MonitorResolution
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? default : new Vector2(mode->w, mode->h) * mode->pixel_density;
        }
    }

    // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
    public static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool neverShown)
    {
        if (neverShown && OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        else
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);

        // Left to itself, SDL falls back to a driver that shows nothing, and the game would run on unseen.
        var chosenByHand = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            if (chosenByHand || SDL_GetCurrentVideoDriver() is not (OffscreenDriver or "dummy" or "evdev"))
                return;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }

        throw new StartupException("There is no display to open a window on: "
            + "start from a desktop session, or set DISPLAY (xvfb-run gives a virtual one).");
    }
}
