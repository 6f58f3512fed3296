namespace Quayside.Game;

/// <summary>The screens' pictures, which are baked from art/Ui into the built-in resources.</summary>
public static class UiArt
{
    private const int EmojiColumns = 4;

    /// <summary>A picture that cannot be read is logged and left blank: a screen must still come up without it.</summary>
    public static Sprite Picture(string name)
    {
        try
        {
            return new Sprite(Assets.BuiltIn.Load<Texture>($"Ui/{name}"));
        }
        catch (AssetException failure)
        {
            Log.Error(failure.Message);
            return new Sprite(new Texture(EmojiColumns, EmojiColumns));
        }
    }

    /// <summary>The sixteen faces of the sheet, row by row from the top left.</summary>
    public static Sprite[] Emoji()
    {
        var sheet = Picture("emoji").Texture;
        var side = sheet.Width / EmojiColumns;
        return [.. Enumerable.Range(0, EmojiColumns * EmojiColumns).Select(i =>
            new Sprite(sheet, new Rect(i % EmojiColumns * side, sheet.Height - (i / EmojiColumns + 1) * side, side, side)))];
    }
}
