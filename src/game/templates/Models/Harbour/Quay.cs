/*
 * Builds the land from the water's edge back to the garden, in world x and z. Kerb starts from the
 * water's level because its face reaches down to it, while the rest is drawn on a site raised to
 * Height. The strips share their borders, EdgeZ, KerbDepth and LawnZ, so moving one border moves
 * both its neighbours. Furniture and plants have fixed positions, and don't follow.
 */
namespace Quayside.Game;

/// <summary>The land behind the berths: a kerb, the paved quay on which the queue stands, and a garden.</summary>
internal static class Quay
{
    public const float EdgeZ = 7.8f;
    public const float Height = 0.3f;

    private const float KerbDepth = 0.46f;
    private const float LawnZ = 11.4f;
    private const float BackZ = 19;
    private const float PathHalfWidth = 0.62f;
    private const float HalfWidth = HarbourScenery.HalfWidth;

    private static readonly Paint Flagstone = Paint.Hex(0xF7EBD2);
    private static readonly Paint Mortar = Paint.Hex(0xE3CFAA);
    private static readonly Paint Kerbstone = Paint.Hex(0xE2C9A0);

    public static void Build(Site water, Vector3 door, Random chance)
    {
        var land = water.Ashore(Height);
        Kerb(water, chance);
        Paving(land.Mesh, new Rect(-HalfWidth, EdgeZ + KerbDepth, 2 * HalfWidth, LawnZ - EdgeZ - KerbDepth), chance);
        // The path runs 0.1 past the door's sill, so that no gap shows at the threshold.
        Paving(land.Mesh, new Rect(door.X - PathHalfWidth, LawnZ, 2 * PathHalfWidth, door.Z - LawnZ + 0.1f), chance);
        // The two lawns leave the path's width free between them, and run 1 beyond the paving at
        // the outer ends.
        Lawn(land, -HalfWidth - 1, door.X - PathHalfWidth, chance);
        Lawn(land, door.X + PathHalfWidth, HalfWidth + 1, chance);
        Furnish(land);
        Plant(land);
    }

    private static void Kerb(Site water, Random chance)
    {
        const float StoneLength = 0.8f;
        // Backing for the gaps between stones: it lies 0.02 below their tops and 0.03 behind their
        // faces.
        water.Mesh.At(z: EdgeZ + KerbDepth / 2 + 0.03f).Block(2 * HalfWidth, Height - 0.01f, KerbDepth, Kerbstone.Darker(0.16f));
        for (var x = -HalfWidth; x <= HalfWidth; x += StoneLength)
        {
            var stone = Kerbstone.Lighter(chance.Between(0, 0.2f));
            var top = water.Mesh.At(x, Height + 0.01f, EdgeZ + KerbDepth / 2);
            top.Fill(Outline.RoundedRectangle(StoneLength - 0.04f, KerbDepth, radius: 0.04f, steps: 1), stone);
            // Once upright, the local z axis runs vertically, so the second shift moves the panel
            // down from the stone's top edge to cover 0.01 to 0.31.
            top.At(z: -KerbDepth / 2).Upright().At(z: -Height / 2).Panel(StoneLength - 0.04f, Height, stone.Darker(0.14f));
        }
    }

    /// <summary>Flagstones in a running bond over an (x, z) area.</summary>
    private static void Paving(MeshBuilder ground, Rect area, Random chance)
    {
        const float Length = 0.84f;
        const float Joint = 0.04f;
        // Rounds to whole rows and then stretches them to fill the area: a depth of 3.14 gives 6
        // rows of about 0.523. An area no deeper than 0.26 would get none.
        var rows = (int)MathF.Round(area.Height / 0.52f);
        var depth = area.Height / rows;
        ground.At(area.Centre.X, -0.01f, area.Centre.Y).Panel(area.Width, area.Height, Mortar);
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start half a stone early and are cut at the left edge, so their first stone
            // is 0.42 long. Stopping 0.2 short of the right edge avoids slivers, and the mortar
            // shows there instead.
            for (var x = area.Min.X - row % 2 * Length / 2; x < area.Max.X - 0.2f; x += Length)
            {
                var (left, right) = (MathF.Max(x, area.Min.X), MathF.Min(x + Length, area.Max.X));
                // Cubing keeps most stones near the plain colour: a draw of 0.5 mixes in only
                // 0.125 * 0.55, about 7%, of the mortar.
                var stone = new Paint(Colour.Lerp(Flagstone.Colour, Mortar.Colour, MathF.Pow(chance.NextSingle(), 3) * 0.55f));
                ground.At((left + right) / 2, 0, area.Min.Y + (row + 0.5f) * depth)
                    .Fill(Outline.RoundedRectangle(right - left - Joint, depth - Joint, radius: 0.05f, steps: 1), stone);
            }
        }
    }

    private static void Lawn(Site land, float left, float right, Random chance)
    {
        const float StripeWidth = 0.9f;
        const float SproutsPerUnit = 6;
        var (depth, middleZ) = (BackZ - LawnZ, (BackZ + LawnZ) / 2);
        for (var (x, stripe) = (left, 0); x < right; x += StripeWidth, stripe++)
        {
            // The last stripe is cut off at the lawn's edge, so that it doesn't cover the path.
            var width = MathF.Min(StripeWidth, right - x);
            land.Mesh.At(x + width / 2, 0, middleZ).Panel(width, depth, Palette.Grass.Lighter(stripe % 2 * 0.07f));
        }

        land.Mesh.At((left + right) / 2, 0, LawnZ).Block(right - left, 0.09f, 0.14f, Kerbstone.Lighter(0.5f));
        // Flowers and tufts take turns, in the front 3.4 of the lawn only. A lawn 3.38 wide gets
        // 21 of them.
        for (var i = 0; i < (right - left) * SproutsPerUnit; i++)
        {
            var spot = land.At(chance.Between(left + 0.2f, right - 0.2f), chance.Between(LawnZ + 0.25f, LawnZ + 3.4f));
            if (i % 2 == 0)
                spot.Flower(chance);
            else
                spot.Tuft();
        }
    }

    private static void Furnish(Site land)
    {
        land.At(2.75f, 10.75f).LampPost();
        land.At(6.75f, 10.2f).LampPost();
        land.At(3.75f, 10.85f).Bench();
        land.At(6.3f, 8.85f).Barrel();
        land.At(6.85f, 9.05f).Barrel();
        // The lifebuoy is drawn straight on the mesh, so its shadow is laid here by hand and must
        // move with it.
        land.At(5.95f, 10.6f).RoundShadow(0.3f, height: 0.15f);
        land.Mesh.At(5.95f, 0.1f, 10.6f).Lifebuoy(0.22f, Palette.Coral);
    }

    /// <summary>
    /// Positions must stay behind LawnZ, and clear of both the path and the house, since nothing
    /// checks for overlaps.
    /// </summary>
    private static void Plant(Site land)
    {
        land.At(-4.3f, 12.75f).Tree(Palette.Leaf);
        land.At(-2.85f, 13.3f).Scaled(0.85f).Tree(Plants.Blossom);
        land.At(2.3f, 13.2f).Scaled(0.9f).Tree(Palette.Leaf);
        land.At(-6.6f, 12.2f).Scaled(0.9f).Tree(Palette.Leaf);
        land.At(7.45f, 11.9f).Scaled(0.75f).Tree(Plants.Blossom);
        foreach (var x in (float[])[-5.3f, -2.2f, 2.6f])
            land.At(x, 11.95f).Bush();
    }
}
