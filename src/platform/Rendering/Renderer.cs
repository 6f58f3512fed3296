using Silk.NET.OpenGL;

namespace Quayside.Platform;

/// <summary>
/// Draws the running scene with OpenGL into a picture of its own, which a window then shows: the cameras with antialiasing,
/// then the UI. Its GL objects live as long as the context does.
/// </summary>
public sealed partial class Renderer : IGraphicsDevice, IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private static readonly Colour BarColour = Colour.Hex(0x14233C);

    private readonly GL _gl = GL.GetApi(GlWindow.FindFunction);
    private readonly Func<Vector2> _monitorResolution;
    private readonly DeviceCache<Mesh, GlMesh> _meshes;
    private readonly DeviceCache<Texture, GlTexture> _textures;
    private readonly WorldPass _world;
    private readonly UiPass _ui;
    private CopyPass? _copy;
    private GlFramebuffer _screen;
    private long _frames;

    internal Renderer(int width, int height, Func<Vector2> monitorResolution)
    {
        NativeHeap.KeepFreedMemory();
        _monitorResolution = monitorResolution;
        Fonts = SystemFonts.Find() ?? throw new StartupException(SystemFonts.MissingMessage);
        _ui = new UiPass(Fonts);
        _meshes = new(mesh => new GlMesh(_gl).Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));

        // Asking for a render texture's pixels fetches them from the device, so its picture outlives the copy there.
        _textures = new(texture => new GlTexture(_gl, texture), beforeFreeing: texture => _ = texture.Pixels);
        _world = new WorldPass(_gl, _meshes, _textures);
        _screen = GlFramebuffer.Create(_gl, width, height);
        _screen.Clear(Colour.Black);
        Log.Info($"Drawing with {DeviceName}, OpenGL {_gl.GetStringS(StringName.Version)}.");
    }

    /// <summary>The width of the picture in real pixels.</summary>
    public int Width => _screen.Width;

    /// <summary>The height of the picture in real pixels.</summary>
    public int Height => _screen.Height;

    /// <summary>The fonts that text is drawn in; a run must lay its text out by them.</summary>
    public SystemFonts Fonts { get; }

    /// <summary>What the driver calls the GPU, or its stand-in.</summary>
    public string DeviceName => _gl.GetStringS(StringName.Renderer);

    public Vector2 Resolution => _monitorResolution();

    /// <summary>How many GL objects hold meshes, textures and texts now. All others are made once.</summary>
    public int GlObjectCount => _meshes.Count * GlMesh.ObjectCount + _textures.Count + _ui.CachedImages;

    /// <summary>While set, frames are not drawn and the picture stays as it is.</summary>
    internal bool IsResting { get; set; }

    /// <summary>While set, adds up how long each stage of drawing takes.</summary>
    public FrameSplit? Split { get; set; }

    private CopyPass CopyPass => _copy ??= new CopyPass(_gl, _textures);

    /// <summary>The options with this renderer as the run's display, and its fonts as the measure of text.</summary>
    public RuntimeOptions Attach(RuntimeOptions options) => options with { Display = this, FontMetrics = Fonts };

    public void Draw()
    {
        if (IsResting)
            return;
        Split?.Begin(_gl);
        ResetState();
        if (++_frames % FramesBetweenSweeps == 0)
        {
            _meshes.Sweep();
            _textures.Sweep();
        }

        DrawCameras();

        // So that the device merges the samples while the UI is being painted.
        _gl.Flush();
        _ui.Draw(_screen);
        Split?.End(_gl, FrameStage.Ui);
    }

    /// <summary>Waits until the device has carried out all drawing, so that a frame can be timed.</summary>
    public void Finish() => _gl.Finish();

    public void Copy(Texture source, DrawnTexture destination, Material? material)
    {
        ResetState();
        CopyPass.Draw(source, _textures[destination].Framebuffer, material, blend: false);
        MarkDrawn(destination);
    }

    public Texture CaptureScreen(int width, int height)
    {
        ResetState();
        using var scaled = GlFramebuffer.Create(_gl, width, height);
        _screen.CopyTo(scaled);
        var capture = new Texture(width, height);
        capture.SetPixels(scaled.Read());
        return capture;
    }

    public ByteColour[] ReadBack(DrawnTexture texture)
    {
        // The painter may ask in the middle of its pass, for an image that shows the texture.
        ResetState();
        var pixels = _textures[texture].Framebuffer.Read();
        _ui.ForgetGlState();
        return pixels;
    }

    public void Release(DrawnTexture texture) => _textures.Free(texture);

    public void Dispose() => _ui.Dispose();

    internal void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;
        _screen.Dispose();
        _screen = GlFramebuffer.Create(_gl, width, height);
    }

    /// <summary>Copies the picture into the window's back buffer.</summary>
    internal void Present(Letterbox place)
    {
        Split?.Begin(_gl);
        ResetState();
        if (place.HasBars)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(BarColour.R, BarColour.G, BarColour.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _screen.CopyTo(other: 0, place.X, place.Y, place.Width, place.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Notes that the picture has been shown.</summary>
    internal void EndPresent() => Split?.End(_gl, FrameStage.Present);

    private void MarkDrawn(DrawnTexture texture)
    {
        texture.MarkDrawnBy(this);
        _textures[texture].MarkCurrent();
    }

    /// <summary>Undoes whatever Skia may have left set.</summary>
    private void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.StencilMask(uint.MaxValue);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindSampler(0, 0);
        _gl.BindSampler(1, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }
}
