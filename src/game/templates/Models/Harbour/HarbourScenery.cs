/*
 * Assembles the harbour's fixed scenery under one node: the fixtures, the water, two shoals and
 * the anchors that the game looks up by name. Draw sets out the fixtures in world x and z, with
 * the water at height 0 and the land raised to Quay.Height. Positions come from shared constants
 * and fields, so the door, the boards and the berths move together with their anchors or markings.
 */
namespace Quayside.Game;

/// <summary>Everything in the harbour that stays where it is, and the places on it that the game refers to.</summary>
public static class HarbourScenery
{
    public const float WaveSpeed = WaterSurface.DriftSpeed;

    internal const float HalfWidth = 8;

    private const float PierLength = 2.6f;
    private const float NearZ = -19;

    /// <summary>How far below its anchor the area's name is written.</summary>
    private const float AreaNameDrop = 0.25f;

    /// <summary>
    /// House and the garden path are both placed from this point, and so is the anchor for the
    /// door.
    /// </summary>
    private static readonly Vector3 Door = new(5, Quay.Height, 12.4f);
    private static readonly SignBoard AreaBoard = new(new Vector3(0.1f, Quay.Height, 10.9f), Width: 3.5f, Height: 1.05f);
    private static readonly SignBoard CounterBoard = new(new Vector3(-3.3f, Quay.Height, 10.15f), Width: 1.76f, Height: 0.98f);
    private static readonly Scenery Fixtures = Site.Make("fixtures", Draw);
    /// <summary>
    /// Runs 0.1 past the quay's edge, to z = 7.9, so that the water ends behind the kerb's face and
    /// no gap shows. Water is made from this, so it must stay above that field.
    /// </summary>
    private static readonly Rect Sea = new(-HalfWidth, NearZ, 2 * HalfWidth, Quay.EdgeZ + 0.1f - NearZ);
    private static readonly Mesh Water = WaterSurface.MakeUpTo(Sea, Quay.EdgeZ);

    /// <summary>Its children include "water", "locationBoard", "leftTravellerPanelAnchor" and "houseDoorAnchor".</summary>
    public static Node Build() => new Node("Scenery").AddChildren(
        Fixtures.Shown(WorldMaterials.Matt),
        Water.Shown(WaterSurface.Material),
        Wildlife.Shoal(x: 0.5f, z: 3.2f, radii: new Vector2(6, 0.7f)),
        Wildlife.Shoal(x: -1, z: -7.5f, radii: new Vector2(-5.5f, 3.8f)),
        MeshNodes.Anchor("locationBoard", AreaBoard.Centre + Vector3.UnitY * AreaNameDrop),
        MeshNodes.Anchor("leftTravellerPanelAnchor", CounterBoard.Centre),
        MeshNodes.Anchor("houseDoorAnchor", Door));

    private static void Draw(Site water)
    {
        // The fixed seed gives the same harbour on every run. House, quay, piers and lily pads
        // draw from it in turn, so one more draw, or a change of order, alters the look of all
        // that follows.
        var chance = new Random(3);
        House.Build(water.Ashore(Door.Y).At(Door.X, Door.Z), chance);
        AreaBoard.Build(water);
        CounterBoard.Build(water);
        Quay.Build(water, Door, chance);
        // One pier more than there are berths. Each stands half a pitch left of a berth's axis,
        // from x = -5.6 - 0.8 = -6.4 to 7.2 - 0.8 = 6.4, where the last uses the axis of a berth
        // that doesn't exist.
        for (var i = 0; i <= BerthModels.Count; i++)
        {
            var root = water.At(BerthModels.CentreX(i) - BerthModels.Pitch / 2, Quay.EdgeZ);
            root.Pier(width: 0.36f, PierLength, chance);
            root.At(0, -PierLength).MooringPost();
            root.Ashore(Quay.Height).At(0, 0.22f).Bollard();
        }

        // Berth 0 is the remove prop's, so it alone gets the crown.
        for (var i = 0; i < BerthModels.Count; i++)
            BerthModels.Marking(water.Decals.At(BerthModels.CentreX(i), 0, BerthModels.CentreZ), isVip: i == 0);
        LilyBeds(water, chance);
    }

    /// <summary>In the two near corners, beyond the way that boats take round the boat area.</summary>
    private static void LilyBeds(Site water, Random chance)
    {
        (float X, float Z, float Radius)[] pads =
        [
            (-6.7f, -13.2f, 0.55f), (-6.05f, -14.3f, 0.42f), (-7.05f, -14.45f, 0.48f), (-7.1f, -12.3f, 0.28f),
            (6.6f, -14.2f, 0.6f), (7.05f, -13.1f, 0.4f), (6.15f, -13.05f, 0.26f),
        ];
        foreach (var pad in pads)
            water.At(pad.X, pad.Z).LilyPad(pad.Radius, notchHeading: chance.Between(0, 360));
        water.At(-6.45f, -13.65f).Lotus();
        water.At(6.75f, -13.85f).Lotus();
    }
}
