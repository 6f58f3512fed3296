using static Quayside.Builder.Compass;
using static Quayside.Builder.Outline;

namespace Quayside.Builder;

// The figures that turn about their centre: rings, spirals and nested polygons.
internal static partial class Designs
{
    public static Sketch Sun(Sketch sketch) => sketch
        .Turn(4).Polygon(4, 1.1f, 45).Ring(3.4f, 4, 0, 45, 10).Kaleidoscope(4).Ring(3.5f, 4, 0, 14, 6);

    public static Sketch Coil(Sketch sketch) => sketch
        .Path(0, 0, 1.3f, 0, 1.3f, -1.4f, -1.5f, -1.4f, -1.5f, 1.4f, 2.8f, 1.4f, 2.8f, -2.8f, -3, -2.8f, -3, 2.8f,
            4.3f, 2.8f, 4.3f, -4.2f, -4.5f, -4.2f, -4.5f, 4.2f, 4.3f, 4.2f);

    public static Sketch Flower(Sketch sketch) => sketch
        .Turn(5).Ring(1.9f, 5, 0, 0, 4).Mirror().Ring(4.48f, 5, 0, 0, 10).Ring(3.9f, 5, -17, 17, 4).Ring(3.9f, 5, 17, -17, 4)
        .Ring(4.8f, 5, 0, 36, 6);

    public static Sketch Honeycomb(Sketch sketch) => sketch
        .Boat(0, 0, North, 6).Turn(6).Polygon(6, 1.9f, 30).Polygon(6, 3.1f, 30).Polygon(6, 4.3f, 30).Polygon(6, 5.45f, 30);

    public static Sketch Helm(Sketch sketch) => sketch
        .Cabin(0, 0, North, 7).Mirror().Spoke(North, 0, 5.95f).Spoke(60, 1.5f, 5.95f).Spoke(120, 1.5f, 5.95f)
        .Spoke(South, 1.5f, 5.95f)
        .Turn(6).Ring(3.5f, 6, 90, 30, 4).Ring(4.7f, 6, 90, 30, 10);

    public static Sketch Labyrinth(Sketch sketch) => sketch
        .Turn(2).Boat(0.6f, 0, North, 6).Turn(4).Polygon(4, 1.82f).Polygon(4, 3.02f).Sizes(4, 6).Polygon(4, 4.22f)
        .Polygon(4, 5.42f);

    public static Sketch Galaxy(Sketch sketch) => sketch
        .Turn(4).Polygon(4, 1.1f, 20).Turn(8).Spiral(6.2f, 2, 30, 125, 6, 4, 4, 4, 4, 4);

    public static Sketch Crossroads(Sketch sketch) => sketch
        .Turn(4).Cabin(3.3f, 3.3f, NorthEast, 3, 4).Polygon(4, 1.1f).Kaleidoscope(4).Spoke(North).Lane(1.2f, 1.7f, 1.2f, 6);

    public static Sketch Rose(Sketch sketch) => sketch
        .Turn(5).Polygon(5, 1.5f).Polygon(5, 2.7f).Polygon(5, 3.9f).Polygon(5, 5.1f);

    public static Sketch Nautilus(Sketch sketch) => sketch
        .Turn(2).Spiral(5.9f, 0.6f, 60, 700, 10, 6, 6, 6, 4, 6, 4, 4, 4, 4, 4, 4, 4, 4, 4, 4);

    public static Sketch Starburst(Sketch sketch) => sketch
        .Cabin(0, 0, North, 8).Quarters().Within(Disc(3.1f, 3.2f, 3.2f)).Stripes(NorthEast, 0.6f).Anywhere().Spoke(East)
        .Spoke(North);

    public static Sketch Lifebuoy(Sketch sketch) => sketch
        .Cabin(0, 0, North, 8, 4).Kaleidoscope(4).Boat(0.6f, 4.5f, North, 10).Turn(4)
        .Rim(0, 0, 5.35f, 17.5f, 6, 6).Ring(3.95f, 4, 90, 45, 10).Ring(2.75f, 4, 90, 45, 4);

    public static Sketch CompassRose(Sketch sketch) => sketch
        .Turn(4).Cabin(0, 1.55f, North, 7, 10).Within(Box(1.3f, 1.3f, 6, 6)).Stripes(North, 0.6f);

    public static Sketch Mandala(Sketch sketch) => sketch
        .Turn(4).Cabin(1.5f, 1.5f, NorthEast, 8, 4).Kaleidoscope(4).Spoke(NorthEast).Turn(4).Sizes(4, 6)
        .Lane(-6, 5.4f, 6, 5.4f).Lane(6, 4.2f, -6, 4.2f).Ring(2.7f, 4, 0, 0, 4).Ring(3.1f, 4, 90, 0, 4);
}
