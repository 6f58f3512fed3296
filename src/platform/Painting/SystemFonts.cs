using SkiaSharp;

namespace Quayside.Platform;

/// <summary>The system's Chinese font, in a regular and a bold weight.</summary>
public sealed class SystemFonts : IFontMetrics
{
    public const string MissingMessage =
        "No Chinese font was found. Install one, for example with: sudo apt-get install fonts-noto-cjk";

    private const int SampleCharacter = '港';
    private const float MeasuringSize = 1000;

    private static readonly string[] Families = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei", "Noto Sans SC"];

    private readonly SKTypeface _regular;
    private readonly SKTypeface _bold;
    private readonly Dictionary<(int CodePoint, bool Bold), float> _advances = [];

    private SystemFonts(SKTypeface regular) =>
        (_regular, _bold) = (regular, SKFontManager.Default.MatchFamily(regular.FamilyName, SKFontStyle.Bold) ?? regular);

    /// <summary>The first of the usual families that is installed, or else any font with Chinese characters; or null.</summary>
    public static SystemFonts? Find()
    {
        var fonts = SKFontManager.Default;
        var typeface = Families.Select(family => fonts.MatchFamily(family, SKFontStyle.Normal)).FirstOrDefault(HasChinese)
            ?? fonts.MatchCharacter(null, ["zh-Hans"], SampleCharacter);
        return HasChinese(typeface) ? new SystemFonts(typeface!) : null;
    }

    public float Advance(int codePoint, bool bold)
    {
        if (!_advances.TryGetValue((codePoint, bold), out var advance))
        {
            using var font = NewFont(MeasuringSize, bold);
            _advances[(codePoint, bold)] = advance = font.MeasureText([font.GetGlyph(codePoint)]) / MeasuringSize;
        }

        return advance;
    }

    /// <summary>Unhinted, so that it is as wide as it was measured at any size.</summary>
    internal SKFont NewFont(float size, bool bold) => new(bold ? _bold : _regular, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    private static bool HasChinese(SKTypeface? typeface)
    {
        if (typeface is null)
            return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(SampleCharacter);
    }
}
