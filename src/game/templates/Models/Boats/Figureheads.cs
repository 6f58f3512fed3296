namespace Quayside.Game;

/// <summary>What stands on the foredeck of each model of boat. The origin is the bow, at the height of the deck.</summary>
internal static class Figureheads
{
    private static readonly Paint Beak = Paint.Hex(0xFF7A1A);

    public static void Launch(MeshBuilder deck)
    {
        var windscreen = deck.At(z: -0.7f).Scaled(1, 0.72f, 0.75f);
        windscreen.Cap(0.3f, degrees: 90, Palette.Glass, sides: 10, rows: 2);
        deck.At(z: -0.3f).Cap(0.055f, degrees: 90, Palette.White, sides: 6, rows: 2);
    }

    public static void Duck(MeshBuilder deck)
    {
        const float HeadRadius = 0.285f;
        var head = deck.At(y: 0.25f, z: -0.47f);
        head.Cap(HeadRadius, degrees: 150, Paint.Tinted, sides: 12, rows: 5);
        head.At(y: -0.02f, z: 0.27f).Scaled(0.95f, 0.42f, 1).Cap(0.195f, degrees: 130, Beak, sides: 10, rows: 3);
        foreach (var side in head.BothSides())
            Eye(side.Turned(pitch: 42, yaw: 44).At(y: HeadRadius - 0.055f), radius: 0.1f);
    }

    public static void Frog(MeshBuilder deck)
    {
        var head = deck.At(y: 0.02f, z: -0.39f);
        head.Scaled(1.2f, 0.72f, 1).Cap(0.355f, degrees: 110, Paint.Tinted, sides: 12, rows: 3);
        head.At(y: 0.135f, z: 0.03f).Scaled(1.15f, 1, 1).Arc(0.26f, 0.02f, from: -52, to: 52, Palette.Ink, steps: 4, sides: 3);
        foreach (var side in head.BothSides())
            Eye(side.At(0.215f, 0.25f, -0.04f).Turned(pitch: 28, yaw: 8), radius: 0.165f, degrees: 125);
    }

    /// <summary>An eye that looks along +y.</summary>
    private static void Eye(MeshBuilder socket, float radius, float degrees = 80)
    {
        socket.Cap(radius, degrees, Palette.White, sides: 8, rows: degrees > 90 ? 3 : 2);
        socket.At(y: radius * 0.5f).Cap(radius * 0.6f, degrees: 75, Palette.Ink, sides: 8, rows: 1);
    }
}
