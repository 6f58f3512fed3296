/*
 * Checks what UiPainter draws by building a small UI tree, painting it onto a 200 by 200 bitmap
 * and reading pixels back. Show hangs a box under the canvas node, Paint clears the bitmap and
 * runs the painter, and At and Extent look at the outcome. Two tests measure allocation over many
 * frames instead, and rely on the same painter being used for all of them.
 */
using SkiaSharp;

namespace Quayside.Platform.Tests;

public sealed class UiPainterTests : IDisposable
{
    private const int Side = 200;

    /// <summary>
    /// Runs in the type initialiser, so where no fonts are found the tests here fail rather than
    /// being skipped. The rig and the painter get the same object, so text is measured and drawn
    /// with the same fonts.
    /// </summary>
    private static readonly SystemFonts Fonts =
        SystemFonts.Find() ?? throw new InvalidOperationException(SystemFonts.MissingMessage);
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    private readonly EngineRig _rig = new(new RuntimeOptions { ScreenSize = new Vector2(Side), FontMetrics = Fonts });
    private readonly UiPainter _painter = new(Fonts);
    private readonly SKBitmap _bitmap = new(Side, Side);
    private readonly SKCanvas _canvas;
    /// <summary>
    /// Field initialisers run in textual order, so the rig already exists when this node joins the
    /// scenes.
    /// </summary>
    private readonly UiNode _root = Scenes.Add(new UiNode("canvas").With(new UiCanvas()));

