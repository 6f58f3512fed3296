using static SDL.SDL3;

namespace Quayside.Platform;

/// <summary>Holds a loop to a frame rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong _frameBegan = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // Counted from when the last frame was due, so that oversleeping does not add up; lost time is never made good.
        _due = Math.Max(now, _due + (framesPerSecond > 0 ? (ulong)(NanosecondsPerSecond / framesPerSecond) : 0));
        if (_due > now)
            SDL_DelayNS(_due - now);

        var lastBegan = _frameBegan;
        _frameBegan = SDL_GetTicksNS();
        return (float)((_frameBegan - lastBegan) / NanosecondsPerSecond);
    }
}
