namespace Quayside.Game;

/// <summary>Cuts the sprites at a built-in address out of their textures, and saves each as a PNG file of its name.</summary>
[RunsInEditor]
public sealed class SplitSpriteToImages : Component
{
    private const int MostSprites = 101;

    public string assetUrl = "";

    /// <summary>A folder below the data folder.</summary>
    public string savePath = "";

    /// <summary>Set it to ask for one split.</summary>
    public bool action;

    /// <summary>The part of a sprite that lies on its texture; null when none does.</summary>
    public static byte[]? ToPNG(Sprite sprite)
    {
        var (rect, texture) = (sprite.Rect, sprite.Texture);
        var (left, bottom) = (Math.Max((int)rect.X, 0), Math.Max((int)rect.Y, 0));
        var width = Math.Min((int)rect.X + (int)rect.Width, texture.Width) - left;
        var height = Math.Min((int)rect.Y + (int)rect.Height, texture.Height) - bottom;
        if (width <= 0 || height <= 0)
            return null;

        var pixels = new ByteColour[width * height];
        for (var row = 0; row < height; row++)
            texture.Pixels.Slice((bottom + row) * texture.Width + left, width).CopyTo(pixels.AsSpan(row * width));
        var cut = new Texture(width, height);
        cut.SetPixels(pixels);
        return cut.EncodePng();
    }

    protected override void OnStep()
    {
        if (!action)
            return;
        action = false;

        var sprites = ResMgr.ABLoad<SpriteSheet>(assetUrl)?.Sprites ?? [];
        Log.Info("拆分的图片如下:");
        var folder = $"{Runtime.Current.Options.DataFolder}/{savePath}/";
        Directory.CreateDirectory(folder);
        var saved = 0;
        foreach (var sprite in sprites.Take(MostSprites))
        {
            if (TrySave(sprite, folder))
                saved++;
        }

        Log.Info($"保存到目录{folder},共保存了{saved}个文件");
    }

    private static bool TrySave(Sprite sprite, string folder)
    {
        Log.Info(sprite.Name);
        if (SafePath.Below(folder, $"{sprite.Name}.png") is not { } file)
        {
            Log.Error($"The sprite {sprite.Name} is not saved: its name leads out of {folder}");
            return false;
        }

        var png = ToPNG(sprite) ?? throw new InvalidOperationException($"The sprite {sprite.Name} lies outside its texture.");
        var slash = sprite.Name.LastIndexOf('/');
        if (slash >= 0 && !Directory.Exists(Path.GetDirectoryName(file)))
            Log.Info($"创建目录{folder}{sprite.Name[..slash]}");
        AtomicFile.Write(file, png);
        return true;
    }
}
