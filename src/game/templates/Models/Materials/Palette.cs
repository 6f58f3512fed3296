/*
 * Holds fixed colours that models read while they draw, so changing one recolours everything that
 * uses it. Models derive lighter, darker or fainter shades at the place of use. It depends on none
 * of the models, so their static fields can read it while they are being initialised.
 */
namespace Quayside.Game;

/// <summary>The paints that the world's models share. The eight colours of play are in <see cref="WorldMaterials"/>.</summary>
internal static class Palette
{
    public static readonly Paint White = Paint.Hex(0xFFFFFF);
    public static readonly Paint Plaster = Paint.Hex(0xFFF8D6);
    public static readonly Paint Ink = Paint.Hex(0x1E2238);
    public static readonly Paint Navy = Paint.Hex(0x2F4A78);
    public static readonly Paint Glass = Paint.Hex(0xA9E4FF);
    public static readonly Paint Gold = Paint.Hex(0xFFC629);
    public static readonly Paint Coral = Paint.Hex(0xF0604D);
    public static readonly Paint Blush = Paint.Hex(0xFF9FB0);
    public static readonly Paint Skin = Paint.Hex(0xFFD8B0);
    public static readonly Paint PaleWood = Paint.Hex(0xE6B677);
    public static readonly Paint Wood = Paint.Hex(0xC68A4E);
    public static readonly Paint DarkWood = Paint.Hex(0x8A5632);
    public static readonly Paint Doorway = Paint.Hex(0x45291F);
    public static readonly Paint Stone = Paint.Hex(0xB9BCC6);
    public static readonly Paint Sand = Paint.Hex(0xFBE6B4);
    public static readonly Paint Grass = Paint.Hex(0x93D55C);
    public static readonly Paint Leaf = Paint.Hex(0x54BC55);
    /// <summary>
    /// The second number is opacity. Both shadows are translucent, so they need a material that
    /// blends, such as WorldMaterials.Decal.
    /// </summary>
    public static readonly Paint LandShadow = Paint.Hex(0x3A3550, 0.24f);
    public static readonly Paint WaterShadow = Paint.Hex(0x0B4A9C, 0.34f);
}
