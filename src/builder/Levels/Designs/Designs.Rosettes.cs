using static Quayside.Builder.Compass;
using static Quayside.Builder.Outline;

namespace Quayside.Builder;

// The figures that turn about their centre: rings, spirals and nested polygons.
internal static partial class Designs
{
    /// <summary>Twelve rays round a diamond.</summary>
    public static Sketch Sun(Sketch sketch) => sketch
        .Turn(4).Polygon(4, 1.1f, 45).Ring(3.4f, 4, 0, 45, 10).Kaleidoscope(4).Ring(3.5f, 4, 0, 14, 6);

    /// <summary>One square spiral.</summary>
    public static Sketch Coil(Sketch sketch) => sketch
        .Path(0, 0, 1.3f, 0, 1.3f, -1.4f, -1.5f, -1.4f, -1.5f, 1.4f, 2.8f, 1.4f, 2.8f, -2.8f, -3, -2.8f, -3, 2.8f,
            4.3f, 2.8f, 4.3f, -4.2f, -4.5f, -4.2f, -4.5f, 4.2f, 4.3f, 4.2f);

    /// <summary>Five petals of three boats, with a leaf between each two.</summary>
    public static Sketch Flower(Sketch sketch) => sketch
        .Turn(5).Ring(1.9f, 5, 0, 0, 4).Mirror().Ring(4.48f, 5, 0, 0, 10).Ring(3.9f, 5, -17, 17, 4).Ring(3.9f, 5, 17, -17, 4)
        .Ring(4.8f, 5, 0, 36, 6);

    /// <summary>Nested hexagons.</summary>
    public static Sketch Honeycomb(Sketch sketch) => sketch
        .Boat(0, 0, North, 6).Turn(6).Polygon(6, 1.9f, 30).Polygon(6, 3.1f, 30).Polygon(6, 4.3f, 30).Polygon(6, 5.45f, 30);

    /// <summary>A ship's wheel: a cabin for the hub, six spokes and a double rim.</summary>
    public static Sketch Helm(Sketch sketch) => sketch
        .Cabin(0, 0, North, 7).Mirror().Spoke(North, 0, 5.95f).Spoke(60, 1.5f, 5.95f).Spoke(120, 1.5f, 5.95f)
        .Spoke(South, 1.5f, 5.95f)
        .Turn(6).Ring(3.5f, 6, 90, 30, 4).Ring(4.7f, 6, 90, 30, 10);

    /// <summary>Nested squares that fill the whole area.</summary>
    public static Sketch Labyrinth(Sketch sketch) => sketch
        .Turn(2).Boat(0.6f, 0, North, 6).Turn(4).Polygon(4, 1.82f).Polygon(4, 3.02f).Sizes(4, 6).Polygon(4, 4.22f)
        .Polygon(4, 5.42f);

    /// <summary>Eight short arms round a core.</summary>
    public static Sketch Galaxy(Sketch sketch) => sketch
        .Turn(4).Polygon(4, 1.1f, 20).Turn(8).Spiral(6.2f, 2, 30, 125, 6, 4, 4, 4, 4, 4);

    /// <summary>A broad cross with a cabin in each corner.</summary>
    public static Sketch Crossroads(Sketch sketch) => sketch
        .Turn(4).Cabin(3.3f, 3.3f, NorthEast, 3, 4).Polygon(4, 1.1f).Kaleidoscope(4).Spoke(North).Lane(1.2f, 1.7f, 1.2f, 6);

    /// <summary>Two long spirals wound into each other.</summary>
    public static Sketch Nautilus(Sketch sketch) => sketch
        .Turn(2).Spiral(5.9f, 0.6f, 60, 700, 10, 6, 6, 6, 4, 6, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4);

    /// <summary>An X of diagonal lanes round a cabin.</summary>
    public static Sketch Starburst(Sketch sketch) => sketch
        .Cabin(0, 0, North, 8).Quarters().Within(Disc(3.1f, 3.2f, 3.2f)).Stripes(NorthEast, 0.6f).Anywhere().Spoke(East)
        .Spoke(North);

    /// <summary>A triple ring with four bands, round a cabin.</summary>
    public static Sketch Lifebuoy(Sketch sketch) => sketch
        .Cabin(0, 0, North, 8, 4).Kaleidoscope(4).Boat(0.6f, 4.5f, North, 10).Turn(4)
        .Rim(0, 0, 5.35f, 17.5f, 6, 6).Ring(3.95f, 4, 90, 45, 10).Ring(2.75f, 4, 90, 45, 4);

    /// <summary>Four cabins facing the four winds, between four blocks.</summary>
    public static Sketch CompassRose(Sketch sketch) => sketch
        .Turn(4).Cabin(0, 2.35f, North, 7, 10).Within(Box(1.3f, 1.3f, 6, 6)).Stripes(North, 0.6f);

    /// <summary>Four cabins on the diagonals inside a double frame.</summary>
    public static Sketch Mandala(Sketch sketch) => sketch
        .Turn(4).Cabin(1.5f, 1.5f, NorthEast, 8, 4).Kaleidoscope(4).Spoke(NorthEast).Turn(4).Sizes(4, 6)
        .Lane(-6, 5.4f, 6, 5.4f).Lane(6, 4.2f, -6, 4.2f);

    /// <summary>Nested diamonds, cut off by the edges.</summary>
    public static Sketch Facets(Sketch sketch) => sketch
        .Turn(4).Polygon(4, 1.22f, 45).Polygon(4, 2.42f, 45).Polygon(4, 3.62f, 45).Polygon(4, 4.82f, 45).Polygon(4, 6.02f, 45);
}
