using SkiaSharp;

namespace Quayside.Platform;

/// <summary>Draws the running canvases of the UI.</summary>
public sealed class UiPainter : IDisposable
{
    private const float Invisible = 1f / 512;
    private const float SmallestArea = 1e-6f;

    // In font sizes.
    private const float CaretWidth = 0.08f;
    private const float CaretHeight = 1.1f;

    private static readonly Matrix3x2 UpsideDown = Matrix3x2.CreateScale(1, -1);

    private readonly TextureImages _textures = new();
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private readonly UiFingerprint _fingerprint = new();
    private float _windowScale;

    public UiPainter(SystemFonts fonts)
    {
        _images = new ImagePainter(_textures);
        _texts = new TextPainter(new TextBaker(fonts, _textures));
    }

    /// <summary>How many textures and texts the painter holds images of.</summary>
    public int CachedImages => _textures.Count + _texts.Count;

    /// <summary>Draws one frame. The canvas's units must be screen pixels, with the origin top left.</summary>
    public void Paint(SKCanvas canvas)
    {
        var window = canvas.TotalMatrix.ToNumerics();
        var screenToDevice = UpsideDown * Matrix3x2.CreateTranslation(0, Screen.Size.Y) * window;
        _windowScale = MathF.Abs(window.M22);
        _texts.BeginFrame();
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Size.X, Screen.Size.Y));
        for (var i = 0; i < UiCanvas.All.Count; i++)
            PaintTree(canvas, UiCanvas.All[i].Node, screenToDevice);
        canvas.RestoreToCount(saved);

        EndFrame(repeated: false);
    }

    /// <summary>Counts a frame that showed the last painted one again, so that what it shows is kept as if painted.</summary>
    public void Repeat() => EndFrame(repeated: true);

    /// <summary>
    /// Whether painting now would give the very pixels of the last frame that was painted or looked at, on a canvas whose units
    /// are screen pixels scaled by <paramref name="window"/>.
    /// </summary>
    public bool WouldRepeat(Matrix3x2 window)
    {
        var screenToDevice = UpsideDown * Matrix3x2.CreateTranslation(0, Screen.Size.Y) * window;
        _fingerprint.Begin();
        _fingerprint.Add(window);
        for (var i = 0; i < UiCanvas.All.Count; i++)
            NoteTree(UiCanvas.All[i].Node, screenToDevice);
        return _fingerprint.MatchesLast && !_texts.IsSettling;
    }

    public void Dispose()
    {
        _images.Dispose();
        _texts.Dispose();
        _textures.Dispose();
    }

    private void EndFrame(bool repeated)
    {
        _images.EndFrame(repeated);
        _texts.EndFrame(repeated);
        _textures.EndFrame(repeated);
    }

    /// <summary>From the node's own space, turned upside down, to the pixels of the surface.</summary>
    private static Matrix3x2 ToDevice(Node node, Matrix3x2 screenToDevice) =>
        UpsideDown * UiCanvas.ToScreen(node) * screenToDevice;

    /// <summary>Sets the canvas's matrix, unless that would leave nothing to see.</summary>
    private static bool TryEnter(SKCanvas canvas, Matrix3x2 toDevice)
    {
        if (MathF.Abs(toDevice.GetDeterminant()) is not (> SmallestArea and < float.PositiveInfinity))
            return false;
        canvas.SetMatrix(toDevice.ToSkia());
        return true;
    }

    private void PaintTree(SKCanvas canvas, Node node, Matrix3x2 screenToDevice)
    {
        if (node.Get<UiButton>() is { ShownScale: not 1 } button && node is UiNode { Rect.Centre: var centre })
        {
            var onScreen = Vector2.Transform(centre, UiCanvas.ToScreen(node));
            screenToDevice = Matrix3x2.CreateScale(button.ShownScale, onScreen) * screenToDevice;
        }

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
            canvas.Save();
            canvas.ClipRect(clip.Box.Rect.ToSkia());
            PaintChildren(canvas, node, screenToDevice);
            canvas.Restore();
        }

        if (node.Get<UiInput>() is { CaretX: { } caretX } input && TryEnter(canvas, ToDevice(input.Label.Node, screenToDevice)))
            PaintCaret(canvas, input, caretX);
    }

    /// <summary>Notes what <see cref="PaintTree"/> would read, and walks the same way, only into clipped parts too.</summary>
    private void NoteTree(Node node, Matrix3x2 screenToDevice)
    {
        _fingerprint.Add(node);
        if (node.Get<UiButton>() is { ShownScale: not 1 } button && node is UiNode { Rect.Centre: var centre })
        {
            var onScreen = Vector2.Transform(centre, UiCanvas.ToScreen(node));
            screenToDevice = Matrix3x2.CreateScale(button.ShownScale, onScreen) * screenToDevice;
        }

        for (var i = 0; node is UiNode && i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiGraphic { IsRunning: true } graphic && graphic.Colour.A >= Invisible)
                NoteGraphic(graphic, ToDevice(node, screenToDevice));
        }

        if (node.Get<UiClip>() is { IsRunning: true } clip)
        {
            _fingerprint.Add(ToDevice(node, screenToDevice));
            _fingerprint.Add(clip.Box.Rect);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsLive: true } child && child.Get<UiCanvas>() is null)
                NoteTree(child, screenToDevice);
        }

        if (node.Get<UiInput>() is { CaretX: { } caretX } input)
        {
            _fingerprint.Add(caretX);
            _fingerprint.Add(ToDevice(input.Label.Node, screenToDevice));
            _fingerprint.Add(input.Label.Box.Rect);
            _fingerprint.Add(input.Label.FontSize);
            _fingerprint.Add(input.Ink);
        }

        _fingerprint.Add(node);
    }

    private void NoteGraphic(UiGraphic graphic, Matrix3x2 toDevice)
    {
        var print = _fingerprint;
        print.Add(graphic);
        print.Add(toDevice);
        print.Add(graphic.Colour);
        print.Add(graphic.Box.Rect);
        switch (graphic)
        {
            case UiText text:
                var layout = text.Layout;
                print.Add(layout);
                print.Add(layout.Version);
                print.Add(text.OutlineWidth);
                print.Add(text.OutlineColour);
                print.Add(text.ShadowOffset);
                break;
            case UiImage image:
                print.Add(image.Sprite);
                print.Add(image.Sprite?.Texture.Version ?? 0);
                print.Add((int)image.Mode);
                print.Add(image.FilledShare);
                print.Add(image.KeepAspect);
                print.Add(image.Material);
                print.Add(image.Material?.GetFloat(UiImage.RevealProgress) ?? 0);
                print.Add(image.CornerRadius);
                print.Add(image.BottomColour is { } bottom);
                print.Add(image.BottomColour ?? default);
                print.Add(image.OutlineWidth);
                print.Add(image.OutlineColour);
                print.Add(image.Hollow);
                break;
            case UiTextureView view:
                print.Add(view.Texture);
                print.Add(view.Texture?.Version ?? 0);
                break;
        }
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
        _images.Fill(canvas, SKRect.Create(box.Left + x, box.MidY - size.Y / 2, size.X, size.Y), input.Ink);
    }
}
