using static Quayside.Game.MeshNodes;

namespace Quayside.Game;

/// <summary>The harbour with its berths, its boat area and its queue, and the measures that the levels are made for.</summary>
public static class HarbourTemplate
{
    private const float AreaHalfWidth = 6;

    // In the terms of a level file: the map shifts the area by its offset.
    private const float AreaTopZ = 2.7f;
    private const float AreaBottomZ = -9.3f;

    // Heights in a level file, where the shipped levels set every piece at 0. A hull reaches 0.3 below its position, so
    // that within this band every piece still meets the look-ahead of the others.
    private const float LowestInFile = -0.1f;
    private const float HighestInFile = 0.1f;

    /// <summary>At exactly 1, a boat that leaves northwards under its berth would lose its start knot and jump.</summary>
    private const float CornerMargin = 1.05f;

    private const int ShareBerth = 5;
    private const float BerthEntranceZ = 4.7f;
    private const float BerthEndZ = 7.6f;
    private const float SlotSpacing = 0.42f;

    private static readonly Vector3 FarPoint = new(12, 0, 1.7f);
    private static readonly Vector3 QueueHead = new(-2.5f, Quay.Height, 9);
    private static readonly Vector3 QueueCorner = new(5, Quay.Height, 9);
    private static readonly Vector3 QueueEnd = new(5, Quay.Height, 14.5f);
    private static readonly Vector3 Promenade = new(5, Quay.Height, 8.5f);

    /// <summary>
    /// The boat area in the terms of a level file, where its floating boats and its cabins must stand, and through which its
    /// belts must carry their boats.
    /// </summary>
    public static Rect BoatAreaInFile { get; } = new(-AreaHalfWidth, AreaBottomZ, 2 * AreaHalfWidth, AreaTopZ - AreaBottomZ);

    /// <summary>The heights in a level file at which its floating boats, its cabins and its belts stand on the water.</summary>
    public static (float Lowest, float Highest) WaterBandInFile => (LowestInFile, HighestInFile);

    public static Node Build()
    {
        var scenery = HarbourScenery.Build();
        var map = new Map
        {
            berthPointsPa = new Node("Berths").AddChildren(Enumerable.Range(0, BerthModels.Count).Select(BuildBerth)),
            boatArea = BuildBoatArea(),
            curvePath = new Node("SailingPath").Add<CurvePathHolder>(),
            boatMoveAwayPoint = Anchor("FarPoint", FarPoint),
            levelPa = new Node("Level"),
            VIPTravellerCheckPoint = Anchor("Promenade", Promenade),
            leftTravellerPanelAnchor = scenery.Require("leftTravellerPanelAnchor"),
            houseDoorAnchor = scenery.Require("houseDoorAnchor"),
            locationBoard = scenery.Require("locationBoard"),
            waveMeshRenderer = scenery.Require("water").Require<MeshView>(),
            waveSpeed = HarbourScenery.WaveSpeed,
        };
        return new Node("Harbour").With(map).AddChildren(
            scenery,
            map.boatArea.Node,
            map.berthPointsPa,
            map.curvePath.Node,
            map.boatMoveAwayPoint,
            map.VIPTravellerCheckPoint,
            map.levelPa,
            BuildQueue());
    }

    private static BoatArea BuildBoatArea()
    {
        var area = new BoatArea
        {
            leftP1 = Anchor("leftP1", new Vector3(-AreaHalfWidth, 0, AreaTopZ)),
            rightP1 = Anchor("rightP1", new Vector3(AreaHalfWidth, 0, AreaTopZ)),
            leftP2 = Anchor("leftP2", new Vector3(-AreaHalfWidth, 0, AreaBottomZ)),
            rightP2 = Anchor("rightP2", new Vector3(AreaHalfWidth, 0, AreaBottomZ)),
            extraInterval = CornerMargin,
        };
        return new Node("BoatArea").AddChildren(area.leftP1, area.rightP1, area.leftP2, area.rightP2).Add(area);
    }

    /// <summary>From the left: the VIP berth, four open ones, one for sharing and two for advertisements.</summary>
    private static Node BuildBerth(int index)
    {
        var berth = new BerthPoint
        {
            index = index,
            isVIP = index == 0,
            locked = index >= ShareBerth,
            unLockBerthPointWayEnum = index == ShareBerth ? UnLockBerthPointWayEnum.Share : UnLockBerthPointWayEnum.AD,
            topPoint = Anchor("topPoint", Vector3.UnitZ * (BerthEndZ - BerthModels.CentreZ)),
            bottomPoint = Anchor("bottomPoint", Vector3.UnitZ * (BerthEntranceZ - BerthModels.CentreZ)),
        };
        var node = Anchor($"Berth{index}", new Vector3(BerthModels.CentreX(index), 0, BerthModels.CentreZ))
            .With(berth)
            .AddChildren(berth.topPoint, berth.bottomPoint);
        if (berth.isVIP)
            node.AddChildren(BerthModels.VipMarking());
        if (berth.locked)
        {
            node.With(new HitBox { Size = new Vector3(BerthModels.Pitch, Quay.Height, BerthEndZ - BerthEntranceZ) })
                .AddChildren(index == ShareBerth ? BerthModels.ShareLock() : BerthModels.AdvertisementLock());
        }

        return node;
    }

    private static Node BuildQueue()
    {
        var path = new CurvePathHolder { Path = new CurvePath([Vector3.Zero, QueueCorner - QueueHead, QueueEnd - QueueHead]) };
        return new Node("Travellers")
            .With(new TravellerController { curvePath = path, interval = SlotSpacing })
            .AddChildren(Anchor("QueuePath", QueueHead).With(path));
    }
}
