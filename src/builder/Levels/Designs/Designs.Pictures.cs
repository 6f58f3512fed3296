using static Quayside.Builder.Compass;
using static Quayside.Builder.Outline;

namespace Quayside.Builder;

// The figures that show something.
internal static partial class Designs
{
    /// <summary>The tutorial's four boats in a row, and three more, of which one is blocked.</summary>
    public static Sketch Welcome(Sketch sketch) => sketch
        .Rank(-2.1f, 2.2f, North, 1.4f, 0, 4, 4, 4, 4).Mirror().Boat(1.3f, 0.3f, East, 6).Boat(0, -2, North, 10);

    /// <summary>A trunk and four tiers of branches.</summary>
    public static Sketch FirTree(Sketch sketch) => sketch
        .Mirror().Boat(0, 4.4f, North, 10).Boat(0, 1.7f, North, 6).Boat(0, -0.8f, North, 6).Boat(0, -3.6f, South, 10)
        .Boat(1.75f, 2.7f, 125, 4).Boat(2.1f, 1.05f, 125, 10).Rank(1.75f, -0.1f, 125, 1.75f, -1.2f, 4, 4)
        .Rank(1.85f, -1.6f, 125, 2, -1.35f, 6, 6);

    /// <summary>A small heart of upright lanes.</summary>
    public static Sketch Sweetheart(Sketch sketch) => sketch
        .Mirror().Within(Heart(5.4f)).Stripes(North);

    /// <summary>A large heart, feathered from its middle.</summary>
    public static Sketch Valentine(Sketch sketch) => sketch
        .Mirror().Lane(0, -6, 0, 3.4f).Lane(0.6f, -4.6f, 6, 1.2f).Arc(3, 2.7f, 2.4f, 85, -62, 3, -90, 4)
        .Within(Heart(6)).Stripes(43, 1.2f);

    /// <summary>A gabled roof over two cabins.</summary>
    public static Sketch Cottage(Sketch sketch) => sketch
        .Mirror().Cabin(3.05f, -3.3f, North, 4).Lane(0, 4.6f, 5, 0.4f).Lane(0, 3, 4, -0.35f)
        .Boat(0, 0.75f, East, 4).Rank(0.6f, -0.9f, North, 1.2f, 0, 4, 4).Boat(0.6f, -3.05f, South, 4);

    /// <summary>A body and four striped wings.</summary>
    public static Sketch Butterfly(Sketch sketch) => sketch
        .Mirror().Lane(0, -3.9f, 0, 3.2f).Within(Disc(3.1f, 3.4f, 2.7f)).Stripes(NorthEast, 0.1f)
        .Within(Disc(2.7f, 2.9f, -3)).Stripes(SouthEast, 0);

    /// <summary>A round body with a forked tail.</summary>
    public static Sketch Fish(Sketch sketch) => sketch
        .Reflect().Lane(3.3f, 0, -6, 0).Lane(2.3f, 1.2f, -5.4f, 1.2f).Lane(1.9f, 2.4f, -4.6f, 2.4f).Lane(0.9f, 3.6f, -3.4f, 3.6f)
        .Boat(-0.7f, 4.8f, West, 4).Boat(4.65f, 1.3f, 45, 6).Boat(4.4f, 2.75f, 45, 10);

    /// <summary>Three fans that open from one hinge.</summary>
    public static Sketch Scallop(Sketch sketch) => sketch
        .Belt(12).Mirror().Arc(0, 4, 7.3f, 180, -10.3f, 5, 0, 4).Arc(0, 4, 5.18f, 180, -15.6f, 5, 0, 4)
        .Arc(0, 4, 3.07f, 180, -31, 3, 0, 4).Boat(0.56f, 3.36f, South, 4);

    /// <summary>Two triangles tip to tip, with a cabin on each side of the waist.</summary>
    public static Sketch Hourglass(Sketch sketch) => sketch
        .Mirror().Cabin(2.9f, 0, East, 6).Turn(2).Within(Polygon(-7, 6, 7, 6, 1.6f, 0, -1.6f, 0)).Sizes(4, 6).Stripes(East, 0.6f);

    /// <summary>A cabin for the ring, then stock, shank and arms.</summary>
    public static Sketch Anchor(Sketch sketch) => sketch
        .Mirror().Cabin(0, 3.2f, North, 8, 4).Lane(0, 1.8f, 4.5f, 1.8f).Rim(0, -0.05f, 5.2f, 180, 6, 4, 10)
        .Lane(0.6f, 1.3f, 0.6f, -4.5f).Rim(0, -0.05f, 3.85f, 200, 4, 4);

    /// <summary>Three points on a band that blocks them all.</summary>
    public static Sketch Crown(Sketch sketch) => sketch
        .Belt(14).Lane(-5.4f, -3.75f, 5.4f, -3.75f).Lane(5.4f, -2.55f, -5.4f, -2.55f).Mirror()
        .Lane(0, 4.4f, 0, -2).Lane(1.2f, 2.4f, 1.2f, -2).Lane(2.4f, 0.45f, 2.4f, -2).Lane(3.6f, 2.4f, 3.6f, -2)
        .Lane(4.8f, 3.9f, 4.8f, -2);

