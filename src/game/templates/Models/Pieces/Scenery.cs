namespace Quayside.Game;

/// <summary>Finished scenery: everything solid in one mesh, and its shadows and markings in another.</summary>
internal sealed record Scenery(Mesh Solid, Mesh Decals)
{
    public Node Shown(Material material) => Solid.Shown(material).AddChildren(Decals.Shown(WorldMaterials.Decal));
}
