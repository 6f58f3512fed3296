namespace Quayside.Engine;

/// <summary>A rectangle of a texture, in pixels from its bottom left corner.</summary>
public sealed record Sprite(Texture Texture, Rect Rect)
{
    /// <summary>The whole texture.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; init; } = "";

    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The pixels that make one unit when it is drawn in the world. In the UI a pixel is a unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The left, bottom, right and top margins in pixels that a sliced image does not stretch.</summary>
    public Vector4 Border { get; init; }
}
