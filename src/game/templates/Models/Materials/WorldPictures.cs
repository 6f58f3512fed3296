namespace Quayside.Game;

/// <summary>The pictures that the world's models wear: drawn ones from the built-in resources, and computed ones.</summary>
internal static class WorldPictures
{
    public static Texture Load(string name) => BuiltInPictures.LoadOrBlank($"World/{name}");

    /// <summary>A whole picture as a sprite that is so many world units wide.</summary>
    public static Sprite Sprite(string name, float width)
    {
        var texture = Load(name);
        return new Sprite(texture) { Name = name, PixelsPerUnit = texture.Width / width };
    }

    /// <summary>A square picture whose colours are a function of the place in it, from (0, 0) to (1, 1).</summary>
    public static Texture Compute(string name, int size, Func<Vector2, Colour> colourAt)
    {
        var pixels = new ByteColour[size * size];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (ByteColour)colourAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size);
        var texture = new Texture(size, size) { Name = name };
        texture.SetPixels(pixels);
        return texture;
    }
}
