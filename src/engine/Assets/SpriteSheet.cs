using System.Text.Json;

namespace Quayside.Engine;

/// <summary>
/// The sprites that lie at one address. A picture "a.png" is cut up by a file "a.sheet.json" beside it, an array of
/// {"name", "x", "y", "width", "height"} in pixels from the bottom left; without that file it is a single sprite.
/// </summary>
public sealed record SpriteSheet(IReadOnlyList<Sprite> Sprites)
{
    private const string PictureExtension = ".png";
    private const string CutsExtension = ".sheet.json";

    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The sprites of a picture, or of all pictures in a folder; null when the address holds none.</summary>
    internal static SpriteSheet? Read(IAssetSource files, string address)
    {
        var sprites = files.FilesBelow(address)
            .Prepend(IsPicture(address) ? address : address + PictureExtension)
            .Where(IsPicture)
            .SelectMany(picture => Cut(files, picture))
            .ToList();
        return sprites.Count > 0 ? new SpriteSheet(sprites) : null;
    }

    private static bool IsPicture(string address) => address.EndsWith(PictureExtension, StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<Sprite> Cut(IAssetSource files, string picture)
    {
        if (files.Read(picture) is not { } png)
            return [];
        var texture = Texture.FromPng(picture, png);
        var cutsAddress = Path.ChangeExtension(picture, CutsExtension);
        return files.Read(cutsAddress) is { } cuts
            ? Parse(TextFile.FromUtf8(cutsAddress, cuts)).Select(cut => new Sprite(texture, cut.Rect) { Name = cut.Name })
            : [new Sprite(texture) { Name = Path.GetFileNameWithoutExtension(picture) }];
    }

    private static IEnumerable<Piece> Parse(TextFile cuts)
    {
        try
        {
            return JsonSerializer.Deserialize<Piece?[]>(cuts.Text, Strict)?.OfType<Piece>() ?? [];
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{cuts.Name} is no list of sprites. {failure.Message}", failure);
        }
    }

    private sealed record Piece(string Name, float X, float Y, float Width, float Height)
    {
        public Rect Rect => new(X, Y, Width, Height);
    }
}
