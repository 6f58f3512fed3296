/*
 * Builds a boathouse node from two meshes that are made once and shared by every call. The shadow
 * is a mesh apart from the house because WaterShadow moves it on its own, keeping it on the water
 * while the house turns or rises. Draw works in the house's own axes, with the open end at +z, and
 * the doorway, the arrow and "topPoint" must all agree on that.
 */
namespace Quayside.Game;

/// <summary>A wooden boathouse, 1.4 square, with an arrow on its roof that points out of its open end.</summary>
public static class CabinModel
{
    private const float HalfSize = 0.7f;
    private const float WallHeight = 0.8f;
    private const float RoofRise = 0.3f;
    private const float ShadowSize = 2.1f * HalfSize;

    private static readonly Vector3 RoofSize = new(2 * HalfSize - 0.1f, RoofRise, 2 * HalfSize);
    private static readonly Paint Shingle = Paint.Hex(0xCE8A4C);
    /// <summary>
    /// Draw reads RoofSize and Shingle, so both stay above this field for the initialisers to run
    /// in order.
    /// </summary>
    private static readonly Mesh Boathouse = MeshBuilder.Make("model", Draw);
    private static readonly Mesh Shadow = MeshBuilder.Make("shadow", mesh =>
        mesh.Blot(Outline.RoundedRectangle(ShadowSize, ShadowSize, radius: 0.15f), softness: 0.1f, Palette.WaterShadow));

    /// <summary>The boathouse about its middle, opening towards +z, where its child "topPoint" is.</summary>
    public static Node Build() => new Node("Cabin").AddChildren(
        Boathouse.Shown(WorldMaterials.Matt),
        Shadow.Shown(WorldMaterials.Decal).With(new WaterShadow()),
        MeshNodes.Anchor("topPoint", new Vector3(0, 0, HalfSize)));

    private static void Draw(MeshBuilder mesh)
    {
        const float WallSpan = 2 * HalfSize - 0.14f;
        mesh.Block(2 * HalfSize, 0.1f, 2 * HalfSize - 0.1f, Palette.DarkWood);
        mesh.Block(WallSpan, WallHeight, WallSpan, Palette.Plaster);
        // Scaling brings the doorway to 0.95 * 0.8 = 0.76, which fits under the wall's 0.8.
        mesh.Turned(yaw: 180).At(z: -WallSpan / 2).Scaled(1, 0.8f, 1).Doorway(width: 0.96f, height: 0.95f, Palette.Gold);

        // Windows go in the three walls that the doorway, at yaw 180, leaves free.
        foreach (var yaw in (float[])[-90, 0, 90])
            mesh.Turned(yaw: yaw).At(0, WallHeight / 2, -WallSpan / 2).Window(width: 0.46f, height: 0.26f);

        var roof = mesh.At(y: WallHeight);
        roof.Turned(yaw: 90).PitchedRoof(RoofSize, tileWidth: 0.3f, Shingle);
        Arrow(roof.At(y: RoofRise + 0.11f));
        foreach (var side in mesh.BothSides())
        {
            var post = side.At(HalfSize - 0.08f, 0, HalfSize - 0.02f);
            post.Post(0.075f, WallHeight + 0.15f, Palette.White);
            post.At(y: WallHeight + 0.22f).Ball(0.11f, Palette.Gold, sides: 8);
        }
    }

    /// <summary>
    /// Each layer lies slightly above the last, with the post's top at 0.02, the disc at 0.025 and
    /// the arrow at 0.035, so that they don't flicker through each other. The shaft ends at z =
    /// 0.01, just inside the arrowhead.
    /// </summary>
    private static void Arrow(MeshBuilder plate)
    {
        plate.At(y: -0.1f).Post(0.41f, 0.12f, Palette.White, sides: 16);
        plate.At(y: 0.025f).Disc(0.34f, Palette.Navy, sides: 16);
        plate.At(y: 0.035f).Face(Vector3.UnitY, Palette.White, new(0, 0, 0.28f), new(-0.23f, 0, 0), new(0.23f, 0, 0));
        plate.At(y: 0.035f, z: -0.11f).Panel(0.18f, 0.24f, Palette.White);
    }
}
