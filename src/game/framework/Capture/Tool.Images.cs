namespace Quayside.Game;

public sealed partial class Tool
{
    private const int ShortestImageFile = 5;

    /// <summary>A copy of a plain texture.</summary>
    public static Texture TextureToTexture2D(Texture texture)
    {
        if (texture is DrawnTexture)
            throw new ArgumentException("Only a plain texture can be copied, not one that is drawn into.", nameof(texture));
        var copy = new Texture(texture.Width, texture.Height);
        copy.SetPixels(texture.Pixels);
        return copy;
    }

    /// <summary>Whether the bytes begin and end like a JPEG or a PNG file.</summary>
    public static bool IsEffectImageBytes(byte[] bytes) =>
        bytes.Length >= ShortestImageFile && checkImageFileFormat($"{bytes[0]}{bytes[1]}", $"{bytes[^2]}{bytes[^1]}");

    /// <summary>Head and tail are each two bytes in decimal: FF D8 and FF D9 for JPEG, 89 50 and 60 82 for PNG.</summary>
    public static bool checkImageFileFormat(string fileHead, string fileTail) =>
        (fileHead, fileTail) is ("255216", "255217") or ("13780", "96130");
}
