/*
 * Writes small SVG sources to a temporary art folder, runs the builder's pictures command on them
 * and looks at the PNG files in the content folder beside it. The tests settle where a source's
 * picture goes, which sources --only picks, that text is drawn alike on each run, and what a
 * broken source leaves behind. Draw wraps its shapes in an SVG of 40 by 30, the size that the
 * picture is then expected to have.
 */
using SkiaSharp;

namespace Quayside.Builder.Tests;

public sealed class PictureBakerTests : IDisposable
{
    /// <summary>
    /// Fills the left half of the sheet that Draw makes and leaves the right half clear.
    /// </summary>
    private const string HalfRed = """<rect width="20" height="30" fill="#f00"/>""";

    private readonly TempFolder _folder = new();
    private readonly StringWriter _error = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Sources in Collect go to Resources_moved/Textures and the other two to Resources. Collectors
    /// begins with the same letters but is another folder, so the choice cannot rest on the bare
    /// word.
    /// </summary>
    [Theory]
    [InlineData("Collect/杭州/断桥.svg", "Resources_moved/Textures/Collect/杭州/断桥.png")]
    [InlineData("Ui/Icons/gear.svg", "Resources/Ui/Icons/gear.png")]
    [InlineData("Collectors/cup.svg", "Resources/Collectors/cup.png")]
    public void A_source_is_baked_into_its_store_at_its_own_size(string source, string target)
    {
        Draw(source, HalfRed);

        Assert.Equal(0, Bake());

        using var picture = SKBitmap.Decode(_folder.PathOf($"content/{target}"));
        Assert.Equal(new SKSizeI(40, 30), picture.Info.Size);
        // The last red pixel, and below it the first clear one to its right. Any scaling or shift
        // would blur or move this edge.
        Assert.Equal(SKColors.Red, picture.GetPixel(19, 29));
        Assert.Equal(0, picture.GetPixel(20, 0).Alpha);
    }

    [Fact]
    public void Chinese_text_is_drawn_with_its_outline_and_the_same_every_time()
    {
        // The paint order puts the fill on top of the outline, so blue shows only outside the red.
        Draw("Ui/one.svg", """
            <text x="5" y="26" font-family="Noto Sans CJK SC" font-weight="bold" font-size="30"
                fill="#f00" stroke="#00f" stroke-width="6" paint-order="stroke">一</text>
            """);
        var file = _folder.PathOf("content/Resources/Ui/one.png");
        Bake();
        var first = File.ReadAllBytes(file);
        Bake();

        Assert.Equal(first, File.ReadAllBytes(file));
        using var picture = SKBitmap.Decode(first);

        // The character is a single bar; the box of a missing glyph would be crossed twice.
        var crossed = string.Concat(Enumerable.Range(0, picture.Height)
            .Select(y => picture.GetPixel(20, y))
            .Select(colour => colour == SKColors.Red ? "F" : colour == SKColors.Blue ? "o" : ""));
        // Reads one column from top to bottom, counting pure red and pure blue and skipping
        // blended and clear pixels. One bar gives something like "ooFFoo"; a box gives
        // "ooFFooooFFoo", which does not match.
        Assert.Matches("^o+F+o+$", crossed);
    }

    [Fact]
    public void Only_matching_sources_are_baked_and_no_match_is_an_error()
    {
        Draw("Ui/gear.svg", HalfRed);
        Draw("Ui/star.svg", HalfRed);

        Assert.Equal(0, Bake("--only", "Ui/st"));
        Assert.Equal(1, Bake("--only", "moon"));

        // Looks at the folder after both runs, so neither gear.png nor anything from the failed
        // run may be there.
        Assert.Equal("star.png", Path.GetFileName(Assert.Single(Directory.GetFiles(_folder.PathOf("content/Resources/Ui")))));
        Assert.Contains("\"moon\"", _error.ToString());
    }

    /// <summary>
    /// In turn: no text, a root that is not an SVG, a tag left open, and a sheet without area.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html/>")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><g></svg>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="0" height="0"/>""")]
    public void A_broken_source_is_named_in_one_line_and_its_picture_is_kept(string text)
    {
        // Written directly, because Draw would wrap the text in a sound SVG.
        _folder.Write("art/Ui/gear.svg", text);
        var earlier = _folder.Write("content/Resources/Ui/gear.png", "earlier");

        Assert.Equal(1, Bake());

        // Splitting the trimmed text has to give one piece, so a stack trace would fail here.
        Assert.Contains("gear.svg", Assert.Single(_error.ToString().Trim().Split('\n')));
        Assert.Equal("earlier", File.ReadAllText(earlier));
    }

    private void Draw(string source, string shapes) =>
        _folder.Write($"art/{source}", $"""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="30">{shapes}</svg>""");

    private int Bake(params string[] options) => BuilderCommand.Run(
        ["pictures", "--art", _folder.PathOf("art"), "--content", _folder.PathOf("content"), .. options],
        TextWriter.Null,
        _error);
}
