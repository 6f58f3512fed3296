/*
 * Holds the shared colours from which the screens' templates and Kit's pieces are built, so a
 * change here shows wherever the colour is used.
 */
namespace Quayside.Game;

/// <summary>The colours of the screens.</summary>
public static class UiPalette
{
    /// <summary>
    /// The arguments run light, main, dark: the face is shaded from the first to the second, and
    /// the third colours the edge and the captions' outline.
    /// </summary>
    public static readonly Tone Green = new(0x6FDF72, 0x35B854, 0x1F7F3C);
    public static readonly Tone Orange = new(0xFFC14D, 0xFF9420, 0xB85C0A);
    public static readonly Tone Purple = new(0xC08BFF, 0x9557EA, 0x5F31A8);
    public static readonly Tone Blue = new(0x62C2FF, 0x2F8FEE, 0x1A5AAE);
    public static readonly Tone Red = new(0xFF8272, 0xEC4A3F, 0xA32622);

    public static readonly Colour Cream = Colour.Hex(0xFFF9E8);
    /// <summary>
    /// The lower shade of panels and cards whose top is Cream.
    /// </summary>
    public static readonly Colour Sand = Colour.Hex(0xFBE9C2);
    public static readonly Colour Well = Colour.Hex(0xF2DBAC);
    public static readonly Colour Wood = Colour.Hex(0xE0A563);
    public static readonly Colour DarkWood = Colour.Hex(0xA86B34);
    public static readonly Colour Ink = Colour.Hex(0x74451F);
    public static readonly Colour Navy = Colour.Hex(0x213A69);
    public static readonly Colour Gold = Colour.Hex(0xFFE066);
    /// <summary>
    /// Backdrop and Shadow share one colour and differ only in opacity.
    /// </summary>
    public static readonly Colour Backdrop = Colour.Hex(0x0E2244, 0.72f);
    public static readonly Colour Shadow = Colour.Hex(0x0E2244, 0.22f);
}
