namespace Quayside.Game;

public static partial class Kit
{
    private const float ButtonRim = 6;

    /// <summary>Makes the node's whole rectangle a button that clicks when it is pressed.</summary>
    public static UiNode Pressable(this UiNode node, Action? onClick)
    {
        (node.Get<UiImage>() ?? node.Add(new UiImage { Colour = Colour.Clear })).CatchesPointer = true;
        return node.With(
            new UiButton { OnClick = onClick is null ? [] : [onClick] },
            new ClickSound { audioName = SoundEnum.Click });
    }

    /// <summary>A wide button with a symbol before its caption.</summary>
    public static UiNode Button(string name, string icon, string caption, Tone tone, float width, float height, Action onClick)
    {
        var (iconSide, fontSize) = (height * 0.54f, height * 0.36f);
        var captionWidth = MathF.Min(caption.Length * fontSize + fontSize / 2, width - iconSide - height * 0.4f);
        var words = Caption("Caption", caption, fontSize, captionWidth, tone.Dark);
        return Slab(name, tone, width, height, radius: height * 0.36f).Pressable(onClick)
            .AddChildren(Row("Face", spacing: height * 0.04f, Icon(icon, iconSide), words).At(0, LipOf(height) / 2));
    }

    /// <summary>A wide button for something that costs an advertisement.</summary>
    public static UiNode AdvertisementButton(string name, string caption, Action onClick) =>
        Button(name, "gift", caption, UiPalette.Green, 540, 150, onClick)
            .With(Motion.Breathe())
            .AddChildren(PlayBadge(104).At(-26, -8));

    /// <summary>A square button with a symbol only.</summary>
    public static UiNode IconButton(string name, string icon, Tone tone, float side, Action onClick) =>
        Slab(name, tone, side, side, radius: side * 0.3f).Pressable(onClick)
            .AddChildren(Icon(icon, side * 0.62f).At(0, LipOf(side) / 2));

    /// <summary>A button with a large symbol over the given captions.</summary>
    public static UiNode Tile(string name, string icon, Tone tone, float width, Action onClick, params Node[] captions) =>
        Slab(name, tone, width, 190, radius: 48).Pressable(onClick)
            .AddChildren(Icon(icon, 104).At(0, 30), Row("Captions", spacing: 0, captions).At(0, -46));

    /// <summary>The mark of whatever costs an advertisement, on its parent's top right corner.</summary>
    public static UiNode PlayBadge(float side) => Picture("play-badge", side).Anchored(1, 1);

    private static float LipOf(float height) => MathF.Min(height * 0.09f, 14);

    /// <summary>The thick, glossy body of a button: a white rim, a dark lower edge, the face and its shine.</summary>
    private static UiNode Slab(string name, Tone tone, float width, float height, float radius)
    {
        var (faceWidth, faceHeight) = (width - 2 * ButtonRim, height - 2 * ButtonRim - LipOf(height));
        return Box(name, width, height).AddChildren(
            Shape("Shadow", width, height, radius, UiPalette.Shadow).At(0, -7),
            Shape("Edge", width, height, radius, tone.Dark).Outlined(ButtonRim, Colour.White),
            Shape("Top", faceWidth, faceHeight, radius - ButtonRim, tone.Light, tone.Main).At(0, LipOf(height) / 2).AddChildren(
                Shape("Shine", faceWidth - 18, faceHeight * 0.42f, radius * 0.66f, Colour.White.WithAlpha(0.26f))
                    .At(0, faceHeight * 0.29f - 7)));
    }
}
