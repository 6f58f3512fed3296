namespace Quayside.Engine;

/// <summary>A character or an inline sprite of a laid-out text.</summary>
/// <param name="CodePoint">The character.</param>
/// <param name="Advance">Its width in font sizes.</param>
/// <param name="Colour">The colour that a tag gave it, if any.</param>
/// <param name="Sprite">The picture that stands in its place, if any.</param>
public readonly record struct Glyph(int CodePoint, float Advance, Colour? Colour = null, Sprite? Sprite = null)
{
    /// <summary>The middle of its left side, in pixels from the top left corner of the text's rectangle, with +y down.</summary>
    public Vector2 Position { get; init; }
}
