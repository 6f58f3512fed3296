namespace Quayside.Platform;

/// <summary>
/// The real renderer without a window, for tests, benchmarks and screenshots. Either give <see cref="Renderer"/> to a run as
/// its display, or leave the run blind and take a <see cref="Snapshot"/> when it matters. Use it on one thread.
/// </summary>
public sealed class OffscreenDisplay : IDisposable
{
    private readonly GlWindow _window = new("Quayside", neverShown: true);

    public OffscreenDisplay(int width = 540, int height = 960) =>
        Renderer = new Renderer(width, height, () => _window.MonitorResolution);

    public Renderer Renderer { get; }

    /// <summary>Draws the running scene as it stands, and gives the picture.</summary>
    public Texture Snapshot()
    {
        Renderer.Draw();
        return Renderer.CaptureScreen(Renderer.Width, Renderer.Height);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }
}
