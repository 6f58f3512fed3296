namespace Quayside.Game;

/// <summary>A boat house that puts out its boats one at a time, each when the boat before its door has set off.</summary>
public sealed class Cabin : BoatStore, IObstacle
{
    public const string Address = "Prefabs/Cabin.prefab";

    private const float ReleaseDelay = 0.2f;

    private static readonly Vector3 LabelOffset = new(1, 0, -0.5f);

    /// <summary>The exit.</summary>
    public Node topPoint = null!;

    private Boat? curFrontBoat;

    /// <summary>The boat put out last, or the one that blocked the exit at the start.</summary>
    public Boat? CurFrontBoat => curFrontBoat;

    public void Shake()
    {
    }

    /// <summary>Puts out the next boat. There must be one.</summary>
    public async Promise SpawnAndDriveOutBoat() => PutOut(await TakeNextBoat());

    protected override void Open()
    {
        leftBoatCount.Value = boatDatas.Count;
        ReleaseFirst().Done();
        ShowCount(Node, LabelOffset).Done();
    }

    private async Promise ReleaseFirst()
    {
        if (boatDatas.Count == 0)
            return;
        var boat = await TakeNextBoat();
        if (BoatAtExit(boat.Length) is { } blocker)
        {
            ResMgr.Put(AddressOf(boatDatas[0]), boat.Node);
            ReleaseAfter(blocker).Done();
        }
        else
        {
            PutOut(boat);
        }
    }

    private async Promise ReleaseAfter(Boat front)
    {
        curFrontBoat = front;
        await Life.Bind(front.SetOff);
        await Life.Bind(TaskMgr.Delay(ReleaseDelay));
        if (curFrontBoat == front && boatDatas.Count > 0)
            await SpawnAndDriveOutBoat();
    }

    // Its record stays in the stock until the boat is really out.
    private async Promise<Boat> TakeNextBoat() =>
        (await Life.Take(AddressOf(boatDatas[0]), Node.Parent!, topPoint.Position, Node.Euler, Vector3.Zero)).Require<Boat>();

    private Boat? BoatAtExit(float reach) =>
        Rays.Cast(new Ray(topPoint.Position, Node.Forward), reach) is { } hit && Map.ins.boatArea.IsInside(hit.Point)
            ? hit.Node.Get<Boat>()
            : null;

    private void PutOut(Boat boat)
    {
        var data = Tool.Shiftlement(boatDatas)!;
        boat.Init(AddressOf(data), data.colorTypeEnum, isHideColorType: false, BoatSpawnEnum.Cabin);
        boat.Emerge(topPoint.Position + Node.Forward * boat.Length).Done();
        leftBoatCount.Value = boatDatas.Count;
        ReleaseAfter(boat).Done();
    }
}
