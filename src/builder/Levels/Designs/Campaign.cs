/*
 * Fixes the order of play as a static table that pairs each level's drawing method from Designs
 * with its colour count, free boats, target win rate and share of hidden boats. The static import
 * lets those methods be named bare; each converts to a delegate, so building the table draws
 * nothing until a recipe's Draw is called. LevelRecipe takes its Name from that delegate's method,
 * so renaming a design renames its level, and a lambda here would yield a compiler-made name. A
 * recipe holds no number of its own: its place in the list is its level, and inserting or removing
 * one renumbers all that follow.
 */
using static Quayside.Builder.Designs;

namespace Quayside.Builder;

/// <summary>
/// The levels in the order of play. Each paragraph is a wave: it climbs to a peak, and the next opens with a breather.
/// </summary>
internal static class Campaign
{
    /// <summary>
    /// Level numbers start at 1, so this one is Recipes[0], Welcome, whose 6 free boats match its
    /// drawing: seven boats, one of them blocked. Only position ties the level constants to the
    /// list. FirstDemandingLevel = 10 likewise means Recipes[9], at present Flower with a win rate
    /// of 0.85. A recipe put in ahead of Welcome would become the tutorial, and one added anywhere
    /// before Flower would make Cottage level 10, so check both constants whenever the order
    /// changes.
    /// </summary>
    public const int TutorialLevel = 1;

    /// <summary>From this level on, tapping without thought must not be enough.</summary>
    public const int FirstDemandingLevel = 10;

    /// <summary>The recipe of level n is at index n - 1.</summary>
    public static IReadOnlyList<LevelRecipe> Recipes { get; } =
    [
        new(Welcome, Colours: 4, FreeBoats: 6, WinRate: 1),
        new(Facets, Colours: 7, FreeBoats: 8, WinRate: 0.42),

        new(Flotilla, Colours: 4, FreeBoats: 9, WinRate: 1),
        new(Sun, Colours: 4, FreeBoats: 8, WinRate: 1),
        new(FirTree, Colours: 4, FreeBoats: 8, WinRate: 0.99, Hidden: 0.5),
        new(Sweetheart, Colours: 5, FreeBoats: 6, WinRate: 0.97),
        new(Basket, Colours: 5, FreeBoats: 8, WinRate: 0.86),
        new(Coil, Colours: 6, FreeBoats: 5, WinRate: 0.72),

        new(Cottage, Colours: 5, FreeBoats: 6, WinRate: 0.96),
        new(Flower, Colours: 6, FreeBoats: 12, WinRate: 0.85),
        new(Plait, Colours: 6, FreeBoats: 8, WinRate: 0.75, Hidden: 0.25),
        new(Honeycomb, Colours: 6, FreeBoats: 6, WinRate: 0.6),

        new(Parade, Colours: 6, FreeBoats: 6, WinRate: 0.94),
        new(Butterfly, Colours: 6, FreeBoats: 10, WinRate: 0.8, Hidden: 0.3),
        new(Helm, Colours: 7, FreeBoats: 8, WinRate: 0.7),
        new(Chevrons, Colours: 7, FreeBoats: 8, WinRate: 0.62),
        new(Labyrinth, Colours: 7, FreeBoats: 6, WinRate: 0.5, Hidden: 0.3),

        new(Fish, Colours: 6, FreeBoats: 7, WinRate: 0.9),
        new(Galaxy, Colours: 6, FreeBoats: 6, WinRate: 0.75, Hidden: 0.3),
        new(Crossroads, Colours: 7, FreeBoats: 8, WinRate: 0.65),
        new(Rainbow, Colours: 8, FreeBoats: 6, WinRate: 0.55),
        new(Parquet, Colours: 8, FreeBoats: 7, WinRate: 0.45, Hidden: 0.25),

        new(Valentine, Colours: 6, FreeBoats: 8, WinRate: 0.86),
        new(Scallop, Colours: 7, FreeBoats: 10, WinRate: 0.72),
        new(Lifebuoy, Colours: 7, FreeBoats: 10, WinRate: 0.62, Hidden: 0.35),
        new(Hourglass, Colours: 8, FreeBoats: 8, WinRate: 0.52, Hidden: 0.25),
        new(Millrace, Colours: 8, FreeBoats: 6, WinRate: 0.4),

        new(Anchor, Colours: 7, FreeBoats: 7, WinRate: 0.85),
        new(Lozenge, Colours: 7, FreeBoats: 8, WinRate: 0.7, Hidden: 0.4),
        new(Crown, Colours: 8, FreeBoats: 6, WinRate: 0.58),
        new(Starburst, Colours: 8, FreeBoats: 8, WinRate: 0.48, Hidden: 0.3),
        new(Zigzag, Colours: 8, FreeBoats: 6, WinRate: 0.36, Hidden: 0.3),

        new(Sailboat, Colours: 7, FreeBoats: 7, WinRate: 0.82),
        new(Nautilus, Colours: 7, FreeBoats: 5, WinRate: 0.7, Hidden: 0.3),
        new(Jewel, Colours: 8, FreeBoats: 7, WinRate: 0.6),
        new(Tweed, Colours: 8, FreeBoats: 8, WinRate: 0.52, Hidden: 0.3),
        new(Saltire, Colours: 8, FreeBoats: 8, WinRate: 0.45),
        new(Wings, Colours: 8, FreeBoats: 7, WinRate: 0.38, Hidden: 0.3),
        new(Mosaic, Colours: 8, FreeBoats: 8, WinRate: 0.3, Hidden: 0.25),

        new(Jellyfish, Colours: 7, FreeBoats: 8, WinRate: 0.8),
        new(Fortress, Colours: 8, FreeBoats: 8, WinRate: 0.47),
        new(Loom, Colours: 8, FreeBoats: 7, WinRate: 0.42, Hidden: 0.25),
        new(CompassRose, Colours: 8, FreeBoats: 8, WinRate: 0.37, Hidden: 0.3),
        new(Brickwork, Colours: 8, FreeBoats: 6, WinRate: 0.28, Hidden: 0.3),

        new(Temple, Colours: 8, FreeBoats: 8, WinRate: 0.47),
        new(Rapids, Colours: 8, FreeBoats: 6, WinRate: 0.42, Hidden: 0.3),
        new(Gateway, Colours: 8, FreeBoats: 8, WinRate: 0.3, Hidden: 0.3),

        new(Slipway, Colours: 8, FreeBoats: 8, WinRate: 0.45),
        new(Mandala, Colours: 8, FreeBoats: 8, WinRate: 0.34, Hidden: 0.35),
        new(Armada, Colours: 8, FreeBoats: 6, WinRate: 0.25, Hidden: 0.35),
    ];
}
