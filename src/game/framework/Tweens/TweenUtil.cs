namespace Quayside.Game;

/// <summary>Colour changes of sprites, for the callbacks of tweens.</summary>
public static class TweenUtil
{
    public static void SetSpriteRenderAlpha(SpriteView sprite, float alpha) => sprite.SetAlpha(alpha);

    public static void SetSpriteRenderColor(SpriteView sprite, Colour color) => sprite.Colour = color;
}
