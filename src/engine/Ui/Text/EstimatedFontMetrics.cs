namespace Quayside.Engine;

/// <summary>Widths for a run without a font: Chinese characters are square, the others a little over half as wide.</summary>
internal sealed class EstimatedFontMetrics : IFontMetrics
{
    private const float Narrow = 0.55f;

    public float Advance(int codePoint, bool bold) => LineBreaks.IsWide(codePoint) ? 1 : Narrow;
}