    /// <summary>Two sails and a mast over a hull.</summary>
    public static Sketch Sailboat(Sketch sketch) => sketch
        .Lane(0, -2.7f, 0, 6).Within(Polygon(0.5f, 6.4f, 6.9f, -2.1f, 0.5f, -2.1f)).Stripes(North)
        .Within(Polygon(-0.5f, 5.6f, -6.4f, -2.1f, -0.5f, -2.1f)).Stripes(North)
        .Mirror().Anywhere().Lane(0, -3.1f, 6, -3.1f).Plain().Lane(-4.8f, -4.3f, 4.8f, -4.3f).Lane(3.6f, -5.45f, -3.6f, -5.45f);

    /// <summary>A flat table over a pointed pavilion.</summary>
    public static Sketch Jewel(Sketch sketch) => sketch
        .Belt(16).Mirror().Lane(0, 3.75f, 4.8f, 3.75f).Plain().Lane(-6, 2.55f, 6, 2.55f).Mirror()
        .Within(Polygon(-8, 2.2f, 8, 2.2f, 0, -6)).Lane(0, 2, 0, -5).Sizes(4, 6).Stripes(SouthWest, 0.5f);

    /// <summary>A dome with six trailing arms.</summary>
    public static Sketch Jellyfish(Sketch sketch) => sketch
        .Belt(12).Mirror().Within(Disc(5, 0, 0.4f) & Box(-6, 0.7f, 6, 6)).Stripes(East, -0.15f).Anywhere()
        .Lane(0.65f, 0.7f, 0.85f, -4.4f).Lane(1.95f, 0.7f, 2.7f, -4.4f).Lane(3.3f, 0.7f, 4.8f, -4.4f);

    /// <summary>Three cabins launch along the diagonal into a crossing stream.</summary>
    public static Sketch Slipway(Sketch sketch) => sketch
        .Cabin(4.95f, -4.95f, NorthWest, 8, 4).Cabin(4.95f, 0.3f, NorthWest, 8, 4).Cabin(-0.3f, -4.95f, NorthWest, 8, 4)
        .Sizes(4, 6).Within(Polygon(-6, -1.6f, 1.6f, 6, -6, 6)).Stripes(NorthEast, 0.1f).Anywhere().Stripes(NorthWest);

    /// <summary>An arrowhead of eight over two rows.</summary>
    public static Sketch Flotilla(Sketch sketch) => sketch
        .Mirror().Rank(0, 2.6f, North, 1.2f, -1, 10, 6, 4).Rank(0, -0.15f, North, 1.2f, -0.52f, 6, 4)
        .Boat(1.5f, -2.3f, East, 10).Boat(1.2f, -3.5f, East, 6);

    /// <summary>Four arches on a row of posts.</summary>
    public static Sketch Rainbow(Sketch sketch) => sketch
        .Belt(14).Mirror().Rim(0, -2.3f, 2, 1, 4).Rim(0, -2.3f, 3.4f, 0, 4, 4).Rim(0, -2.3f, 4.7f, 0, 10, 10)
        .Rim(0, -2.3f, 6, 0, 6, 6).Within(Box(1.2f, -6, 6, 0)).Stripes(South, 0.2f).Anywhere().Boat(0.6f, -2.9f, South, 10);

    /// <summary>Battlements, a wall, and three cabins for gates.</summary>
    public static Sketch Fortress(Sketch sketch) => sketch
        .Mirror().Cabin(5.25f, -5.25f, North, 8).Cabin(0, -5.25f, North, 8, 10).Lane(5.25f, -5, 5.25f, 6)
        .Lane(0, -5, 0, -1.5f).Sizes(4, 6)
        .Within(Box(-6, -6, 6, -0.9f)).Stripes(North, 0.35f).Plain().Within(Box(-4.7f, -1.2f, 4.7f, 3.6f))
        .Stripes(East, 0.6f, alternate: true)
        .Mirror().Anywhere().Rank(0.6f, 4.8f, North, 3.45f, 0, 6, 6);

    /// <summary>Nested arches over two cabins.</summary>
    public static Sketch Gateway(Sketch sketch) => sketch
        .Belt(14).Mirror().Cabin(1.1f, -1.6f, South, 8, 4).Lane(5.4f, 3.15f, 5.4f, -5).Lane(4.2f, 1.95f, 4.2f, -5)
        .Lane(3, 0.75f, 3, -5)
        .Plain().Lane(-6, 3.8f, 6, 3.8f).Lane(6, 2.6f, -6, 2.6f).Lane(-6, 1.4f, 6, 1.4f).Lane(6, 0.2f, -6, 0.2f);

    /// <summary>A pediment, four cabins for columns, and two steps.</summary>
    public static Sketch Temple(Sketch sketch) => sketch
        .Mirror().Cabin(1.5f, -0.25f, South, 8).Cabin(4.5f, -0.25f, South, 8).Boat(0, -2.35f, South, 6).Boat(3, -2.35f, South, 6)
        .Lane(0, 5.6f, 6, 3.1f).Lane(0, 4.3f, 6, 1.8f).Plain().Lane(-6, 1.55f, 6, 1.55f)
        .Lane(5.4f, -4.2f, -5.4f, -4.2f).Lane(-6, -5.4f, 6, -5.4f);

    private static Outline Heart(float size) =>
        Disc(0.5f * size, 0.46f * size, 0.42f * size) | Disc(0.5f * size, -0.46f * size, 0.42f * size)
        | Polygon(-0.86f * size, 0.12f * size, 0, 0.5f * size, 0.86f * size, 0.12f * size, 0, -size);
}
