/*
 * Turns tagged text into glyphs for the layout. Read walks the text from the left, and TryObey
 * either carries out a tag or refuses it, in which case its characters go through ReadPlain like
 * any others. Open colours lie on a stack, so an end tag brings back the colour around it.
 */
using System.Globalization;

namespace Quayside.Engine;

/// <summary>
/// Text with <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> (or <c>#RRGGBBAA</c>) and <c>&lt;sprite=N&gt;</c> tags.
/// Anything else in angle brackets is shown as it is written.
/// </summary>
public sealed class UiRichText : UiText
{
    private const string ColourTag = "color=#";
    private const string ColourEndTag = "/color";
    private const string SpriteTag = "sprite=";
    private const int ObjectReplacementCharacter = 0xFFFC;

    private readonly Stack<Colour> _colours = new();

    /// <summary>What the sprite tags count in, from 0.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => field = [.. value]; } = [];

    private protected override IReadOnlyList<Sprite> InlineSprites => Sprites;

    private Colour? TaggedColour => _colours.TryPeek(out var colour) ? colour : null;

    internal override void Read(List<Glyph> glyphs)
    {
        // A colour left open by the last reading must not tint this one.
        _colours.Clear();
        for (var rest = Text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var close && TryObey(rest[1..close], glyphs))
            {
                rest = rest[(close + 1)..];
                continue;
            }

            // The search skips the first character, so a refused '<' is consumed and the loop
            // moves on: "<b>Hi<" yields the five characters "<b>Hi" first.
            var length = rest[1..].IndexOf('<') is >= 0 and var next ? next + 1 : rest.Length;
            ReadPlain(rest[..length], TaggedColour, glyphs);
            rest = rest[length..];
        }
    }

    /// <summary>
    /// With eight digits the last two are the alpha: FF000080 gives the colour FF0000 and 128 /
    /// 255, about 0.5.
    /// </summary>
    private static Colour? ParseColour(ReadOnlySpan<char> digits) =>
        digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) ? null
        : digits.Length == 6 ? Colour.Hex(value)
        : Colour.Hex(value >> 8, (value & 0xFF) / 255f);

    private bool TryObey(ReadOnlySpan<char> tag, List<Glyph> glyphs)
    {
        // An end tag with no colour open is still swallowed, not shown.
        if (tag is ColourEndTag)
            _colours.TryPop(out _);
        else if (tag.StartsWith(ColourTag) && ParseColour(tag[ColourTag.Length..]) is { } colour)
            _colours.Push(colour);
        else if (tag.StartsWith(SpriteTag) && SpriteAt(tag[SpriteTag.Length..]) is { Rect: var rect } sprite)
            glyphs.Add(new Glyph(ObjectReplacementCharacter, TextLayout.LineHeight * rect.Width / rect.Height, Sprite: sprite));
        else
            return false;
        return true;
    }

    /// <summary>
    /// Null for a bad or missing index makes TryObey refuse the tag, which then shows as text.
    /// </summary>
    private Sprite? SpriteAt(ReadOnlySpan<char> digits) =>
        int.TryParse(digits, out var index) && index >= 0 && index < Sprites.Count ? Sprites[index] : null;
}
