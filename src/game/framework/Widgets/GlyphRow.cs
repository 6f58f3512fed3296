namespace Quayside.Game;

/// <summary>What the rows of sprite glyphs share: which character has which sprite, and the tint.</summary>
[RunsInEditor]
public abstract class GlyphRow : Component
{
    /// <summary>One-character texts; the glyph of each is the sprite at its index.</summary>
    public List<string> strs = [];

    public Sprite[] spriteFrames = [];

    /// <summary>The gap between two glyphs.</summary>
    public float intervalDis;

    public Colour color = Colour.White;

    // Notes for whoever edits the row; the running component does not read them.
    public string imageFolderPath = "";
    public bool searchImages;
    public string tryStr = "";
    public bool tryShowStr;

    /// <summary>Rebuilds the row for a text. A character without a glyph is skipped.</summary>
    public string String
    {
        set
        {
            RemoveGlyphs();
            for (var i = 0; i < value.Length; i++)
            {
                var key = strs.IndexOf(value[i].ToString());
                if (key >= 0)
                    AddGlyph(spriteFrames[key], i, value.Length);
            }
        }
    }

    protected abstract void RemoveGlyphs();

    protected abstract void AddGlyph(Sprite glyph, int index, int textLength);
}
