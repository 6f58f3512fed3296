/*
 * Bakes a text in layers: shadow and outline first, then the glyphs, then the inline sprites.
 * InkBounds gives the box in the text's own units, from which the caller derives the pixel
 * rectangle that Bake fills. Bake groups the glyphs into one blob per stretch of equal colour, and
 * both the backing and the fill draw those same blobs.
 */
using SkiaSharp;

namespace Quayside.Platform;

/// <summary>Draws a laid-out text, with its shadow, outline and inline sprites, into an image of its own.</summary>
internal sealed class TextBaker(SystemFonts fonts, TextureImages images)
{
    // In font sizes: from the middle of a Chinese character down to its baseline, and how far ink may leave its cell.
    private const float Baseline = 0.38f;
    private const float Overhang = 0.1f;

    /// <summary>The box that holds all of the text's ink, from the top left corner of its rectangle.</summary>
    public static SKRect InkBounds(UiText text, TextLayout layout)
    {
        // The layout must have at least one glyph, or these extremes would remain and the box
        // would be inside out.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < layout.Glyphs.Count; i++)
        {
            var glyph = layout.Glyphs[i];
            min = Vector2.Min(min, glyph.Position);
            max = Vector2.Max(max, glyph.Position + new Vector2(glyph.Advance * layout.FontSize, 0));
        }

        // At font size 20, with an outline of 2 and a shadow 1 to the side, the text gets 2 + 2 +
        // 1 = 5 at its left and right. The shadow's room is added on both sides, whichever way it
        // falls.
        var margin = new Vector2(Overhang, Overhang + TextLayout.LineHeight / 2) * layout.FontSize
            + new Vector2(text.OutlineWidth) + Vector2.Abs(text.ShadowOffset);
        return new SKRect(min.X - margin.X, min.Y - margin.Y, max.X + margin.X, max.Y + margin.Y);
    }

    /// <summary>The part <paramref name="pixels"/> of the text, drawn at <paramref name="scale"/> and fully opaque.</summary>
    public SKImage Bake(UiText text, TextLayout layout, SKRectI pixels, float scale)
    {
        using var surface =
            SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var font = fonts.NewFont(layout.FontSize, text.Bold);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var canvas = surface.Canvas;
        // Points are scaled first and shifted after, so the rectangle is in scaled pixels: at
        // scale 2, x = 10 lands at 20 less its left edge.
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);

        var runs = ColourRuns(layout, font);
        if (text.OutlineWidth > 0 || text.ShadowOffset != default)
            DrawBacking(canvas, text, runs, paint);
        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, colour) in runs)
        {
            // The text's own alpha is left out, since it is applied when the image is drawn; a
            // fade then needs no new bake.
            paint.Color = (colour ?? text.Colour.WithAlpha(1)).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }

        DrawSprites(canvas, layout);
        return surface.Snapshot();
    }

    private static void DrawBacking(SKCanvas canvas, UiText text, List<(SKTextBlob Blob, Colour? Colour)> runs, SKPaint paint)
    {
        // Drawn opaque and faded as one, or the places where outlines overlap would be darker.
        paint.Color = text.OutlineColour.ToSkia();
        // The layer takes the outline colour's alpha when it is restored, so the drawing inside it
        // can be opaque.
        canvas.SaveLayer(paint);
        paint.Color = paint.Color.WithAlpha(byte.MaxValue);
        // A stroke is centred on the glyph's edge, so only half of its width lies outside.
        paint.StrokeWidth = 2 * text.OutlineWidth;
        foreach (var (blob, _) in runs)
        {
            Draw(blob, SKPaintStyle.Fill);
            if (text.OutlineWidth > 0)
                Draw(blob, SKPaintStyle.Stroke);
        }

        canvas.Restore();

        void Draw(SKTextBlob blob, SKPaintStyle style)
        {
            paint.Style = style;
            canvas.DrawText(blob, 0, 0, paint);
            if (text.ShadowOffset != default)
                canvas.DrawText(blob, text.ShadowOffset.X, -text.ShadowOffset.Y, paint);
        }
    }

    private static List<(SKTextBlob Blob, Colour? Colour)> ColourRuns(TextLayout layout, SKFont font)
    {
        using var builder = new SKTextBlobBuilder();
        var runs = new List<(SKTextBlob, Colour?)>();
        var glyphs = layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph is { Sprite: null, CodePoint: not '\n' })
            {
                // Position is at the middle of the line, so at font size 20 the baseline lies 7.6
                // below it.
                var pen = new SKPoint(glyph.Position.X, glyph.Position.Y + Baseline * layout.FontSize);
                builder.AddPositionedRun([font.GetGlyph(glyph.CodePoint)], font, [pen]);
            }

            // A run ends at the last glyph or before a change of colour, so red, red, blue gives
            // two blobs. Build gives null when only line breaks or sprites came since the last
            // run, and no run is added.
            if ((i + 1 == glyphs.Count || glyphs[i + 1].Colour != glyph.Colour) && builder.Build() is { } blob)
                runs.Add((blob, glyph.Colour));
        }

        return runs;
    }

    private void DrawSprites(SKCanvas canvas, TextLayout layout)
    {
        var height = TextLayout.LineHeight * layout.FontSize;
        for (var i = 0; i < layout.Glyphs.Count; i++)
        {
            if (layout.Glyphs[i] is not { Sprite: { } sprite, Position: var at, Advance: var advance })
                continue;
            var box = SKRect.Create(at.X, at.Y - height / 2, advance * layout.FontSize, height);
            // The surface is in memory even when the painter draws on a device, so the uploaded
            // image is not used.
            canvas.DrawImage(images.InMemory(sprite.Texture), sprite.Source(), box, TextureImages.Smooth);
        }
    }
}
