/*
 * Draws a UI image in one of four ways: a flat or gradient rectangle when it has no sprite, a
 * reveal shader, nine slices, or one stretched picture. A partly filled image takes the same path
 * under a clip. One SKPaint serves them all: Flat resets it and Tinting builds on Flat, so a paint
 * must be drawn with before either is called again. Shaders and filters are cached by their
 * inputs, and EndFrame ages those caches.
 */
using SkiaSharp;

namespace Quayside.Platform;

/// <summary>Draws sprites, textures and rectangles into a box of the canvas's present space.</summary>
internal sealed class ImagePainter : IDisposable
{
    private const int FramesKept = 30;

    private readonly TextureImages _images;
    private readonly SKPaint _paint = new();
    private readonly RevealEffect _reveal = new();
    private readonly PaintCache<(SKImage Image, SKRect Source, float Progress), SKShader> _reveals;

    private readonly PaintCache<SKColor, SKColorFilter> _tints =
        new(FramesKept, tint => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

    private readonly PaintCache<(float Top, float Bottom, SKColor From, SKColor To), SKShader> _gradients = new(
        FramesKept,
        key => SKShader.CreateLinearGradient(new(0, key.Top), new(0, key.Bottom), [key.From, key.To], SKShaderTileMode.Clamp));

    public ImagePainter(TextureImages images)
    {
        _images = images;
        _reveals = new(FramesKept, key => _reveal.NewShader(key.Image, key.Source, key.Progress));
    }

    public void Paint(SKCanvas canvas, UiImage image, SKRect box)
    {
        if (image is { KeepAspect: true, Sprite.Rect: var native })
            box = box.AspectFit(new SKSize(native.Width, native.Height));
        if (image.Mode != ImageMode.Filled || image.FilledShare == 1)
        {
            PaintWhole(canvas, image, box);
            return;
        }

        var filled = box with { Right = box.Left + box.Width * image.FilledShare };
        canvas.Save();
        canvas.ClipRect(filled);

        // A bar with shaped ends keeps its right end as it grows; any other picture is uncovered.
        var ends = EndsWidth(image, box);
        // With ends 20 wide in all and a box of 200, a share of 0.25 draws the picture 50 wide. A
        // share of 0.05 still draws it 20 wide, so that the ends keep their shape, and the clip
        // cuts it at 10.
        PaintWhole(canvas, image, ends > 0 ? box with { Right = MathF.Max(filled.Right, box.Left + ends) } : box);
        canvas.Restore();
    }

    public void Paint(SKCanvas canvas, UiTextureView image, SKRect box)
    {
        if (image.Texture is { } texture)
            canvas.DrawImage(_images[texture], box, TextureImages.Smooth, Tinting(image.Colour));
        else
            Fill(canvas, box, image.Colour);
    }

    public void Fill(SKCanvas canvas, SKRect box, Colour colour) => canvas.DrawRect(box, Flat(colour));

    public void EndFrame()
    {
        _reveals.EndFrame();
        _tints.EndFrame();
        _gradients.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { _paint, _reveals, _tints, _gradients, _reveal })
            part.Dispose();
    }

    /// <summary>
    /// The sprite's two side borders, or both rounded corners of a plain rectangle. Zero, as for a
    /// sprite without side borders, makes Paint uncover the picture instead of resizing it.
    /// </summary>
    private static float EndsWidth(UiImage image, SKRect box) => MathF.Min(
        box.Width,
        image.Sprite is { Border: var border } ? border.X + border.Z : 2 * Radius(image, box));

    private static float Radius(UiImage image, SKRect box) => MathF.Min(image.CornerRadius, MathF.Min(box.Width, box.Height) / 2);

    /// <summary>The four cuts across one axis. Borders that do not fit shrink in proportion.</summary>
    private static Vector4 Cuts(float low, float high, float lowBorder, float highBorder)
    {
        // Borders of 30 and 10 on a length of 20 are halved, giving cuts at 0, 15, 15 and 20.
        // Epsilon keeps an axis without borders from dividing by zero.
        var squeeze = MathF.Min(1, (high - low) / MathF.Max(lowBorder + highBorder, float.Epsilon));
        return new Vector4(low, low + lowBorder * squeeze, high - highBorder * squeeze, high);
    }

