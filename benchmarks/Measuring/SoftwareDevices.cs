using static SDL.SDL3;

namespace Quayside.Benchmarks;

/// <summary>The targets are for a machine without a GPU, and a benchmark should make no noise.</summary>
internal static class SoftwareDevices
{
    /// <summary>Asks for Mesa's software driver and for a sound device that only takes the samples.</summary>
    public static void Choose()
    {
        // .NET keeps its own copy of the environment, which the driver would not see.
        SDL_setenv_unsafe("LIBGL_ALWAYS_SOFTWARE", "1", overwrite: 1);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
    }

    /// <summary>The game's window, shown on a virtual screen.</summary>
    public static GameWindow OpenWindow(VirtualScreen screen)
    {
        SDL_setenv_unsafe("DISPLAY", screen.Name, overwrite: 1);
        SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
        var window = new GameWindow("Quayside", new RuntimeOptions().ScreenSize);
        window.Show();
        return window;
    }
}
