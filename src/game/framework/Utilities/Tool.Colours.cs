using System.Globalization;

namespace Quayside.Game;

public sealed partial class Tool
{
    private const int DigitsWithAlpha = 8;

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x". An alpha in the text holds over the argument.</summary>
    public static Colour HexToColor(string hex, byte? alpha = null)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return new ByteColour(
            Channel(0), Channel(1), Channel(2), digits.Length == DigitsWithAlpha ? Channel(3) : alpha ?? byte.MaxValue);

        byte Channel(int index) => byte.Parse(digits.AsSpan(2 * index, 2), NumberStyles.AllowHexSpecifier);
    }

    public static string ColorToHex(ByteColour color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}";

    /// <summary>The value of a capital hexadecimal letter, or else of a decimal number.</summary>
    public static int ParseHex(string digit) =>
        digit is [>= 'A' and <= 'F' and var letter] ? letter - 'A' + 10 : int.Parse(digit, CultureInfo.InvariantCulture);

    /// <summary>Wraps a text in a rich-text colour tag.</summary>
    public static string ConvertColorStr(string str, string colorStr) => $"<color={colorStr}>{str}</color>";

    /// <summary>Colours a text, and within it each keyword in turn; a later keyword also matches inside earlier tags.</summary>
    public static string ColorFulStr(string str, string defaultColor, IReadOnlyDictionary<string, string> keyWordColorDict) =>
        keyWordColorDict.Aggregate(
            ConvertColorStr(str, defaultColor),
            (text, keyword) => text.Replace(keyword.Key, ConvertColorStr(keyword.Key, keyword.Value)));

    public static string ConvertColorStrArr((string str, string colorStr)[] pieces) =>
        string.Concat(pieces.Select(piece => ConvertColorStr(piece.str, piece.colorStr)));

    public static string ConvertColorStrArr(IReadOnlyList<string> strArr, IReadOnlyList<string> colorStrArr) =>
        string.Concat(strArr.Select((str, index) => ConvertColorStr(str, colorStrArr[index])));

    public static void SetGraphicAlpha(UiGraphic graphic, float alpha) => graphic.Colour = graphic.Colour.WithAlpha(alpha);

    public static void SetRichTextAlpha(UiRichText label, float alpha) => SetGraphicAlpha(label, alpha);

    public static void SetSpriteRenderAlpha(SpriteView sprite, float alpha) => sprite.SetAlpha(alpha);

    public static void SetSpriteRenderColor(SpriteView sprite, Colour color) => sprite.Colour = color;
}
