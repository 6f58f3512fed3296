namespace Quayside.Game;

/// <summary>The pictures on a boat's cap, sized for the scales at which a sign shows them.</summary>
public static class SignSprites
{
    public static Sprite Arrow => WorldPictures.Sprite("Arrow", width: 0.92f);

    public static Sprite Question => WorldPictures.Sprite("Question", width: 0.56f);
}
