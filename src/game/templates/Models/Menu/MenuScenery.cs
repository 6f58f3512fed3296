/*
 * Draws the islands and all that stands on them once, into static meshes, and wraps those in new
 * nodes at each Build, along with the water, two gulls and a shoal. Draw works from a site at sea
 * level: Island.Build raises each island and returns the site on its top, which is then planted.
 * The same islands give the water its distance to the shore, so the drawn land and the sea agree.
 */
namespace Quayside.Game;

/// <summary>The sea behind the menu: a lighthouse island for a boat to sail round, and islets at the edges.</summary>
public static class MenuScenery
{
    /// <summary>Lower than the harbour's, to show the lighthouse and the riders from the side.</summary>
    public const float CameraPitch = 42;

    public const float MooringYaw = -105;

    private const int LoopKnots = 12;

    /// <summary>
    /// Home and Islets must stay above Fixtures and Water. Static initialisers run in the order of
    /// the text, and both of those read the islands while they are being made.
    /// </summary>
    private static readonly Island Home = new(new Vector2(0, -0.3f), new Vector2(3.8f, 3));
    private static readonly Island[] Islets =
    [
        new(new Vector2(-7.4f, -11), new Vector2(2, 2)),
        new(new Vector2(7, -17.6f), new Vector2(2.3f, 2.1f)),
        new(new Vector2(7.1f, 7.4f), new Vector2(1.8f, 1.6f)),
        new(new Vector2(-7.5f, 11.9f), new Vector2(2, 1.7f)),
    ];

    private static readonly Scenery Fixtures = Site.Make("fixtures", Draw);
    private static readonly Mesh Water = WaterSurface.Make(new Rect(-8, -22, 16, 44), columns: 32, rows: 88, DistanceToShore);

    /// <summary>The points of the closed way round the island.</summary>
    public static Vector3[] Loop => [.. Enumerable.Range(0, LoopKnots).Select(i => MathF.Tau * i / LoopKnots)
        .Select(angle => new Vector3(5.2f * MathF.Sin(angle), 0, -1.05f - 5.05f * MathF.Cos(angle)))];

    /// <summary>Where the bow of the boat at the jetty lies.</summary>
    public static Vector3 Mooring => new(-2.2f, 0, -4.15f);

    public static Node Build() => new Node("MenuScenery").AddChildren(
        Fixtures.Shown(WorldMaterials.Matt),
        Wildlife.Gull(new Vector3(0, 4.8f, -1), new Vector2(4, 2.6f), headStart: 3),
        Wildlife.Gull(new Vector3(0.5f, 4.2f, -1), new Vector2(5.2f, 3.2f), headStart: 13),
        Wildlife.Shoal(x: 0, z: -10, radii: new Vector2(5.5f, 4)),
        Water.Shown(WaterSurface.Material).With(new TextureDrift { Speed = WaterSurface.DriftSpeed }));

    /// <summary>
    /// The nearest of the five shores counts. The result is below zero on land and above zero at
    /// sea.
    /// </summary>
    private static float DistanceToShore(Vector2 place) => Islets.Append(Home).Min(island => island.DistanceToShore(place));

    private static void Draw(Site water)
    {
        // One seeded generator serves the whole drawing, so the order of calls is part of the
        // layout: an extra draw in DressHome changes the planks, flowers and rocks that come after
        // it.
        var chance = new Random(11);
        DressHome(Home.Build(water), chance);
        // The pier starts inland of the shore, which it can do because its planks, at 0.24, clear
        // the beach at 0.14.
        var jetty = water.At(0.6f, -2.4f);
        jetty.Pier(width: 0.7f, length: 1.8f, chance);
        jetty.At(-0.36f, -1.75f).MooringPost();
        jetty.At(0.36f, -1.75f).MooringPost();

        foreach (var islet in Islets)
        {
            var top = islet.Build(water);
            // Points from the islet towards x = 0: it is 1 for an islet at x = -7.4, whose palm
            // leans to yaw 80, and -1 for one at x = 7.
            var inwards = -MathF.Sign(islet.Centre.X);
            top.At(inwards * 0.4f, 0).Palm(leanTowards: inwards * 80);
            top.At(-inwards * 0.3f, -0.4f).Bush();
            top.At(inwards * 0.85f, -0.3f).Flower(chance);
        }

        (float X, float Z, float Radius)[] rocks =
        [
            (2.8f, -2.7f, 0.4f), (3.3f, -2.2f, 0.24f), (-6.5f, 5.6f, 0.55f), (-5.8f, 5.1f, 0.28f),
            (-6.3f, -18, 0.5f), (-5.5f, -18.5f, 0.26f),
        ];
        foreach (var rock in rocks)
            water.At(rock.X, rock.Z).Rock(rock.Radius, chance);
        water.At(6.4f, -8.2f).Buoy();
        water.At(4.6f, 16.6f).Buoy();
        water.Ashore(Island.BeachHeight).At(-2.45f, -2f).Parasol();
    }

    private static void DressHome(Site top, Random chance)
    {
        Lighthouse.Tower(top.At(-0.4f, 0.1f));
        Lighthouse.Cottage(top.At(1.5f, -0.1f));
        top.At(-2.1f, 0.4f).Scaled(0.75f).Tree(Plants.Blossom);
        top.At(1.1f, 1.4f).Scaled(0.7f).Tree(Palette.Leaf);
        top.At(-1.55f, -0.75f).Scaled(0.8f).Bush();
        var steppingStone = Outline.Ellipse(0.19f, 0.11f, sides: 8);
        // The stones lead from the tower's door to the jetty. The last is at (0.5, -1.86) from the
        // island's centre, which is (0.5, -2.16) in the world, just short of the jetty's start at
        // (0.6, -2.4).
        for (var i = 0; i < 4; i++)
            top.Mesh.At(-0.25f + i * 0.25f, 0.01f, -1.05f - i * 0.27f).Fill(steppingStone, Palette.Sand);
        for (var i = 0; i < 26; i++)
        {
            // The plants keep to a ring near the edge of the turf, clear of the buildings. Each
            // third one is a tuft, which makes 9 tufts and 17 flowers.
            var (sin, cos) = MathF.SinCos(chance.Between(0, MathF.Tau));
            var spot = top.At(sin * chance.Between(2.45f, 2.7f), cos * chance.Between(1.55f, 1.95f));
            if (i % 3 == 0)
                spot.Tuft();
            else
                spot.Flower(chance);
        }
    }
}
