namespace Quayside.Engine;

/// <summary>Text in a rectangle, which it may overflow. The colour's alpha fades the outline and the shadow too.</summary>
public class UiText : UiGraphic
{
    private readonly TextLayout _layout = new();

    public UiText() => CatchesPointer = false;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 40;

    public bool Bold { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; }

    /// <summary>Draws the text smaller when it would overflow.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The distance between lines, as a multiple of the usual one.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>How far the outline reaches out from the characters.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Where a hard copy in the outline's colour lies behind the text; +y is up.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The width that the text takes when it is not wrapped.</summary>
    public float NaturalWidth => Layout.NaturalSize.X;

    /// <summary>The height that the text takes at the rectangle's present width.</summary>
    public float NaturalHeight => Layout.NaturalSize.Y;

    public TextLayout Layout
    {
        get
        {
            var request = new TextRequest(
                Text, InlineSprites, Box.Size, FontSize, Bold, Align, VerticalAlign, Wrap, ShrinkToFit, LineSpacing);
            _layout.Update(request, this);
            return _layout;
        }
    }

    private protected virtual IReadOnlyList<Sprite>? InlineSprites => null;

    /// <summary>Lists the glyphs of the text, not yet placed.</summary>
    internal virtual void Read(List<Glyph> glyphs) => ReadPlain(Text, colour: null, glyphs);

    /// <summary>The width in pixels of one line of plain text in this font.</summary>
    internal float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += AdvanceOf(rune.Value);
        return width * FontSize;
    }

    private protected void ReadPlain(ReadOnlySpan<char> text, Colour? colour, List<Glyph> glyphs)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\r')
                glyphs.Add(new Glyph(rune.Value == '\t' ? ' ' : rune.Value, AdvanceOf(rune.Value), colour));
        }
    }

    private float AdvanceOf(int codePoint) =>
        codePoint == '\n' ? 0 : Runtime.Current.Options.FontMetrics.Advance(codePoint == '\t' ? ' ' : codePoint, Bold);
}
