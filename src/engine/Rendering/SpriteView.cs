namespace Quayside.Engine;

/// <summary>Draws a sprite, unlit, in its node's x-y plane; it reads the right way round from the -z side.</summary>
public sealed class SpriteView : Drawable
{
    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;
}
