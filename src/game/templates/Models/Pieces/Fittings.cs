/*
 * Adds single pieces of quay and sea furniture to a site, each standing on the site's own height.
 * Most pieces lay a shadow, and foam if they stand in the sea, and then turn a profile of (radius,
 * height, paint) rings into a solid. A ring of radius 0 closes an end; where a profile has none,
 * another part covers the opening. Pier and Rock also draw from the caller's generator, so their
 * calls affect whatever uses it next.
 */
namespace Quayside.Game;

/// <summary>The furniture of a waterfront.</summary>
internal static class Fittings
{
    private const float PierHeight = 0.24f;

    private static readonly Paint Lamplight = Paint.Hex(0xFFF0A8);

    /// <summary>A walk of planks that runs from this place towards -z.</summary>
    public static void Pier(this Site site, float width, float length, Random chance)
    {
        const float PlankPitch = 0.26f;
        // The shadow and the beam are centred on their site, so they need the middle of the walk;
        // the planks are placed from its start.
        var middle = site.At(0, -length / 2);
        middle.BoxShadow(width, length, height: 0.42f);
        middle.Mesh.Block(width - 0.06f, PierHeight - 0.05f, length, Palette.DarkWood, bevel: 0.01f);
        // The first plank lies half a pitch in, so that its edge meets the start. A length of 1.8
        // gives 7 planks, with centres from 0.13 to 1.69, and each takes three numbers from the
        // generator.
        for (var z = PlankPitch / 2; z < length; z += PlankPitch)
        {
            var plank = site.Mesh.At(chance.Between(-0.012f, 0.012f), PierHeight, -z).Turned(yaw: chance.Between(-2, 2));
            plank.Panel(width, PlankPitch - 0.03f, Palette.PaleWood.Darker(chance.Between(0, 0.1f)));
        }
    }

    public static void MooringPost(this Site site)
    {
        site.Foam(0.23f);
        site.RoundShadow(0.16f, height: 0.55f);
        // The ring at 0.44 is given twice, once in each paint, so that the wood stops sharply at
        // the white top instead of blending into it.
        site.Mesh.Lathe(
            sides: 10,
            (0.15f, 0, Palette.DarkWood), (0.15f, 0.44f, Palette.Wood),
            (0.15f, 0.44f, Palette.White), (0.15f, 0.6f, Palette.White), (0.1f, 0.66f, Palette.White), (0, 0.67f, Palette.White));
    }

    public static void Bollard(this Site site)
    {
        var iron = Palette.Navy.Lighter(0.15f);
        site.RoundShadow(0.13f, height: 0.25f);
        site.Mesh.Lathe(
            sides: 10, (0.11f, 0, iron), (0.075f, 0.18f, iron), (0.135f, 0.24f, iron), (0.1f, 0.31f, iron), (0, 0.33f, iron));
    }

    public static void LampPost(this Site site)
    {
        var iron = Palette.Navy;
        site.RoundShadow(0.2f, height: 0.3f);
        site.Mesh.Lathe(sides: 8, (0.16f, 0, iron), (0.13f, 0.2f, iron), (0.05f, 0.34f, iron), (0.045f, 1.75f, iron));
        // The pole has no closing ring at 1.75. The globe, reaching 0.21 from its centre at 1.9,
        // comes down to 1.69 and hides the open end.
        site.Mesh.At(y: 1.9f).Ball(0.21f, Lamplight, sides: 12);
        site.Mesh.At(y: 2.06f).Lathe(sides: 8, (0.14f, 0, iron), (0.04f, 0.1f, iron), (0, 0.24f, iron));
    }

    /// <summary>A lifebuoy lying level about the origin.</summary>
    public static void Lifebuoy(this MeshBuilder mesh, float radius, Paint stripe, int sides = 5)
    {
        // Each quarter is 60 degrees of white and 30 of stripe: the first runs from -30 to 30 and
        // then to 60, where the next white begins. With 2 steps and 1 step, each step spans 30
        // degrees, so the ring is evenly faceted.
        for (var heading = 0; heading < 360; heading += 90)
        {
            mesh.Arc(radius, radius * 0.4f, heading - 30, heading + 30, Palette.White, steps: 2, sides);
            mesh.Arc(radius, radius * 0.4f, heading + 30, heading + 60, stripe, steps: 1, sides);
        }
    }

