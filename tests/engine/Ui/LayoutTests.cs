namespace Quayside.Engine.Tests;

public sealed class LayoutTests : UiRig
{
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("go to harbour", "go to |harbour")]
    [InlineData("unbreakable", "unbreak|able")]
    [InlineData("一\r\n\n二", "一\n|\n|二")]
    public void Text_wraps_where_a_reader_expects(string written, string lines)
    {
        var text = new UiText { Text = written, FontSize = 10, Wrap = true };
        Show(Box(40, 100, text));

        var shown = text.Layout.Glyphs.GroupBy(glyph => glyph.Position.Y, glyph => (char)glyph.CodePoint);

        Assert.Equal(lines, string.Join('|', shown.Select(line => string.Concat(line))));
        Assert.Equal(12 * lines.Split('|').Length, text.NaturalHeight, 2);
    }

    [Fact]
    public void Text_shrinks_only_while_it_would_overflow()
    {
        var text = new UiText { Text = "一二三四", FontSize = 50, ShrinkToFit = true };
        var box = Show(Box(100, 50, text));
        Assert.InRange(text.Layout.FontSize, 23, 25.1f);

        box.Size = new Vector2(200, 50);
        Assert.Equal(50, text.Layout.FontSize);
    }

    [Fact]
    public void Tags_colour_and_insert_and_a_broken_one_is_shown_as_written()
    {
        var icon = new Sprite(new Texture(20, 10));
        var text = new UiRichText { Text = "<color=#FF0000>a<sprite=0></color>b<sprite=1><", Sprites = [icon] };
        var copy = Show(Box(100, 100, text)).Copy(Canvas).Require<UiRichText>();

        var glyphs = copy.Layout.Glyphs;

        Assert.Equal((new Colour(1, 0, 0), icon, null), (glyphs[0].Colour!.Value, glyphs[1].Sprite, glyphs[2].Colour));
        Assert.Equal("b<sprite=1><", string.Concat(glyphs.Skip(2).Select(glyph => (char)glyph.CodePoint)));
    }

    [Fact]
    public void A_row_fits_its_active_children_and_aligns_them_within_its_margins()
    {
        UiNode first = Box(100, 40), hidden = Box(500, 500), last = Box(60, 20);
        (hidden.Active, last.Pivot) = (false, Vector2.Zero);
        var layout = new UiLayout
        {
            Axis = Axis.Horizontal,
            Spacing = 10,
            Padding = new Vector4(20, 0, 10, 5),
            VerticalAlign = VerticalAlign.Top,
            FitToChildren = true,
        };

        var row = Show(Box(0, 100, layout).AddChildren(first, hidden, last));

        Assert.Equal(new Vector2(200, 100), row.Size);
        Assert.Equal([new Vector2(-30, 25), new Vector2(30, 25)], [first.Position.XY() - Middle, last.Position.XY() - Middle]);
    }
}
