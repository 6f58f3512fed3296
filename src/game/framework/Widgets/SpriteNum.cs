namespace Quayside.Game;

/// <summary>Shows a text as a row of UI images, which a layout arranges.</summary>
public sealed class SpriteNum : GlyphRow
{
    /// <summary>One glyph: a node with a <see cref="UiImage"/>.</summary>
    public Template numPrefab = null!;

    public UiLayout layoutGroup = null!;

    protected override void OnEnabled() => layoutGroup.Spacing = intervalDis;

    // They have no address, so the pool destroys them.
    protected override void RemoveGlyphs() => Node.ResPutChildren(prefabUrl: null);

    protected override void AddGlyph(Sprite glyph, int index, int textLength)
    {
        var image = numPrefab.MakeInstance(Node).Require<UiImage>();
        (image.Colour, image.Sprite) = (color, glyph);
    }
}
