namespace Quayside.Engine;

/// <summary>A sprite tinted by the colour or, without a sprite, a rectangle that may be rounded and outlined.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>The number that a material with <see cref="Shading.Reveal"/> is read for.</summary>
    public const string RevealProgress = "_LightProgress";

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    public float FilledShare { get; set => field = float.IsNaN(value) ? 0 : Maths.Saturate(value); } = 1;

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    public Material? Material { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Makes a rectangle a gradient, from its colour at the top to this. It fades with the colour's alpha.</summary>
    public Colour? BottomColour { get; set; }

    /// <summary>The width of a rectangle's outline, which lies inside it and fades with the colour's alpha.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Leaves out a rectangle's inside, so that only its outline shows.</summary>
    public bool Hollow { get; set; }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void FitToSprite()
    {
        if (Sprite is not null)
            Box.Size = Sprite.Rect.Size;
    }
}
