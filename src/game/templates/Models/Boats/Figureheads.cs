/*
 * Adds the piece that tells the boat types apart to the hull's own mesh; BoatMeshes calls one of
 * the three drawing methods with a builder already raised to the deck. Negative z therefore leads
 * aft, over the foredeck. The animals draw their paired parts once for each side, and both use the
 * same Eye, which needs a builder whose +y points where the eye should look.
 */
namespace Quayside.Game;

/// <summary>What stands on the foredeck of each model of boat. The origin is the bow, at the height of the deck.</summary>
internal static class Figureheads
{
    private static readonly Paint Body = Paint.Tinted;
    private static readonly Paint Beak = Paint.Hex(0xF4560F);
    private static readonly Paint BeakTop = Paint.Hex(0xFFAE33);
    private static readonly Paint DeepGlass = Paint.Hex(0x3FA9F0);
    private static readonly Paint PaleGlass = Palette.Glass.Lighter(0.5f);

    public static void Launch(MeshBuilder deck)
    {
        const float HalfWidth = 0.3f;
        const int Panes = 6;
        deck.Sheet(rows: 2, Panes + 1, wraps: false, (row, column) =>
            deck.Vertex(Windscreen(row, column), new Vector3(0, 1, 0.5f), row == 0 ? DeepGlass : PaleGlass));
        // Follows the upper row of the same function, so the frame stays on the edge of the glass
        // if its curve changes.
        deck.Tube(0.022f, Palette.White, Enumerable.Range(0, Panes + 1).Select(column => Windscreen(row: 1, column)), sides: 3);

        static Vector3 Windscreen(int row, int column)
        {
            // Runs from -1 to 1 over the columns: 0 gives -1, 3 gives 0 and 6 gives 1. Its square
            // bends the screen, whose foot lies at z -0.42 in the middle and -0.62 at the ends.
            var across = 2f * column / Panes - 1;
            return row == 0
                ? new Vector3(across * HalfWidth, 0, -0.42f - 0.2f * across * across)
                : new Vector3(across * HalfWidth * 0.9f, 0.17f, -0.61f - 0.08f * across * across);
        }
    }

    public static void Duck(MeshBuilder deck)
    {
        const float HeadRadius = 0.3f;
        // This collar rises to 0.16 inside the head, whose open lower edge is about 0.1 above the
        // deck, and so closes the gap beneath it.
        deck.At(z: -0.46f).Lathe(sides: 14, (0.34f, 0.005f, Body.Darker(0.15f)), (0.2f, 0.16f, Body.Darker(0.6f)));
        var head = deck.At(y: 0.23f, z: -0.445f);
        head.Cap(HeadRadius, degrees: 116, Body, sides: 14, rows: 4);

        // In two tones, so that it stands out on a yellow duck and on an orange one.
        var beak = head.At(y: 0.08f, z: 0.245f).Scaled(1.05f, 0.45f, 1);
        beak.Lathe(sides: 12, (0.19f, -0.06f, Beak), (0.15f, 0.12f, BeakTop), (0, 0.19f, BeakTop));
        beak.At(y: -0.1f).Disc(0.195f, Beak.Darker(0.35f), sides: 12);
        // Turning comes before moving, so that the eye travels outwards along its own line of
        // sight. Stopping 0.075 short of the surface sinks its base into the head.
        foreach (var side in head.BothSides())
            Eye(side.Turned(pitch: 30, yaw: 62).At(y: HeadRadius - 0.075f), radius: 0.115f);
    }

    public static void Frog(MeshBuilder deck)
    {
        const float HeadRadius = 0.355f;
        var head = deck.At(y: 0.02f, z: -0.39f).Scaled(1.22f, 0.7f, 1);
        head.Cap(HeadRadius, degrees: 110, Body, sides: 14, rows: 3);
        head.At(y: 0.2f).Arc(0.282f, 0.02f, from: -38, to: 38, Palette.Ink, steps: 4, sides: 3);
        foreach (var side in head.BothSides())
            side.Turned(pitch: 58, yaw: 54).At(y: HeadRadius).Disc(0.055f, Palette.Blush, sides: 6);

        // The eyes start from the deck and not from the head, whose uneven scaling would squash
        // them.
        foreach (var side in deck.BothSides())
        {
            var socket = side.At(0.225f, 0.25f, -0.47f).Turned(pitch: 4);
            socket.Lathe(sides: 10, (0.16f, -0.18f, Body), (0.19f, -0.04f, Body), (0.16f, 0.03f, Body));
            Eye(socket, radius: 0.16f);
        }
    }

    /// <summary>An eye that looks along +y.</summary>
    private static void Eye(MeshBuilder socket, float radius)
    {
        var white = Palette.White;
        // Measures are fractions of the radius, since the builder is scaled by it.
        socket.Scaled(radius).Lathe(sides: 10, (1, 0.17f, white), (0.66f, 0.78f, white), (0, 0.96f, white));
        // The white ends at 0.96 of the radius, so a pupil at 0.98 lies just clear of it, and the
        // glint is raised a little more.
        var pupil = socket.Turned(pitch: 5).At(y: radius * 0.98f).Scaled(radius);
        pupil.Disc(0.56f, Palette.Ink, sides: 10);
        pupil.At(0.16f, 0.03f, -0.16f).Disc(0.19f, white, sides: 5);
    }
}
