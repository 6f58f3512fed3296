namespace Quayside.Game;

/// <summary>A sandy island with a grassy top, whose shore wanders about an ellipse.</summary>
/// <param name="Centre">Its place as (x, z).</param>
internal sealed record Island(Vector2 Centre, Vector2 Radii)
{
    public const float BeachHeight = 0.14f;
    public const float TopHeight = 0.62f;

    private const int Sides = 48;

    private static readonly Paint Cliff = Paint.Hex(0xC99560);

    public float DistanceToShore(Vector2 place)
    {
        var unit = (place - Centre) / Radii;
        var shore = unit.Normalised() * Radii * Wander(MathF.Atan2(unit.Y, unit.X));
        return Vector2.Distance(place, Centre) - shore.Length();
    }

    /// <summary>Builds the island and gives the site on top of it.</summary>
    public Site Build(Site water)
    {
        var site = water.At(Centre.X, Centre.Y);
        var shore = Outline.Polar(Sides, angle => Radii * Wander(angle));
        site.Mesh.Solid(shore, new(-0.05f, -0.02f, Palette.Sand.Darker(0.12f)), new(0.25f, BeachHeight, Palette.Sand));

        var (beach, turf) = (Radii.Y * 0.27f, Palette.Grass);
        site.Ashore(BeachHeight).Shadow(new Outline(shore.Points(beach + 0.05f)), height: 0.3f);
        site.Mesh.Solid(
            shore,
            new(beach, 0, Cliff.Darker(0.15f)), new(beach + 0.05f, TopHeight - 0.2f, Cliff),
            new(beach, TopHeight - 0.2f, Palette.Leaf),
            new(beach + 0.02f, TopHeight - 0.06f, turf), new(beach + 0.18f, TopHeight, turf));
        return site.Ashore(TopHeight);
    }

    private float Wander(float angle) => 1 + 0.05f * MathF.Sin(3 * angle + Centre.X) + 0.018f * MathF.Sin(5 * angle + Centre.Y);
}
