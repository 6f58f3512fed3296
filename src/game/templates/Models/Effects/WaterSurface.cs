namespace Quayside.Game;

/// <summary>Open water: deep towards the player, pale over the shallows, with drifting light and foam along its shores.</summary>
internal static class WaterSurface
{
    /// <summary>Repeats of the water's texture per second.</summary>
    public const float DriftSpeed = 0.012f;

    private const float TextureSpan = 9;
    private const int CellsAcross = 6;
    private const float FoamReach = 1.2f;
    private const float ShallowsReach = 3.2f;
    private const int ShallowsRows = 4;

    private static readonly Colour Near = Colour.Hex(0x45A9EA);
    private static readonly Colour Far = Colour.Hex(0x7CD3F2);
    private static readonly Colour Shallows = Colour.Hex(0xB0F0F0);
    private static readonly Vector2[] CellCentres = ScatterCells();

    public static Material Material { get; } = new()
    {
        Name = "Water",
        Shading = Shading.Water,
        MainTexture = WorldPictures.Compute("Water", size: 256, place => new Colour(Glimmer(place), 0, 0)),
    };

    /// <summary>A sheet over an (x, z) area, in cells fine enough to follow its shores.</summary>
    public static Mesh Make(Rect area, int columns, int rows, Func<Vector2, float> distanceToShore) =>
        Make(area, columns, [.. Enumerable.Range(0, rows + 1).Select(row => (float)row / rows)], distanceToShore);

    /// <summary>
    /// A sheet that ends at a straight shore along x. Beyond the shallows it is a single cell: without a GPU, long thin
    /// triangles cost twice as much to fill as large ones.
    /// </summary>
    public static Mesh MakeUpTo(Rect area, float shoreZ)
    {
        var shallowsFrom = (shoreZ - ShallowsReach - area.Y) / area.Height;
        var shallows = Enumerable.Range(0, ShallowsRows + 1).Select(row => float.Lerp(shallowsFrom, 1, (float)row / ShallowsRows));
        return Make(area, columns: 1, [0, .. shallows], place => shoreZ - place.Y);
    }

    /// <param name="cuts">Where the rows begin and end, as fractions of the area's depth.</param>
    private static Mesh Make(Rect area, int columns, float[] cuts, Func<Vector2, float> distanceToShore) =>
        MeshBuilder.Make("water", mesh => mesh.Sheet(cuts.Length, columns + 1, wraps: false, (row, column) =>
        {
            var fraction = new Vector2((float)column / columns, cuts[row]);
            var place = area.Min + area.Size * fraction;
            var distance = distanceToShore(place);
            var shallowness = Maths.Saturate(1 - distance / ShallowsReach);
            var colour = Colour.Lerp(Colour.Lerp(Near, Far, fraction.Y), Shallows, shallowness * shallowness);
            var paint = new Paint(colour, Tint: 1 - distance / FoamReach);
            return mesh.Vertex(new Vector3(place.X, 0, place.Y), Vector3.UnitY, paint, place / TextureSpan);
        }));

    private static Vector2[] ScatterCells()
    {
        var chance = new Random(7);
        return [.. Enumerable.Range(0, CellsAcross * CellsAcross).Select(_ => new Vector2(WithinCell(), WithinCell()))];

        float WithinCell() => chance.Between(0.15f, 0.85f);
    }

    /// <summary>The net of light that ripples throw: 1 on the borders between wavy cells, falling away inside them.</summary>
    private static float Glimmer(Vector2 place)
    {
        const float Sharpness = 9;
        var point = (place + 0.014f * new Vector2(Wave(place, 1, 5, 0.3f), Wave(place, 6, -1, 0.7f))) * CellsAcross;
        var (nearest, sum) = (float.MaxValue, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var centre = new Vector2(x, y) + CellCentres[Wrapped(y) * CellsAcross + Wrapped(x)];
            var distance = Vector2.Distance(point, centre);
            (nearest, sum) = (MathF.Min(nearest, distance), sum + MathF.Exp(-Sharpness * distance));
        }

        return sum / MathF.Exp(-Sharpness * nearest) - 1;

        static int Wrapped(int cell) => (cell + CellsAcross) % CellsAcross;
    }

    // Whole numbers of crests each way, so that the texture repeats without a seam.
    private static float Wave(Vector2 place, int crestsX, int crestsY, float phase) =>
        MathF.Sin(MathF.Tau * (place.X * crestsX + place.Y * crestsY + phase));
}
