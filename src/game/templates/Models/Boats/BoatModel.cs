using System.Collections.Concurrent;

namespace Quayside.Game;

/// <summary>The visible side of a boat: three models, each with 4, 6 or 10 seats.</summary>
public static class BoatModel
{
    /// <summary>The child under the stern, from which the wake begins.</summary>
    internal const string WakePoint = "wakePoint";

    /// <summary>Riders sit as they walk aboard over the bow, so they need not turn round.</summary>
    private static readonly Vector3 SeatEuler = new(0, 180, 0);

    private static readonly ConcurrentDictionary<BoatShape, BoatMeshes> Meshes = new();

    /// <summary>A boat with its bow at the origin, heading +z. Its children include "model", "seats" and "topPoint".</summary>
    public static Node Build(BoatTypeEnum type, int seats)
    {
        var shape = new BoatShape(type, seats);
        var meshes = Meshes.GetOrAdd(shape, static shape => new BoatMeshes(shape));
        var seating = meshes.Seating.Shown(WorldMaterials.HiddenBoat);
        var cap = meshes.Cap.Shown(WorldMaterials.HiddenBoat).With(new Cover { Covered = seating.Require<MeshView>() });
        return new Node($"{type}{seats}").AddChildren(
            meshes.Hull.Shown(WorldMaterials.HiddenBoat, "model").AddChildren(cap, seating),
            new Node("seats").AddChildren(Enumerable.Range(0, seats).Select(index =>
                new Node($"seat{index}") { LocalPosition = shape.Seat(index), LocalEuler = SeatEuler })),
            MeshNodes.Anchor("topPoint", shape.TopPoint),
            MeshNodes.Anchor(WakePoint, new Vector3(0, 0.04f, shape.Stern + 0.2f)),
            meshes.Shadow.Shown(WorldMaterials.Decal).With(new WaterShadow()));
    }

    /// <summary>Colours a boat that no level sets up.</summary>
    public static void Paint(Node boat, ColorTypeEnum colour)
    {
        var material = WorldMaterials.Boat(colour);
        foreach (var view in boat.Require("model").InTree<MeshView>())
            view.Material = material;
    }

    /// <summary>Takes the cap off, so that the seats show.</summary>
    public static void Uncover(Node boat) => boat.Require("model").Children[0].Active = false;
}
