/*
 * Builds the tower and the cottage on whatever site it is given, taking that site's ground as y =
 * 0. Both entry points lay a shadow among the site's decals and then add solids to its mesh. The
 * tower takes the rings of its wall from Wall and gives Lantern a builder moved to the top of that
 * wall, so heights in Lantern count from there.
 */
namespace Quayside.Game;

/// <summary>A red and white lighthouse and its keeper's cottage.</summary>
internal static class Lighthouse
{
    private const int Sides = 20;
    private const int Bands = 5;
    private const float TowerHeight = 3.7f;
    private const float FootRadius = 0.8f;
    private const float NeckRadius = 0.48f;

    private static readonly Paint Slate = Paint.Hex(0x4A94E0);

    public static void Tower(Site site)
    {
        var mesh = site.Mesh;
        site.RoundShadow(FootRadius + 0.15f, height: 0.9f);
        mesh.Post(FootRadius + 0.14f, 0.22f, Palette.Stone.Lighter(0.4f), Sides);
        for (var band = 0; band < Bands; band++)
        {
            var paint = band % 2 == 0 ? Palette.White : Palette.Coral;
            // Both rings wear the band's own paint, and the next band starts again from the same
            // ring, so colours meet in a sharp line. Band 2 runs from radius 0.672 at y = 1.48 to
            // 0.608 at y = 2.22.
            mesh.Lathe(Sides, Wall(band, paint), Wall(band + 1, paint));
        }

        mesh.At(0, 0.2f, -FootRadius).Turned(pitch: 4).Doorway(width: 0.3f, height: 0.62f, Palette.Wood);
        // Half-way up, the wall's radius is the mean of foot and neck, 0.64. The pitch follows its
        // slope, atan(0.32 / 3.7) or about 4.9 degrees; change the radii or the height and this
        // must change too.
        mesh.At(0, TowerHeight / 2, -(FootRadius + NeckRadius) / 2).Turned(pitch: 5).Window(width: 0.18f, height: 0.3f);
        Lantern(mesh.At(y: TowerHeight));
    }

    public static void Cottage(Site site)
    {
        var size = new Vector3(1.45f, 0.95f, 1.05f);
        site.BoxShadow(size.X + 0.1f, size.Z + 0.1f, height: 0.7f);
        site.Mesh.Block(size.X, size.Y, size.Z, Palette.Plaster);
        site.Mesh.At(y: size.Y).PitchedRoof(new Vector3(size.X + 0.2f, 0.55f, size.Z + 0.2f), tileWidth: 0.24f, Slate);
        site.Mesh.At(0.4f, size.Y, 0.15f).Block(0.22f, 0.85f, 0.22f, Palette.Coral);
        site.Mesh.At(-0.3f, 0, -size.Z / 2).Doorway(width: 0.28f, height: 0.6f, Palette.Wood);
        site.Mesh.At(0.33f, 0.45f, -size.Z / 2).Window(width: 0.3f, height: 0.3f);
    }

    private static (float Radius, float Y, Paint Paint) Wall(int band, Paint paint) =>
        (float.Lerp(FootRadius, NeckRadius, (float)band / Bands), TowerHeight * band / Bands, paint);

    private static void Lantern(MeshBuilder gallery)
    {
        const float RailRadius = 0.66f;
        const int Balusters = 10;
        gallery.Post(RailRadius + 0.06f, 0.12f, Palette.Navy.Lighter(0.1f), Sides);
        gallery.At(y: 0.42f).Arc(RailRadius, 0.03f, 0, 360, Palette.White, steps: Sides);
        for (var i = 0; i < Balusters; i++)
            gallery.Turned(yaw: 360f * i / Balusters).At(z: RailRadius).Post(0.022f, 0.42f, Palette.White, sides: 4);

        gallery.Post(0.36f, 1, Paint.Hex(0xFFE873), Sides);
        // Turning before moving out sets the bars on a circle. The extra 30 degrees leaves a gap,
        // not a bar, facing -z.
        for (var i = 0; i < 6; i++)
            gallery.Turned(yaw: 60 * i + 30).At(z: 0.36f).Post(0.025f, 1, Palette.White, sides: 4);
        var red = Palette.Coral;
        gallery.At(y: 0.98f).Lathe(Sides, (0.48f, 0, red), (0.38f, 0.2f, red), (0.18f, 0.4f, red), (0, 0.5f, red));
        gallery.At(y: 1.53f).Ball(0.09f, Palette.Gold, sides: 8);
    }
}