    public UiPainterTests() => _canvas = new SKCanvas(_bitmap);

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it has to go first.
        foreach (var part in new IDisposable[] { _canvas, _bitmap, _painter, _rig })
            part.Dispose();
    }

    [Fact]
    public void A_sprite_shows_its_own_part_of_the_texture_the_right_way_up()
    {
        var texture = Picture(8, (x, y) => x < 4 ? Colour.White : y < 4 ? Red : Blue);
        // The sprite takes the right half of the texture, red below blue. The offset moves the
        // middle of the box to (150, 150), so 110 falls in its lower half, 190 in its upper half
        // and 90 below it.
        Show(new UiImage { Sprite = new Sprite(texture, new Rect(4, 0, 4, 8)) }).AnchorOffset = new Vector2(50, 50);

        Paint();

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], [At(150, 110), At(150, 190), At(150, 90)]);
    }

    [Fact]
    public void Slices_keep_their_borders_and_meet_without_seams()
    {
        var texture = Picture(30, (_, y) => y < 8 ? Red : Blue);
        var box = Show(new UiImage { Sprite = new Sprite(texture) { Border = new Vector4(10) }, Mode = ImageMode.Sliced });
        // The fractional size puts the bottom edge at 100 - 80.65 = 19.35 and the joints between
        // slices inside pixels. With an unscaled border the red ends 8 units up, at 27.35, so 24
        // is red and 32 is blue; stretching the whole texture would carry red to about 62.
        box.Size = new Vector2(160.7f, 161.3f);

        Paint();

        Assert.Equal([SKColors.Red, SKColors.Blue], [At(100, 24), At(100, 32)]);
        // Runs from 32 to 176 both ways, across the joints near 170, where a gap would let the
        // black through.
        Assert.All(Enumerable.Range(32, 145), i => Assert.Equal([SKColors.Blue, SKColors.Blue], [At(i, 100), At(100, i)]));
    }

    [Fact]
    public void Fill_and_clip_each_limit_what_shows()
    {
        var bar = new UiNode("bar") { Size = new Vector2(Side) }
            .With(new UiImage { Mode = ImageMode.Filled, FilledShare = 0.5f });
        Show(new UiClip()).AddChildren(bar);

        Paint();

        // The bar is filled from 0 to 100 and the clip lets through 50 to 150, so 45 is dark
        // because of the clip and 105 because of the fill.
        Assert.Equal(SKColors.White, At(75, 100));
        Assert.Equal([SKColors.Black, SKColors.Black], [At(45, 100), At(105, 100)]);
    }

    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(1f, true, true)]
    public void Revealed_colour_rises_from_the_bottom(float progress, bool bottomIsRed, bool topIsRed)
    {
        var material = new Material { Shading = Shading.Reveal };
        material.SetFloat(UiImage.RevealProgress, progress);
        Show(new UiImage { Sprite = new Sprite(Picture(32, (_, _) => Red)), Material = material });

        Paint();

        // An unrevealed pixel may be any grey, so the expected colour repeats the pixel's own red
        // channel; pure red fails that, its green and blue being 0.
        foreach (var (colour, isRed) in new[] { (At(100, 51), bottomIsRed), (At(100, 148), topIsRed) })
            Assert.Equal(isRed ? SKColors.Red : new SKColor(colour.Red, colour.Red, colour.Red), colour);
    }

    [Fact]
    public void Text_is_centred_outlined_and_follows_its_changes()
    {
        var text = new UiRichText { Text = "田<color=#00FF00>田</color>", FontSize = 80, OutlineWidth = 5, OutlineColour = Blue };
        Show(text);

        Paint();
        // Measured now, because the next Paint overwrites the bitmap.
        var (white, green, blue) = (Extent(SKColors.White), Extent(SKColors.Lime), Extent(SKColors.Blue));
        text.Colour = Red;
        Paint();

        Assert.True(white.Right < Side / 2 && green.Left > Side / 2);
        Assert.InRange(white.Left - blue.Left, 4, 6);
        Assert.InRange(blue.MidY, 95, 105);
        Assert.Equal(white, Extent(SKColors.Red));
    }

    [Fact]
    public void A_still_screen_allocates_nothing_and_what_has_gone_is_let_go()
    {
        var box = Show(
            new UiImage { CornerRadius = 9, BottomColour = Red, OutlineWidth = 2 },
            new UiImage { Sprite = new Sprite(Picture(4, (_, _) => Red)), Colour = Blue },
            new UiText { Text = "港口", OutlineWidth = 3 });
        // Lets the caches fill, so that the count below covers only the steady state.
        Paint(frames: 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Paint(frames: 10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, _painter.CachedImages);

        box.DestroyNow();
        // The rig is not stepped here, so painting alone has to release the images.
        Paint(frames: 1200);
        Assert.Equal(0, _painter.CachedImages);
    }

    [Fact]
    public void A_text_that_swells_and_shrinks_slowly_is_not_rasterised_again_and_again()
    {
        var box = Show(new UiText { Text = "开始", OutlineWidth = 3 });
        var allocated = 0L;

        for (var frame = 0; frame < 300; frame++)
        {
            // One swing between 0.98 and 1.02 takes about 126 frames. The 60 uncounted frames
            // include the peak, near frame 31, but not the first shrinking below 1, which must
            // already come without allocation.
            box.LocalScale = new Vector3(1 + 0.02f * MathF.Sin(frame / 20f));
            var before = GC.GetAllocatedBytesForCurrentThread();
            Paint();
            allocated += frame < 60 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    private static Texture Picture(int side, Func<int, int, Colour> colourAt)
    {
        var texture = new Texture(side, side);
        // Pixels go row by row from the bottom: with a side of 8, index 13 is x 5, y 1.
        texture.SetPixels([.. Enumerable.Range(0, side * side).Select(i => colourAt(i % side, i / side).ToSkia())
            .Select(colour => new ByteColour(colour.Red, colour.Green, colour.Blue, colour.Alpha))]);
        return texture;
    }

    private UiNode Show(params Component[] components)
    {
        var box = new UiNode("box").With(components);
        _root.AddChildren(box);
        return box;
    }

    private void Paint(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _canvas.Clear(SKColors.Black);
            _painter.Paint(_canvas);
        }
    }

    /// <summary>
    /// Takes y upwards, as the UI does, while the bitmap counts rows from the top: y 190 reads row
    /// 9.
    /// </summary>
    private SKColor At(int x, int y) => _bitmap.GetPixel(x, Side - 1 - y);

    /// <summary>
    /// Only exact matches count, so blended edge pixels are left out. Rows run downwards here,
    /// unlike in At, and a colour that is absent makes Aggregate throw.
    /// </summary>
    private SKRectI Extent(SKColor colour) => _bitmap.Pixels.Index().Where(pixel => pixel.Item == colour)
        .Select(pixel => SKRectI.Create(pixel.Index % Side, pixel.Index / Side, 1, 1)).Aggregate(SKRectI.Union);
}
