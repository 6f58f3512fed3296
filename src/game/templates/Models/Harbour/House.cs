/*
 * Draws the house with its front wall at z = 0 of the given site and its body behind, towards +z,
 * so that whatever hangs on the front lies at or below z = 0. Build sets out the body and roof,
 * then the door, the gable and two windows with planters. The flowers take their looks from the
 * caller's random sequence.
 */
namespace Quayside.Game;

/// <summary>The ferry house from which the travellers come. Its site is the sill of the door.</summary>
internal static class House
{
    private const float Width = 3.7f;
    private const float Depth = 2.5f;
    private const float WallHeight = 2.15f;

    private static readonly Paint RoofTile = Paint.Hex(0xF26B50);
    private static readonly Paint Shutter = Paint.Hex(0x4FA6D8);

    public static void Build(Site site, Random chance)
    {
        var body = site.At(0, Depth / 2);
        body.BoxShadow(Width + 0.1f, Depth, height: 1.2f);
        body.Mesh.Block(Width, WallHeight, Depth, Palette.Plaster);
        // The plinth is slightly larger than the walls each way, so that their faces don't
        // coincide.
        body.Mesh.Block(Width + 0.06f, 0.32f, Depth + 0.02f, Paint.Hex(0xD9BE98));
        body.Mesh.At(y: WallHeight).PitchedRoof(new Vector3(Width + 0.3f, 0.9f, Depth + 0.2f), tileWidth: 0.33f, RoofTile);

        site.Mesh.Doorway(width: 0.86f, height: 1.6f, Palette.Wood);
        Gable(site.Mesh.At(y: WallHeight - 0.1f));
        foreach (var side in (float[])[-1, 1])
            ShutteredWindow(site.At(side * 1.2f, 0), chance);
    }

    /// <summary>The small gable over the door, with the ferry's clock.</summary>
    private static void Gable(MeshBuilder eaves)
    {
        // Turned by 90 degrees, its 1.4 runs along z, so its front is at 0.38 - 0.7 = -0.32, and
        // the clock at -0.33 sits right on it.
        eaves.At(z: 0.38f).Turned(yaw: 90).PitchedRoof(new Vector3(1.4f, 0.95f, 1.8f), tileWidth: 0.33f, RoofTile);
        var clock = eaves.At(0, 0.33f, -0.33f).Turned(pitch: -60);
        clock.Post(0.24f, 0.04f, Palette.Navy, sides: 14);
        clock.At(y: 0.05f).Disc(0.19f, Palette.White, sides: 14);
        // Both hands reach 0.015 past the clock's centre, so that they join there.
        clock.At(0, 0.06f, 0.06f).Panel(0.035f, 0.15f, Palette.Navy);
        clock.At(0.045f, 0.06f, 0).Panel(0.12f, 0.035f, Palette.Navy);
    }

    private static void ShutteredWindow(Site below, Random chance)
    {
        var wall = below.Mesh.At(y: 1.2f);
        wall.Window(width: 0.46f, height: 0.8f);
        foreach (var side in wall.BothSides())
            side.At(x: 0.39f).Upright().Block(0.18f, 0.04f, 0.92f, Shutter, bevel: 0.015f);

        var planter = below.At(0, -0.16f);
        planter.Mesh.Block(0.9f, 0.28f, 0.26f, Palette.Wood);
        planter.Mesh.At(y: 0.26f).Scaled(1, 0.4f, 0.32f).Cap(0.44f, degrees: 90, Palette.Leaf, sides: 8, rows: 2);
        // Rooted at 0.36, inside the mound of leaves, which rises to 0.26 + 0.44 * 0.4 = 0.436.
        for (var i = -1; i <= 1; i++)
            planter.Ashore(0.36f).At(i * 0.26f, -0.03f).Flower(chance);
    }
}
