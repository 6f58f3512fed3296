/*
 * Spaces a stock of boats along a belt and shifts them in each late step, wrapping those that pass
 * the left end. Open works out the loop's length, then PutBoatsOn loads the boats one by one, and
 * nothing moves until the last is on. Carry follows each boat until it sets off, then drops it
 * from the list and the count. A boat that starts moving freezes the belt; once no listed boat
 * moves, EndFreeze turns the freeze into a rest of stopTime seconds.
 */
namespace Quayside.Game;

/// <summary>Carries its boats leftwards in an endless loop. It stands while one bumps, and rests after every tap.</summary>
public sealed class ConveyorBelt : BoatStore
{
    public const string Address = "Prefabs/ConveyorBelt.prefab";

    private const int FramesUntilLetGo = 2;

    private static readonly Vector3 LabelOffset = new(1.5f, 0, -2.5f);

    public float interval = 0.2f;
    public float moveSpeed = 20;
    public float stopTime = 1;

    /// <summary>The first boat's place, measured from the right end.</summary>
    public Vector3 startOffPos;
    public Node left = null!;
    public Node right = null!;
    public Node plane = null!;
    public float beltMatOffsetSpeedK = 1;

    private readonly List<Boat> boats = [];
    private MeshView beltMeshRenderer = null!;
    private bool pausing;
    private float timer;
    private Vector3 startPos;
    private float boatTotalLength;
    private float beltLength;
    private bool inited;
    private bool freeze;
    private TaskMgr.TaskData? stopMoveTaskData;

    /// <summary>Whether all its boats are on. They arrive while the level is already in play.</summary>
    public bool IsLoaded => inited;

    /// <summary>Lets go of a boat that is taken out of the harbour without setting off, as the authoring tools do.</summary>
    public void Unload(Boat boat)
    {
        boats.Remove(boat);
        boat.moving.Off(OnBoatMovingChange);
        leftBoatCount.Value = boats.Count;
    }

    protected override void OnCreate() => beltMeshRenderer = plane.Require<MeshView>();

    protected override void Open()
    {
        startPos = (right.Position + startOffPos) with { Y = 0 };
        beltLength = right.DistanceTo(left.Position);
        // The loop outgrows the belt when the stock needs more room: at an interval of 0.2, 60
        // boats take 12 units, so on a belt of 10 the surplus queues beyond the right end.
        boatTotalLength = MathF.Max(beltLength, interval * boatDatas.Count);
        // Standing still while loading keeps the spacing, since later boats are placed from the
        // fixed startPos.
        inited = freeze = false;
        PutBoatsOn().Done();
        ShowCount(left, LabelOffset).Done();
    }

    protected override void OnLateStep()
    {
        if (freeze || !inited || GameScene.ins is { GameStateEnum: GameStateEnum.WaitOperateRemovePropEnd })
            return;
        if (pausing)
            Rest();
        else
            Advance(moveSpeed * Clock.Delta);
    }

    private async Promise PutBoatsOn()
    {
        for (var i = 0; i < boatDatas.Count; i++)
        {
            var (data, address) = (boatDatas[i], AddressOf(boatDatas[i]));
            var bow = startPos + new Vector3(interval * i, 0, DataMgr.GetBoatColliderLengthBySeat(data.seatCount) / 2);
            var boat = (await Life.Take(address, Node, bow)).Require<Boat>();
            boat.Init(address, data.colorTypeEnum, isHideColorType: false, BoatSpawnEnum.ConvertBelt);
            // Not awaited, as it lasts until the boat sets off; the boat is already listed when
            // the call returns.
            Carry(boat).Done();
        }

        leftBoatCount.Value = boats.Count;
        inited = true;
    }

    private async Promise Carry(Boat boat)
    {
        boat.SetInConvertBelt(true);
        boat.moving.On(OnBoatMovingChange);
        boats.Add(boat);

        await Life.Bind(boat.SetOff);
        boats.Remove(boat);
        leftBoatCount.Value = boats.Count;

        await Life.Bind(TaskMgr.DelayFrame(FramesUntilLetGo));
        boat.SetInConvertBelt(false);
        boat.moving.Off(OnBoatMovingChange);
    }

    private void Rest()
    {
        timer += Clock.Delta;
        if (timer >= stopTime)
            (timer, pausing) = (0, false);
    }

    private void Advance(float distance)
    {
        var step = -plane.Right * distance;
        foreach (var boat in boats)
        {
            var position = boat.Node.Position + step;
            // Adding the loop's length, not resetting to the start, keeps the overshoot and so the
            // gaps: with left at -5 and a loop of 12, -5.1 becomes 6.9.
            if (position.X <= left.Position.X)
                position.X += boatTotalLength;
            boat.Node.Position = position;
        }

        var surface = beltMeshRenderer.OwnMaterial;
        var scrolled = surface.TextureScroll.X - distance * beltMatOffsetSpeedK;
        // Scrolling restarts at 0 on reaching -1, so the offset does not grow without end: -0.98
        // less 0.05 gives 0.
        surface.TextureScroll = surface.TextureScroll with { X = scrolled <= -1 ? 0 : scrolled };
    }

    private void OnBoatMovingChange(bool moving)
    {
        if (!moving)
            return;
        TaskMgr.DelTask(stopMoveTaskData);
        freeze = true;
        // A boat that has set off is no longer listed, so its onward trip does not hold the belt.
        stopMoveTaskData = TaskMgr.AddFrameLoopTask(0, null, EndFreeze, () => !boats.Exists(static boat => boat.moving.Value));
    }

    private void EndFreeze() => (stopMoveTaskData, freeze, pausing, timer) = (null, false, true, 0);
}