    private void PaintWhole(SKCanvas canvas, UiImage image, SKRect box)
    {
        if (image.Sprite is not { } sprite)
        {
            PaintRectangle(canvas, image, box);
            return;
        }

        // This also readies _paint for PaintReveal and PaintSlices, which draw with that field and
        // do not set its colour themselves.
        var paint = Tinting(image.Colour);
        var revealed = image.Material is { Shading: Shading.Reveal } material ? material.GetFloat(UiImage.RevealProgress) : 1;
        if (revealed < 1)
            PaintReveal(canvas, sprite, box, MathF.Max(0, revealed));
        else if (image.Mode != ImageMode.Plain && sprite.Border != default)
            PaintSlices(canvas, sprite, box);
        else
            canvas.DrawImage(_images[sprite.Texture], sprite.Source(), box, TextureImages.Smooth, paint);
    }

    private void PaintRectangle(SKCanvas canvas, UiImage image, SKRect box)
    {
        var (colour, radius, outline) = (image.Colour, Radius(image, box), image.OutlineWidth);
        var paint = Flat(colour);
        // The paint's alpha also scales the shader, so the upper colour goes in opaque, or its
        // alpha would count twice.
        if (image.BottomColour is { } bottom)
            paint.Shader = _gradients[(box.Top, box.Bottom, colour.WithAlpha(1).ToSkia(), bottom.ToSkia())];

        // The fill ends under the middle of the outline, so that it neither leaves a gap nor shows outside.
        box.Inflate(-outline / 2, -outline / 2);
        // A radius of 10 with an outline of 4 becomes 8 here, and half the stroke brings its outer
        // edge back to 10.
        radius = MathF.Max(0, radius - outline / 2);
        paint.IsAntialias = radius > 0;
        if (!image.Hollow)
            canvas.DrawRoundRect(box, radius, radius, paint);
        if (outline <= 0)
            return;
        // This resets the paint that the fill used, gradient included, so it has to follow the
        // fill's draw call.
        paint = Flat(image.OutlineColour.Faded(colour.A));
        (paint.IsStroke, paint.StrokeWidth, paint.IsAntialias) = (true, outline, true);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private void PaintReveal(SKCanvas canvas, Sprite sprite, SKRect box, float progress)
    {
        var source = sprite.Source();
        _paint.Shader = _reveals[(_images[sprite.Texture], source, progress)];
        // The shader works in the image's pixels, so the canvas is mapped to them: a point has the
        // source's corner taken off, is scaled to the box, and is then moved to the box's corner.
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / source.Width, box.Height / source.Height);
        canvas.Translate(-source.Left, -source.Top);
        canvas.DrawRect(source, _paint);
    }

    // Without antialiasing, neighbouring slices share their edge pixels exactly and no seam shows.
    private void PaintSlices(SKCanvas canvas, Sprite sprite, SKRect box)
    {
        var (image, source) = (_images[sprite.Texture], sprite.Source());
        var border = sprite.Border;
        // The same border lengths cut the picture and the box, so corners are drawn one source
        // pixel to one unit and only the rest stretches, unless Cuts has to squeeze them.
        var fromX = Cuts(source.Left, source.Right, border.X, border.Z);
        var fromY = Cuts(source.Top, source.Bottom, border.W, border.Y);
        var (toX, toY) = (Cuts(box.Left, box.Right, border.X, border.Z), Cuts(box.Top, box.Bottom, border.W, border.Y));
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);

                // Borders that meet leave no middle: the line between them is stretched.
                from.Inflate(from.Width > 0 ? 0 : 0.5f, from.Height > 0 ? 0 : 0.5f);
                if (to is { Width: > 0, Height: > 0 })
                    canvas.DrawImage(image, from, to, TextureImages.Smooth, _paint);
            }
        }
    }

    private SKPaint Flat(Colour colour)
    {
        (_paint.Shader, _paint.ColorFilter, _paint.IsStroke, _paint.IsAntialias) = (null, null, false, false);
        _paint.Color = colour.ToSkia();
        return _paint;
    }

    private SKPaint Tinting(Colour colour)
    {
        Flat(colour);
        // The paint's own colour gives a drawn image only its alpha, so the tint is multiplied in
        // by a filter. The key leaves alpha out, so a fading picture keeps one filter.
        if (colour.WithAlpha(1) is var tint && tint != Colour.White)
            _paint.ColorFilter = _tints[tint.ToSkia()];
        return _paint;
    }
}