    public static void Barrel(this Site site)
    {
        var (wood, hoop) = (Palette.Wood, Palette.Navy.Lighter(0.2f));
        site.RoundShadow(0.27f, height: 0.35f);
        site.Mesh.Lathe(sides: 10, (0.2f, 0, wood), (0.26f, 0.3f, wood), (0.21f, 0.6f, wood));
        // The staves are open at the top, so this lid closes them, 0.02 below the rim.
        site.Mesh.At(y: 0.58f).Disc(0.21f, Palette.PaleWood);
        site.Mesh.At(y: 0.59f).Arc(0.21f, 0.025f, 0, 360, hoop, steps: 10, sides: 3);
        site.Mesh.At(y: 0.26f).Arc(0.255f, 0.025f, 0, 360, hoop, steps: 10, sides: 3);
    }

    public static void Bench(this Site site)
    {
        const float Width = 1.1f;
        site.BoxShadow(Width, 0.42f, height: 0.3f);
        foreach (var side in site.Mesh.BothSides())
            side.At(x: Width / 2 - 0.12f).Block(0.08f, 0.28f, 0.42f, Palette.Navy, bevel: 0.02f);
        // The first two slats rest on the legs, which are 0.28 high. The other two rise and lean
        // towards +z as the back, so a sitter faces -z.
        foreach (var (y, z) in ((float, float)[])[(0.28f, -0.12f), (0.28f, 0.04f), (0.5f, 0.16f), (0.72f, 0.2f)])
            site.Mesh.At(0, y, z).Block(Width, 0.07f, 0.12f, Palette.Wood.Lighter(0.1f), bevel: 0.02f);
    }

    public static void Rock(this Site site, float radius, Random chance)
    {
        // The angle is ignored and each corner gets a radius of its own, at most 1.1 times the
        // nominal one. The foam, at 1.2 times, therefore shows all round.
        var shape = Outline.Polar(sides: 7, _ => new Vector2(radius * chance.Between(0.85f, 1.1f)));
        site.Foam(radius * 1.2f);
        site.RoundShadow(radius, height: radius * 0.7f);
        site.Mesh.Solid(
            shape,
            new(0.04f * radius, 0, Palette.Stone.Darker(0.2f)),
            new(0.12f * radius, 0.55f * radius, Palette.Stone),
            new(0.5f * radius, radius, Palette.Stone.Lighter(0.25f)));
    }

    public static void Buoy(this Site site)
    {
        var (red, white) = (Palette.Coral, Palette.White);
        site.Foam(0.42f);
        site.RoundShadow(0.3f, height: 0.4f);
        // The body starts below the water because it is tilted. At radius 0.3, a roll of 8 degrees
        // lifts one edge by 0.042, less than the 0.05 it is sunk, so its open bottom stays hidden.
        site.Mesh.Turned(roll: -8).Lathe(
            sides: 12,
            (0.3f, -0.05f, red), (0.33f, 0.14f, red), (0.19f, 0.26f, red),
            (0.19f, 0.26f, white), (0.14f, 0.62f, white), (0.14f, 0.62f, red), (0.09f, 0.95f, red), (0, 1, red));
        // The same roll comes before the move, which keeps the ball on the tilted axis.
        site.Mesh.Turned(roll: -8).At(y: 1.05f).Ball(0.11f, Palette.Gold, sides: 8);
    }

    public static void Parasol(this Site site)
    {
        // Keep this even: the cloth alternates, and the last gore meets the first.
        const int Gores = 10;
        const float Radius = 0.62f;
        site.RoundShadow(Radius * 0.8f, height: 0.6f);
        var pole = site.Mesh.Turned(pitch: 6, roll: 14);
        pole.Post(0.03f, 1.4f, Palette.White, sides: 5);
        for (var i = 0; i < Gores; i++)
        {
            var (gore, cloth) = (pole.At(y: 1.3f - Radius), i % 2 == 0 ? Palette.White : Palette.Gold);
            var heading = 360f * i / Gores;
            // Each gore is a strip of a sphere centred 0.68 up the pole. Its rows lie 0, 22, 44
            // and 66 degrees from the top, which puts the hem at about 0.93. The gores share no
            // vertices, so their colours do not run together.
            gore.Sheet(rows: 4, columns: 2, wraps: false, (row, column) =>
            {
                var normal = Rotations.FromEuler(22 * row, heading + 360f * column / Gores, 0).Turn(Vector3.UnitY);
                return gore.Vertex(normal * Radius, normal, cloth);
            });
        }
    }
}
