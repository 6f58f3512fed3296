using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Quayside.Engine;
using Quayside.Game;
using SkiaSharp;
using Svg.Skia;

namespace Quayside.Builder;

/// <summary>Bakes the SVG sources of an art folder into the PNGs of a content folder, each at its source's own size.</summary>
internal sealed class PictureBaker(string artFolder, string contentFolder)
{
    private const string AlbumFolder = "Collect/";
    private const string KeyedTextures = GameApp.KeyedFolder + "/Textures";

    private static readonly SKPngEncoderOptions Smallest = new(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9);

    /// <summary>The sources whose path holds the text, relative to the art folder and with forward slashes.</summary>
    public IReadOnlyList<string> Sources(string part = "")
    {
        if (!Directory.Exists(artFolder))
        {
            throw new BuildException($"The art folder {artFolder} does not exist.");
        }

        return Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(artFolder, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(source => source.Contains(part, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>The album's pictures are loaded by key; all others are built-in resources.</summary>
    public string TargetOf(string source)
    {
        var store = source.StartsWith(AlbumFolder, StringComparison.Ordinal) ? KeyedTextures : GameApp.BuiltInFolder;
        return Path.Combine(contentFolder, store, Path.ChangeExtension(source, ".png"));
    }

    /// <summary>Bakes one source. A source that cannot be drawn leaves its earlier PNG as it was.</summary>
    public void Bake(string source) => AtomicFile.Write(TargetOf(source), Render(Path.Combine(artFolder, source)));

    private static byte[] Render(string file)
    {
        using var svg = new SKSvg();
        var picture = Load(svg, file) ?? throw new BuildException($"{file} is not an SVG with a width and a height in pixels.");
        var size = picture.CullRect.Size.ToSizeI();
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(Smallest) ?? throw new BuildException($"{file} could not be encoded as a PNG.");
        return png.ToArray();
    }

    private static SKPicture? Load(SKSvg svg, string file)
    {
        try
        {
            // The SVG reader crashes on other kinds of XML, and makes up a size for a picture that states none.
            var root = XElement.Load(file);
            return root.Name.LocalName == "svg" && HasPixels(root, "width") && HasPixels(root, "height") ? svg.Load(file) : null;
        }
        catch (Exception fault) when (fault is XmlException or FormatException or InvalidCastException)
        {
            throw new BuildException($"{file} is not valid SVG: {fault.Message}", fault);
        }
    }

    private static bool HasPixels(XElement root, string side) =>
        float.TryParse(root.Attribute(side)?.Value.Replace("px", ""), CultureInfo.InvariantCulture, out var count) && count >= 1;
}
