using static Quayside.Builder.Compass;
using static Quayside.Builder.Outline;

namespace Quayside.Builder;

/// <summary>The figures that levels are drawn as. This part has the weaves, stripes and tilings.</summary>
internal static partial class Designs
{
    public static Sketch Diamond(Sketch sketch) => sketch
        .Turn(4).Polygon(4, 0.62f + 0.6f, 45).Polygon(4, 2.42f, 45).Polygon(4, 3.62f, 45).Polygon(4, 4.82f, 45)
        .Polygon(4, 6.02f, 45);

    public static Sketch Basket(Sketch sketch) => sketch
        .Turn(2).Within(Box(4.9f, 2.5f) | Box(2.5f, 4.9f)).Basket(0, 1.2f, 1.2f);

    public static Sketch Plait(Sketch sketch) => sketch
        .Within(Box(4.9f, 6)).Herringbone(-45, 6, 4, 0, 0.4f);

    public static Sketch Parquet(Sketch sketch) => sketch
        .Herringbone(0, 6, 4).Stripes(North, 0.6f).Stripes(East, 0.6f);

    public static Sketch Tweed(Sketch sketch) => sketch
        .Mirror().Plain().Herringbone(45, 4, 6);

    public static Sketch Parade(Sketch sketch) => sketch
        .Belt(9).Mirror().Rank(0.6f, 2.8f, South, 1.2f, 0, 10, 10).Rank(3, 3.1f, South, 1.2f, 0.13f, 6, 4)
        .Rank(0.6f, 0.1f, South, 1.2f, 0.13f, 6, 4).Boat(3, 0.8f, South, 4).Boat(1.2f, -1.7f, East, 6).Boat(0, -2.9f, East, 10);

    public static Sketch Chevrons(Sketch sketch) => sketch
        .Belt(11).Mirror().Within(Box(0, -6, 6, 6)).Stripes(SouthEast, 0.3f);

    public static Sketch Millrace(Sketch sketch) => sketch
        .Belt(14).Windmills(0, 6, 0, 2.5f).Sizes(4, 10).Lane(-5.4f, -3.6f, 5.4f, -3.6f);

    public static Sketch Zigzag(Sketch sketch) => sketch
        .Belt(16).Herringbone(135, 4, 4, 0, 0.3f);

    public static Sketch Brickwork(Sketch sketch) => sketch
        .Belt(14).Mirror().Cabin(5.25f, 3.6f, South, 7).Lane(5.25f, 4, 5.25f, -6).Rank(0.6f, 3.05f, South, 1.2f, 0, 6, 6, 6)
        .Plain().Within(Box(4.7f, 6)).Stripes(East, -0.1f, alternate: true);

    public static Sketch Loom(Sketch sketch) => sketch
        .Belt(16).Cabin(0, 3.6f, South, 8).Basket(0, 0, -0.7f).Stripes(South, 0.6f).Stripes(East, 0.1f);

    public static Sketch Mosaic(Sketch sketch) => sketch
        .Turn(2).Cabin(-5.25f, -5.25f, North, 8).Windmills(0, 6).Stripes(North).Stripes(East);

    public static Sketch Saltire(Sketch sketch) => sketch
        .Turn(4).Cabin(0, 3.25f, North, 7, 4).Kaleidoscope(4).Sizes(4, 6).Within(Box(0, 0, 6, 6)).Stripes(NorthEast);

    public static Sketch Wings(Sketch sketch) => sketch
        .Belt(16).Mirror().Cabin(0, 3.6f, South, 8, 10).Spoke(South).Within(Box(0, -6, 6, 6)).Sizes(4, 6).Stripes(120, 0.2f);

    public static Sketch Armada(Sketch sketch) => sketch
        .Belt(20).Mirror().Cabin(5.25f, 3.6f, South, 8).Cabin(0, 3.6f, South, 8, 10).Sizes(4, 6)
        .Within(Box(0, -6, 6, -1.8f)).Stripes(East, 0.2f).Anywhere().Stripes(South, 0.3f);

    public static Sketch Rapids(Sketch sketch) => sketch
        .Belt(16).Mirror().Cabin(0, 3.6f, South, 8).Cabin(5.25f, 3.6f, South, 6).Sizes(4, 6).Lane(0, 3, 0, -5)
        .Within(Box(0, -6, 6, 6)).Stripes(SouthWest, 0.3f).Anywhere().Stripes(South, 0.45f);
}
