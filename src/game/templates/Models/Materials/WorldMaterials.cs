namespace Quayside.Game;

/// <summary>The materials of boats, travellers and scenery.</summary>
public static class WorldMaterials
{
    private const string HiddenName = "Grey";
    private const float ToyShine = 1;
    private const float ClothShine = 0.5f;

    private static readonly Colour HiddenColour = Colour.Hex(0x8A929C);

    /// <summary>What a boat wears while its colour is hidden, and until its own has loaded.</summary>
    public static Material HiddenBoat { get; } = Shiny($"Boat{HiddenName}Mat", HiddenColour, ToyShine);

    internal static Material Matt { get; } = new() { Name = "Matt" };

    internal static Material Glossy { get; } = Shiny("Glossy", Colour.White, ToyShine);

    /// <summary>For shadows and markings, which lie on the ground or the water under everything else that is blended.</summary>
    internal static Material Decal { get; } = new() { Name = "Decal", Shading = Shading.Unlit, Transparent = true, Layer = -3 };

    public static Material Boat(ColorTypeEnum colour) => Shiny($"Boat{colour}Mat", ColourOf(colour), ToyShine);

    public static Material Role(ColorTypeEnum colour) => Shiny($"Role{colour}Mat", ColourOf(colour), ClothShine);

    /// <summary>Adds the boats' and the travellers' materials to the keyed store, each under its name.</summary>
    public static void Register(AssetCatalog catalog)
    {
        var colours = Enum.GetValues<ColorTypeEnum>();
        foreach (var material in colours.Select(Boat).Concat(colours.Select(Role)).Append(HiddenBoat))
            catalog.Add(material.Name, () => material);
    }

    private static Colour ColourOf(ColorTypeEnum colour) => colour switch
    {
        ColorTypeEnum.Red => Colour.Hex(0xE8352E),
        ColorTypeEnum.Blue => Colour.Hex(0x2456E0),
        ColorTypeEnum.Green => Colour.Hex(0x2FB344),
        ColorTypeEnum.Yellow => Colour.Hex(0xFFD21F),
        ColorTypeEnum.Cyan => Colour.Hex(0x19E0D8),
        ColorTypeEnum.Pink => Colour.Hex(0xFF9ACB),
        ColorTypeEnum.Orange => Colour.Hex(0xFF8A1E),
        ColorTypeEnum.Purple => Colour.Hex(0x8A3FD1),
        _ => HiddenColour,
    };

    private static Material Shiny(string name, Colour colour, float shine)
    {
        var material = new Material { Name = name, Colour = colour };
        material.SetFloat("_Shine", shine);
        return material;
    }
}
