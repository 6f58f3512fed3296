/*
 * Makes the moving animals: a shoal of three fish and single gulls. Each kind has one static mesh,
 * drawn once and shared by all its nodes, while each node gets a Circling component of its own
 * with its path, lap time and starting point. Both meshes are drawn with the head towards +z.
 */
namespace Quayside.Game;

/// <summary>The creatures that keep a still scene alive.</summary>
internal static class Wildlife
{
    private const float FishLapTime = 46;
    private const float GullLapTime = 19;

    private static readonly Mesh FishShadow = MeshBuilder.Make("fish", DrawFish);
    private static readonly Mesh Seagull = MeshBuilder.Make("gull", DrawGull);

    /// <summary>Three fish, seen as shadows under the water, that swim together round an ellipse.</summary>
    public static Node Shoal(float x, float z, Vector2 radii) => new Node("shoal").AddChildren(
        from place in (Vector3[])[new(0, 0, 0), new(-0.55f, 0, 0.36f), new(0.45f, 0, -0.42f)]
        select FishShadow.Shown(WorldMaterials.Decal).With(new Circling
        {
            Centre = new Vector3(x, 0, z) + place,
            Radii = radii,
            LapTime = FishLapTime,
            Elapsed = place.Z / 2,
            Wag = 9,
        }));

    /// <summary>
    /// The head start is time already spent on the lap, so gulls with different ones keep apart.
    /// With a lap of 19, starts of 3 and 13 are 10 apart, a little over half a lap.
    /// </summary>
    public static Node Gull(Vector3 centre, Vector2 radii, float headStart) => Seagull.Shown(WorldMaterials.Matt).With(
        new Circling { Centre = centre, Radii = radii, LapTime = GullLapTime, Elapsed = headStart, Flap = 0.8f });

    private static void DrawFish(MeshBuilder mesh)
    {
        var shade = Palette.WaterShadow.WithAlpha(0.2f);
        var body = Outline.Mirrored(new(0.02f, -0.3f), new(0.085f, -0.1f), new(0.1f, 0.06f), new(0.06f, 0.19f), new(0, 0.24f));
        mesh.Fill(body, shade);
        // The shade is see-through, so parts that overlapped would show darker. The tail therefore
        // begins at z = -0.3, where the body ends, and its two halves meet at x = 0.
        foreach (var side in mesh.BothSides())
            side.Face(Vector3.UnitY, shade, new(0, 0, -0.3f), new(0.02f, 0, -0.3f), new(0.12f, 0, -0.47f), new(0, 0, -0.41f));
    }

    private static void DrawGull(MeshBuilder mesh)
    {
        var (white, up) = (Palette.White, Vector3.UnitY);
        mesh.Scaled(0.38f, 0.25f, 1).Ball(0.27f, white, sides: 8);
        mesh.Face(up, Palette.Gold, new(-0.04f, 0.02f, 0.24f), new(0.04f, 0.02f, 0.24f), new(0, 0.02f, 0.38f));
        mesh.Face(up, white, new(0, 0, -0.12f), new(-0.1f, 0, -0.38f), new(0.1f, 0, -0.38f));
        // One wing is drawn and mirrored. Its three panels share the edges from wrist to elbow and
        // from front to back of the tip, so move those points together to avoid gaps. The height
        // climbs from 0 to 0.3, which gives the wings a shallow V.
        foreach (var side in mesh.BothSides())
        {
            var (wrist, elbow) = (new Vector3(0.3f, 0.2f, 0.18f), new Vector3(0.32f, 0.2f, -0.04f));
            var (tipFront, tipBack) = (new Vector3(0.54f, 0.26f, 0.04f), new Vector3(0.5f, 0.26f, -0.08f));
            side.Face(up, white, new(0.04f, 0, 0.13f), wrist, elbow, new(0.04f, 0, -0.09f));
            side.Face(up, white.Darker(0.05f), wrist, tipFront, tipBack, elbow);
            side.Face(up, Palette.Navy, tipFront, new(0.7f, 0.3f, -0.13f), tipBack);
        }
    }
}
