using static Quayside.Builder.Compass;
using static Quayside.Builder.Outline;

namespace Quayside.Builder;

/// <summary>The figures that levels are drawn as. This part has the weaves, stripes and tilings.</summary>
internal static partial class Designs
{
    /// <summary>A cross of basket weave.</summary>
    public static Sketch Basket(Sketch sketch) => sketch
        .Turn(2).Within(Box(4.9f, 2.5f) | Box(2.5f, 4.9f)).Basket(0, 1.2f, 1.2f);

    /// <summary>Herringbone in upright bands.</summary>
    public static Sketch Plait(Sketch sketch) => sketch
        .Within(Box(4.9f, 6)).Herringbone(-45, 6, 4, 0, 0.4f);

    /// <summary>Herringbone from edge to edge.</summary>
    public static Sketch Parquet(Sketch sketch) => sketch
        .Herringbone(0, 6, 4).Stripes(North, 0.6f).Stripes(East, 0.6f);

    /// <summary>Herringbone in level bands.</summary>
    public static Sketch Tweed(Sketch sketch) => sketch
        .Herringbone(45, 4, 6);

    /// <summary>A pennant that hangs from the belt.</summary>
    public static Sketch Parade(Sketch sketch) => sketch
        .Belt(9).Mirror().Rank(0.6f, 2.8f, South, 1.2f, 0, 10, 10).Rank(3, 3.1f, South, 1.2f, 0.13f, 6, 4)
        .Rank(0.6f, 0.1f, South, 1.2f, 0.13f, 6, 4).Boat(3, 0.8f, South, 4).Boat(1.2f, -1.7f, East, 6).Boat(0, -2.9f, East, 10);

    /// <summary>Diagonal lanes that part in the middle.</summary>
    public static Sketch Chevrons(Sketch sketch) => sketch
        .Belt(11).Mirror().Within(Box(0, -6, 6, 6)).Stripes(SouthEast, 0.3f);

    /// <summary>Six windmills under the belt.</summary>
    public static Sketch Millrace(Sketch sketch) => sketch
        .Belt(14).Windmills(0, 6, 0, 2.5f).Sizes(4, 10).Lane(-5.4f, -3.6f, 5.4f, -3.6f);

    /// <summary>Herringbone of small boats under the belt.</summary>
    public static Sketch Zigzag(Sketch sketch) => sketch
        .Belt(16).Herringbone(135, 4, 4, 0, 0.3f);

    /// <summary>Courses of bricks between two cabins.</summary>
    public static Sketch Brickwork(Sketch sketch) => sketch
        .Belt(14).Mirror().Cabin(5.25f, 3.6f, South, 7).Lane(5.25f, 4, 5.25f, -6).Rank(0.6f, 3.05f, South, 1.2f, 0, 6, 6, 6)
        .Plain().Within(Box(4.7f, 6)).Stripes(East, -0.1f, alternate: true);

    /// <summary>Basket weave under the belt, round a cabin.</summary>
    public static Sketch Loom(Sketch sketch) => sketch
        .Belt(16).Cabin(0, 3.6f, South, 8).Basket(0, 0, -0.7f).Stripes(South, 0.6f).Stripes(East, 0.1f);

    /// <summary>Mirrored herringbone along a cabin's lane.</summary>
    public static Sketch Mosaic(Sketch sketch) => sketch
        .Mirror().Cabin(0, -5.25f, North, 8, 10).Spoke(North, -6).Herringbone(0, 4, 6, 0.6f, 0).Sizes(4, 6).Stripes(North)
        .Stripes(East, 0.6f);

    /// <summary>A diagonal cross with a cabin in each angle.</summary>
    public static Sketch Saltire(Sketch sketch) => sketch
        .Turn(4).Cabin(0, 3.25f, North, 7, 4).Kaleidoscope(4).Sizes(4, 6).Within(Box(0, 0, 6, 6)).Stripes(NorthEast);

    /// <summary>Feathers that sweep out from a cabin's lane.</summary>
    public static Sketch Wings(Sketch sketch) => sketch
        .Belt(16).Mirror().Cabin(0, 3.6f, South, 8, 10).Spoke(South).Within(Box(0, -6, 6, 6)).Sizes(4, 6).Stripes(120, 0.2f);

    /// <summary>Three cabins and a fleet in line abreast, held by two booms.</summary>
    public static Sketch Armada(Sketch sketch) => sketch
        .Belt(16).Mirror().Cabin(5.25f, 3.6f, South, 8).Cabin(0, 3.6f, South, 8).Sizes(4, 6)
        .Plain().Lane(-6, -2.6f, 6, -2.6f).Lane(6, -3.8f, -6, -3.8f).Mirror().Spoke(South, -1).Stripes(South, 0.3f);

    /// <summary>Diagonal lanes that cross below three cabins.</summary>
    public static Sketch Rapids(Sketch sketch) => sketch
        .Belt(16).Mirror().Cabin(0, 3.6f, South, 8).Cabin(5.25f, 3.6f, South, 6).Sizes(4, 6).Lane(0, 3, 0, -5)
        .Within(Box(0, -6, 6, 6)).Stripes(SouthWest, 0.3f).Anywhere().Stripes(South, 0.45f);

    /// <summary>A stepped diamond round a woven middle.</summary>
    public static Sketch Lozenge(Sketch sketch) => sketch
        .Turn(2).Sizes(4, 6).Within(Diamond(7.1f)).Lane(-6, 5.4f, 6, 5.4f).Lane(6, 4.2f, -6, 4.2f).Lane(-6, 3, 6, 3)
        .Lane(5.4f, 6, 5.4f, -6).Lane(4.2f, -6, 4.2f, 6).Lane(3, 6, 3, -6).Basket(North, 1.2f, 1.2f);
}
