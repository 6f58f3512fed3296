namespace Quayside.Game;

/// <summary>The screens' pictures, which are baked from art/Ui into the built-in resources.</summary>
public static class UiArt
{
    private const int EmojiColumns = 4;

    public static Sprite Picture(string name) => new(BuiltInPictures.LoadOrBlank($"Ui/{name}"));

    /// <summary>The sixteen faces of the sheet, row by row from the top left.</summary>
    public static Sprite[] Emoji()
    {
        var sheet = Picture("emoji").Texture;
        var side = sheet.Width / EmojiColumns;
        return [.. Enumerable.Range(0, EmojiColumns * EmojiColumns).Select(i =>
            new Sprite(sheet, new Rect(i % EmojiColumns * side, sheet.Height - (i / EmojiColumns + 1) * side, side, side)))];
    }
}
