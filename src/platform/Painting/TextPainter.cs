using SkiaSharp;

namespace Quayside.Platform;

/// <summary>
/// Draws each text as one image, baked at the size that it has in the window. So a text at rest is pixel-sharp, an
/// outlined one fades as a whole, and a growing one is not rasterised again in every frame.
/// </summary>
internal sealed class TextPainter(TextBaker baker) : IDisposable
{
    private const int FramesKept = 120;
    private const float LongestSide = 8000;
    private const float MostStretch = 1.4f;
    private const float SameScale = 0.002f;
    private const float Unmoved = 1e-6f;
    private const float Oversampling = 2;

    // A text that has kept a new scale for so many frames has come to rest.
    private const int FramesToRest = 3;
    private const int FramesOfAnEntrance = 30;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly PaintCache<UiText, Baked> _texts = new(FramesKept, _ => new Baked());

    public int Count => _texts.Count;

    /// <param name="canvas">Has <paramref name="toDevice"/> as its matrix, which is not kept.</param>
    /// <param name="text">What to draw.</param>
    /// <param name="toDevice">From the top left corner of the text's rectangle to the pixels of the surface.</param>
    /// <param name="windowScale">The scale of a text that its nodes do not scale.</param>
    public void Paint(SKCanvas canvas, UiText text, Matrix3x2 toDevice, float windowScale)
    {
        var layout = text.Layout;
        if (layout.Glyphs.Count == 0)
            return;
        var baked = _texts[text];
        var look = new Look(layout.Version, text.Colour.WithAlpha(1), text.OutlineWidth, text.OutlineColour, text.ShadowOffset);
        if (baked.Look != look)
        {
            baked.Dispose();
            (baked.Look, baked.Ink) = (look, TextBaker.InkBounds(text, layout));
        }

        if (canvas.QuickReject(baked.Ink))
            return;
        Refresh(baked, text, new Vector2(toDevice.M21, toDevice.M22).Length(), windowScale);
        var placed = Matrix3x2.CreateScale(1 / baked.Scale) * toDevice;
        if (Near(placed.M11, 1) && Near(placed.M22, 1) && Near(placed.M12, 0))
            placed = Matrix3x2.CreateTranslation(Vector2.Round(placed.Translation));
        canvas.SetMatrix(placed.ToSkia());
        _paint.Color = text.Colour.ToSkia();
        canvas.DrawImage(baked.Image, baked.Corner.X, baked.Corner.Y, Linear, _paint);
    }

    public void EndFrame() => _texts.EndFrame();

    public void Dispose()
    {
        _texts.Dispose();
        _paint.Dispose();
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < SameScale;

    private void Refresh(Baked baked, UiText text, float scale, float windowScale)
    {
        var (ink, largest) = (baked.Ink, LongestSide / MathF.Max(baked.Ink.Width, baked.Ink.Height));
        scale = MathF.Min(scale, largest);
        baked.FramesAtScale = MathF.Abs(scale / baked.LastScale - 1) < Unmoved ? baked.FramesAtScale + 1 : 0;
        baked.LastScale = scale;
        var atRest = baked.FramesAtScale >= FramesToRest;
        baked.FramesInMotion = atRest ? 0 : baked.FramesInMotion + 1;

        // One that never rests is resampled in every frame, and stays sharp only if there are pixels to spare.
        var fineness = baked.FramesInMotion > FramesOfAnEntrance ? Oversampling : 1;

        // One that is growing from nothing is baked for the size at which it is likely to end.
        var wanted = atRest ? scale : MathF.Min(MathF.Max(scale, windowScale) * fineness, largest);
        if (baked.Image is not null && (atRest ? Near(wanted / baked.Scale, 1) : wanted < baked.Scale * MostStretch))
            return;

        scale = wanted;
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(ink), outwards: true);
        baked.Dispose();
        (baked.Image, baked.Scale, baked.Corner) = (baker.Bake(text, text.Layout, pixels, scale), scale, pixels.Location);
    }

    private readonly record struct Look(int Version, Colour Colour, float OutlineWidth, Colour OutlineColour, Vector2 Shadow);

    private sealed class Baked : IDisposable
    {
        public Look Look { get; set; }

        public SKRect Ink { get; set; }

        public SKImage? Image { get; set; }

        public SKPointI Corner { get; set; }

        public float Scale { get; set; }

        public float LastScale { get; set; }

        public int FramesAtScale { get; set; }

        public int FramesInMotion { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            Image = null;
        }
    }
}
