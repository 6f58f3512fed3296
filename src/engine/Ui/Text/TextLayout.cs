namespace Quayside.Engine;

/// <summary>A text broken into lines and placed in its rectangle.</summary>
public sealed class TextLayout
{
    /// <summary>The height of a line, and of an inline sprite, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.3f;

    // In font sizes: a rectangle made exactly as wide as its text must not wrap it for a rounding error.
    private const float Slack = 0.01f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private TextRequest _request;

    public IReadOnlyList<Glyph> Glyphs => _glyphs;

    /// <summary>The size to draw at: less than the one asked for when the text had to shrink.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width without wrapping, and the height with it, both before any shrinking.</summary>
    public Vector2 NaturalSize { get; private set; }

    /// <summary>Rises with every change, so that a painter knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    private float Width => FontSize * WidestLine();

    private float Height => FontSize * LineHeight * (1 + (_lines.Count - 1) * _request.LineSpacing);

    internal void Update(in TextRequest request, UiText source)
    {
        if (request == _request)
            return;
        _request = request;
        Version++;
        _glyphs.Clear();
        source.Read(_glyphs);

        FontSize = request.FontSize;
        BreakLines(wrap: false);
        var unwrappedWidth = Width;
        BreakLines(request.Wrap);
        NaturalSize = new Vector2(unwrappedWidth, Height);
        while (request.ShrinkToFit && Overflows() && FontSize > request.FontSize * SmallestShare)
        {
            FontSize *= ShrinkStep;
            BreakLines(request.Wrap);
        }

        Place();
    }

    // A single line may be as tall as its rectangle: only its leading sticks out.
    private bool Overflows() =>
        Width > _request.Room.X + Slack * FontSize || Height - (LineHeight - 1) * FontSize > _request.Room.Y;

    private void BreakLines(bool wrap)
    {
        var limit = wrap ? _request.Room.X / FontSize + Slack : float.PositiveInfinity;
        var (start, lastBreak, width) = (0, 0, 0f);
        _lines.Clear();
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var glyph = _glyphs[i];
            if (glyph.CodePoint == '\n')
            {
                AddLine(start, i + 1);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && LineBreaks.Allowed(_glyphs[i - 1].CodePoint, glyph.CodePoint))
                lastBreak = i;
            width += glyph.Advance;
            if (width <= limit || i == start || glyph.CodePoint == ' ')
                continue;
            var end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }

        AddLine(start, _glyphs.Count);
    }

    private void AddLine(int start, int end)
    {
        var visibleEnd = end;
        while (end < _glyphs.Count && visibleEnd > start && _glyphs[visibleEnd - 1].CodePoint == ' ')
            visibleEnd--;
        var width = 0f;
        for (var i = start; i < visibleEnd; i++)
            width += _glyphs[i].Advance;
        _lines.Add((start, end, width));
    }

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    private void Place()
    {
        var y = (_request.Room.Y - Height) * _request.VerticalAlign.Share() + FontSize * LineHeight / 2;
        foreach (var (start, end, width) in _lines)
        {
            var x = (_request.Room.X - width * FontSize) * _request.Align.Share();
            for (var i = start; i < end; i++)
            {
                _glyphs[i] = _glyphs[i] with { Position = new Vector2(x, y) };
                x += _glyphs[i].Advance * FontSize;
            }

            y += FontSize * LineHeight * _request.LineSpacing;
        }
    }
}
