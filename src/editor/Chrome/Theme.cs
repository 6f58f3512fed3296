/*
 * Gives the editor's panels one set of measures, screen areas and colours. The areas tile a screen
 * of 1600 by 900 without gap or overlap, so whoever moves an edge has to move the neighbour's too.
 */
namespace Quayside.Editor;

/// <summary>The editor's colours and measures.</summary>
internal static class Theme
{
    public const float FontSize = 16;
    public const float SmallFontSize = 13;
    public const float RowHeight = 28;
    public const float Radius = 6;
    public const float Margin = 12;
    public const float Gap = 4;
    public const float Indent = 16;

    public static readonly Vector2 ScreenSize = new(1600, 900);

    /// <summary>
    /// Each area is left, bottom, width and height, counted from the bottom left: the tabs fill the
    /// top 52, from 848 to 900.
    /// </summary>
    public static readonly Rect TabsArea = new(0, 848, 1600, 52);
    public static readonly Rect HierarchyArea = new(0, 0, 250, 848);
    /// <summary>
    /// The middle column runs from 250 to 1170, with the log up to 160, the view up to 804 and the
    /// toolbar up to 848.
    /// </summary>
    public static readonly Rect ToolbarArea = new(250, 804, 920, 44);
    public static readonly Rect ViewArea = new(250, 160, 920, 644);
    public static readonly Rect LogArea = new(250, 0, 920, 160);
    public static readonly Rect InspectorArea = new(1170, 0, 430, 848);

    public static readonly Colour Stage = Colour.Hex(0x151B26);
    public static readonly Colour Panel = Colour.Hex(0x222B3A);
    public static readonly Colour Bar = Colour.Hex(0x1A2230);
    public static readonly Colour Field = Colour.Hex(0x141A25);
    public static readonly Colour Control = Colour.Hex(0x364359);
    public static readonly Colour Accent = Colour.Hex(0x2F7FE0);
    public static readonly Colour Ink = Colour.Hex(0xE9EEF6);
    public static readonly Colour FaintInk = Colour.Hex(0x9AA8BE);
    public static readonly Colour Highlight = Colour.Hex(0xFFD45C);
    public static readonly Colour Selection = Colour.Hex(0xE6007E);
    public static readonly Colour Good = Colour.Hex(0x6FDC8C);
    public static readonly Colour Bad = Colour.Hex(0xFF8A80);

    public static Colour Of(ColorTypeEnum colour) => WorldMaterials.Boat(colour).Colour;
}
