/*
 * Draws the rotor once and shows that shared scenery in a new node for each call. Nothing here
 * makes it spin: whoever holds the node turns it about y.
 */
namespace Quayside.Game;

/// <summary>The toy rotor that lifts a boat: a suction cup at the origin, a mast, and blades that turn with the node.</summary>
public static class PropellerModel
{
    private const int Blades = 3;
    private const float MastHeight = 0.95f;
    private const float Reach = 1.2f;

    private static readonly Scenery Rotor = Site.Make("Propeller", Draw);

    public static Node Build() => Rotor.Shown(WorldMaterials.Glossy);

    private static void Draw(Site site)
    {
        site.Mesh.Scaled(1, 0.7f, 1).Cap(0.3f, degrees: 90, Palette.Gold, sides: 12);
        site.Mesh.Post(0.06f, MastHeight, Palette.White);

        var hub = site.Mesh.At(y: MastHeight);
        hub.Ball(0.19f, Palette.Gold, sides: 12);
        for (var i = 0; i < Blades; i++)
        {
            // Blades stand 120 degrees apart. Each covers 0.12 to 1.2 from the axis, so its root
            // is buried in the hub, whose radius is 0.19.
            var blade = hub.Turned(yaw: 360f * i / Blades, roll: 10).At(z: Reach * 0.55f);
            blade.Slab(Outline.Ellipse(0.2f, Reach * 0.45f, sides: 14), height: 0.06f, bevel: 0.05f, Palette.Coral);
            blade.At(y: 0.065f, z: 0.14f).Panel(0.3f, 0.13f, Palette.White);
        }

        // A ring that fades inwards, from the blades' tips to nothing at a radius of 1.2 * 0.4 =
        // 0.48.
        var blur = Palette.White.WithAlpha(0.45f);
        site.Decals.At(y: MastHeight - 0.1f)
            .Loft(Outline.Circle(Reach, sides: 24), new(0, 0, blur), new(Reach * 0.6f, 0, blur.WithAlpha(0)));
    }
}
