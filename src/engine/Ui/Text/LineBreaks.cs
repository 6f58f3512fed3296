namespace Quayside.Engine;

/// <summary>
/// Where a line may end: after a space, or beside a Chinese character, but never so that punctuation is stranded.
/// </summary>
internal static class LineBreaks
{
    private const int FirstWide = 0x2E80;
    private const string NeverFirst = "，。、！？；：）》〉】」』”’…—～％,.!?;:)]}%";
    private const string NeverLast = "（《〈【「『“‘([{";

    public static bool IsWide(int codePoint) => codePoint >= FirstWide;

    public static bool Allowed(int before, int after) =>
        after != ' '
        && (before == ' ' || IsWide(before) || IsWide(after))
        && !IsIn(NeverFirst, after)
        && !IsIn(NeverLast, before);

    private static bool IsIn(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
