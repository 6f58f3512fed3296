namespace Quayside.Game;

/// <summary>A conveyor belt awash across the harbour, between rails low enough for boats to slide over.</summary>
public static class BeltModel
{
    /// <summary>Repeats of the belt's texture in one unit: scrolled by this, it keeps pace with the boats.</summary>
    public const float ScrollPerUnit = 1 / 1.5f;

    /// <summary>From the middle to either end, along x.</summary>
    public const float HalfLength = 8.2f;

    private const float HalfWidth = 1.42f;
    private const float SurfaceHeight = 0.004f;
    private const float RailRadius = 0.1f;

    private static readonly Mesh Surface = MeshBuilder.Make("plane", DrawSurface);
    private static readonly Scenery Rails = Site.Make("rails", DrawRails);

    /// <summary>The belt about its middle, along x, with the children "left", "right" and "plane".</summary>
    public static Node Build() => new Node("ConveyorBelt").AddChildren(
        MeshNodes.Anchor("left", new Vector3(-HalfLength, 0, 0)),
        MeshNodes.Anchor("right", new Vector3(HalfLength, 0, 0)),
        Surface.Shown(new Material { Name = "Belt", Shading = Shading.Unlit, MainTexture = WorldPictures.Load("Belt") }),
        Rails.Shown(WorldMaterials.Matt));

    // The texture runs towards -x, because the belt lowers its offset as the boats go that way.
    private static void DrawSurface(MeshBuilder mesh) => mesh.Sheet(rows: 2, columns: 2, wraps: false, (row, column) =>
    {
        var corner = new Vector3((2 * column - 1) * HalfLength, SurfaceHeight, (2 * row - 1) * HalfWidth);
        return mesh.Vertex(corner, Vector3.UnitY, Paint.Tinted, new Vector2(-corner.X * ScrollPerUnit, row));
    });

    private static void DrawRails(Site site)
    {
        const int Sections = 20;
        const float SectionLength = 2 * HalfLength / Sections;
        foreach (var z in (float[])[-HalfWidth, HalfWidth])
        {
            site.At(0, z).BoxShadow(2 * HalfLength, 2.6f * RailRadius, height: 0.35f);
            var rail = site.Mesh.At(-HalfLength, RailRadius / 2, z);
            for (var i = 0; i < Sections; i++)
            {
                var paint = i % 2 == 0 ? Palette.Gold : Palette.White;
                rail.At(x: i * SectionLength).Tube(RailRadius, paint, [default, new(SectionLength, 0, 0)], sides: 6);
            }
        }
    }
}
