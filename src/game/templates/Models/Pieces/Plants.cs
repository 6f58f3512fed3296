/*
 * Adds plants to a site, mostly by repeating one simple shape round a centre. A builder is turned
 * to a heading first and moved outwards afterwards, so the move follows the turned axes and the
 * copies form a ring; the other order would spin them all on one spot. Only Flower takes chance,
 * from the caller's generator; the other plants depend on their arguments alone.
 */
namespace Quayside.Game;

/// <summary>Trees, bushes and flowers, and what grows on the water.</summary>
internal static class Plants
{
    public static readonly Paint Blossom = Paint.Hex(0xFFC0D6);

    /// <summary>
    /// White is listed twice so that it comes up half the time, and the other two a quarter each.
    /// </summary>
    private static readonly Paint[] Petals = [Palette.White, Palette.White, Paint.Hex(0xFFB3CE), Paint.Hex(0xFFE66B)];
    private static readonly Paint LilyLeaf = Paint.Hex(0x62C46A);
    private static readonly Paint Bark = Palette.DarkWood;

    public static void Tree(this Site site, Paint leaves)
    {
        const int Clumps = 5;
        site.RoundShadow(0.85f, height: 1.1f);
        site.Mesh.Lathe(sides: 7, (0.24f, 0, Bark), (0.15f, 0.25f, Bark), (0.13f, 1.6f, Bark));
        var crown = site.Mesh.At(y: 1.85f);
        for (var i = 0; i < Clumps; i++)
        {
            // Odd clumps sit 0.1 higher, which breaks up the ring. Together they cover the open
            // top of the trunk, which ends at 1.6.
            var clump = crown.Turned(yaw: 20 + 360f * i / Clumps).At(y: i % 2 * 0.1f, z: 0.48f);
            clump.Cap(0.48f, degrees: 140, leaves, sides: 12, rows: 5);
        }

        crown.At(y: 0.45f).Cap(0.56f, degrees: 110, leaves.Lighter(0.12f), sides: 14, rows: 4);
    }

    public static void Palm(this Site site, float leanTowards)
    {
        const int Fronds = 7;
        site.RoundShadow(0.7f, height: 1.4f);
        // The trunk is drawn bending towards +z, and this turn points the bend, and the crown at
        // its end, to the wanted heading.
        var tree = site.Mesh.Turned(yaw: leanTowards);
        var top = new Vector3(0, 2.1f, 0.55f);
        tree.Tube(0.11f, Palette.Wood, [default, new(0, 0.7f, 0.08f), new(0, 1.4f, 0.26f), top], sides: 7);
        for (var i = 0; i < Fronds; i++)
        {
            // Scaling comes last, so it narrows the frond across its own length. The cap then
            // reaches from 0.08 behind the trunk's top to 1.08 in front, and the pitch makes its
            // outer end droop.
            var frond = tree.At(top).Turned(pitch: 14, yaw: 360f * i / Fronds).At(y: -0.02f, z: 0.5f).Scaled(0.38f, 0.3f, 1);
            frond.Cap(0.58f, degrees: 100, Palette.Leaf.Lighter(i % 2 * 0.12f), sides: 14, rows: 4);
        }

        tree.At(top).At(y: 0.08f).Ball(0.14f, Palette.DarkWood, sides: 6);
    }

    public static void Bush(this Site site)
    {
        site.Shadow(Outline.Ellipse(0.58f, 0.34f, sides: 10), height: 0.35f);
        // The cap goes past its widest part and ends just under the ground: 0.2 + 0.36 × cos 125°
        // is about -0.006, so no gap shows beneath.
        site.Mesh.At(y: 0.2f).Cap(0.36f, degrees: 125, Palette.Leaf, sides: 10, rows: 4);
        foreach (var side in site.Mesh.BothSides())
            side.At(0.33f, 0.12f, -0.05f).Cap(0.26f, degrees: 120, Palette.Leaf.Lighter(0.1f), sides: 8);
    }

    public static void Flower(this Site site, Random chance)
    {
        // The head is tipped before it is spun, so each flower keeps the same tilt. Five petals
        // repeat after 72 degrees, so a spin within that range covers every different look.
        var head = site.Mesh.At(y: 0.12f).Turned(pitch: -20)
            .Turned(yaw: chance.Between(0, 72))
            .Scaled(chance.Between(0.8f, 1.15f));
        var petal = chance.OneOf(Petals);
        for (var i = 0; i < 5; i++)
            head.Turned(yaw: 72 * i).At(z: 0.062f).Disc(0.048f, petal, sides: 5);
        head.At(y: 0.01f).Disc(0.038f, Paint.Hex(0xFFAA2B), sides: 5);
    }

    public static void Tuft(this Site site)
    {
        for (var blade = -1; blade <= 1; blade++)
        {
            var root = site.Mesh.At(blade * 0.05f, 0.02f);
            root.Face(Vector3.UnitY, Palette.Leaf, new(-0.03f, 0, 0), new(0.03f, 0, 0), new(blade * 0.07f, 0.12f, 0.1f));
        }
    }

    public static void LilyPad(this Site site, float radius, float notchHeading)
    {
        const int Sides = 14;
        const float Notch = 36;
        site.RoundShadow(radius, height: 0.25f);
        var pad = site.Mesh.At(y: 0.05f).Turned(yaw: notchHeading);
        // One more point than there are sides, because the rim is open: 15 points run from 18 to
        // 342 degrees and leave the notch centred on the pad's heading.
        var rim = Enumerable.Range(0, Sides + 1)
            .Select(i => Rotations.FromEuler(0, Notch / 2 + (360 - Notch) * i / Sides, 0).Turn(Vector3.UnitZ * radius))
            .ToArray();
        // Multiplying by the row puts all of row 0 at the centre and row 1 on the rim. Wrapping
        // would close the notch.
        pad.Sheet(rows: 2, rim.Length, wraps: false, (row, column) =>
            pad.Vertex(rim[column] * row, Vector3.UnitY, LilyLeaf.Lighter(row == 0 ? 0.3f : column % 2 * 0.08f)));
    }

    public static void Lotus(this Site site)
    {
        var flower = site.Mesh.At(y: 0.12f);
        for (var i = 0; i < 12; i++)
        {
            var isInner = i % 2 == 1;
            // Even petals lie low and odd ones stand steeper, so a single ring of 12 looks like
            // two rings of six.
            var petal = flower.Turned(pitch: isInner ? -52 : -18, yaw: 30 * i).At(z: 0.17f).Scaled(0.55f, 0.35f, 1);
            petal.Ball(0.16f, Blossom.Lighter(isInner ? 0.55f : 0), sides: 6);
        }

        flower.At(y: 0.12f).Cap(0.08f, degrees: 90, Palette.Gold, sides: 6, rows: 2);
    }
}
