/*
 * Walks the nodes of each running canvas depth first: a node's own graphics, then its children,
 * then the caret of its input, so what comes later covers what came before. Paint builds one
 * matrix from screen to device and hands it down. Before drawing, TryEnter replaces the Skia
 * matrix outright with the node's own, while clips nest through Save and Restore. The image and
 * text painters share the cache in _textures, and all three are told when the frame ends.
 */
using SkiaSharp;

namespace Quayside.Platform;

/// <summary>Draws the running canvases of the UI.</summary>
public sealed class UiPainter : IDisposable
{
    /// <summary>
    /// An alpha below this is less than half a step of an 8-bit channel (255 / 512 = 0.498), so it
    /// would round to nothing.
    /// </summary>
    private const float Invisible = 1f / 512;
    private const float SmallestArea = 1e-6f;

    // In font sizes.
    private const float CaretWidth = 0.08f;
    private const float CaretHeight = 1.1f;

    /// <summary>
    /// The UI's y points up and Skia's points down. ToDevice flips twice, once in the node's space
    /// and once on the screen, so pictures and text stay upright.
    /// </summary>
    private static readonly Matrix3x2 UpsideDown = Matrix3x2.CreateScale(1, -1);

    private readonly TextureImages _textures;
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private float _windowScale;

    /// <param name="fonts">What texts are drawn in.</param>
    /// <param name="device">The context of the canvases that it will paint on; null for canvases in memory.</param>
    public UiPainter(SystemFonts fonts, GRContext? device = null)
    {
        _textures = new TextureImages(device);
        _images = new ImagePainter(_textures);
        _texts = new TextPainter(new TextBaker(fonts, _textures));
    }

    /// <summary>How many textures and texts the painter holds images of.</summary>
    public int CachedImages => _textures.Count + _texts.Count;

    /// <summary>Draws one frame. The canvas's units must be screen pixels, with the origin top left.</summary>
    public void Paint(SKCanvas canvas)
    {
        var window = canvas.TotalMatrix.ToNumerics();
        // The leftmost matrix acts first. On a screen 1080 high, a point at y = 1080 flips to
        // -1080 and moves to 0, the top row.
        var screenToDevice = UpsideDown * Matrix3x2.CreateTranslation(0, Screen.Size.Y) * window;
        _windowScale = MathF.Abs(window.M22);
        // TryEnter overwrites the matrix and does not put it back, so the caller's matrix and clip
        // return only through this save.
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Size.X, Screen.Size.Y));
        for (var i = 0; i < UiCanvas.All.Count; i++)
            PaintTree(canvas, UiCanvas.All[i].Node, screenToDevice);
        canvas.RestoreToCount(saved);

        _images.EndFrame();
        _texts.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _images.Dispose();
        _texts.Dispose();
        _textures.Dispose();
    }

    /// <summary>From the node's own space, turned upside down, to the pixels of the surface.</summary>
    private static Matrix3x2 ToDevice(Node node, Matrix3x2 screenToDevice) =>
        UpsideDown * UiCanvas.ToScreen(node) * screenToDevice;

    /// <summary>Sets the canvas's matrix, unless that would leave nothing to see.</summary>
    private static bool TryEnter(SKCanvas canvas, Matrix3x2 toDevice)
    {
        // The determinant is the factor by which areas grow. A scale of 0.0005 both ways gives
        // 2.5e-7 and is refused, as are infinity and NaN, which fails both comparisons. A
        // mirroring matrix has a negative determinant and passes because of Abs.
        if (MathF.Abs(toDevice.GetDeterminant()) is not (> SmallestArea and < float.PositiveInfinity))
            return false;
        canvas.SetMatrix(toDevice.ToSkia());
        return true;
    }

    private void PaintTree(SKCanvas canvas, Node node, Matrix3x2 screenToDevice)
    {
        if (node.Get<UiButton>() is { ShownScale: not 1 } button && node is UiNode { Rect.Centre: var centre })
        {
            // The scaling happens in screen space about the button's centre, which therefore stays
            // put. The changed matrix also goes down to the children, so a label grows with its
            // button.
            var onScreen = Vector2.Transform(centre, UiCanvas.ToScreen(node));
            screenToDevice = Matrix3x2.CreateScale(button.ShownScale, onScreen) * screenToDevice;
        }

        // A node that is not a UiNode draws nothing itself, but its children are still visited.
        for (var i = 0; node is UiNode && i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiGraphic { IsRunning: true } graphic && graphic.Colour.A >= Invisible)
                PaintGraphic(canvas, graphic, ToDevice(node, screenToDevice));
        }

        if (node.Get<UiClip>() is not { IsRunning: true } clip)
        {
            PaintChildren(canvas, node, screenToDevice);
        }
        else if (TryEnter(canvas, ToDevice(node, screenToDevice)) && !canvas.QuickReject(clip.Box.Rect.ToSkia()))
        {
            // The matrix had to be set first, since the box is in the node's own space. Children
            // then replace the matrix but not the clip, which Skia holds in device space until
            // Restore.
            canvas.Save();
            canvas.ClipRect(clip.Box.Rect.ToSkia());
            PaintChildren(canvas, node, screenToDevice);
            canvas.Restore();
        }

        // By now the node's own clip is undone, so it does not cut the caret. CaretX is measured
        // in the label's space, hence the label's matrix.
        if (node.Get<UiInput>() is { CaretX: { } caretX } input && TryEnter(canvas, ToDevice(input.Label.Node, screenToDevice)))
            PaintCaret(canvas, input, caretX);
    }

    private void PaintChildren(SKCanvas canvas, Node node, Matrix3x2 screenToDevice)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A canvas within a canvas has its own turn.
            if (node.Children[i] is { IsLive: true } child && child.Get<UiCanvas>() is null)
                PaintTree(canvas, child, screenToDevice);
        }
    }

    private void PaintGraphic(SKCanvas canvas, UiGraphic graphic, Matrix3x2 toDevice)
    {
        var box = graphic.Box.Rect.ToSkia();
        // Text is drawn from the top left corner of its box, and is passed on before the checks
        // for an empty or hidden box, which stop only the other graphics.
        if (graphic is UiText)
            toDevice = Matrix3x2.CreateTranslation(box.Left, box.Top) * toDevice;
        if (!TryEnter(canvas, toDevice))
            return;
        if (graphic is UiText text)
            _texts.Paint(canvas, text, toDevice, _windowScale);
        else if (box is not { Width: > 0, Height: > 0 } || canvas.QuickReject(box))
            return;
        else if (graphic is UiImage image)
            _images.Paint(canvas, image, box);
        else if (graphic is UiTextureView raw)
            _images.Paint(canvas, raw, box);
    }

    private void PaintCaret(SKCanvas canvas, UiInput input, float x)
    {
        var (box, size) = (input.Label.Box.Rect.ToSkia(), new Vector2(CaretWidth, CaretHeight) * input.Label.FontSize);
        // At font size 20 the caret is 1.6 wide and 22 high, centred on the middle of the label's
        // box.
        _images.Fill(canvas, SKRect.Create(box.Left + x, box.MidY - size.Y / 2, size.X, size.Y), input.Ink);
    }
}
