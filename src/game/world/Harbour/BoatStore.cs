namespace Quayside.Game;

/// <summary>What cabins and conveyor belts share: a stock of boats from the level file, and a label that counts it.</summary>
public abstract class BoatStore : Component
{
    public List<BoatData> boatDatas = [];
    public readonly Data<int> leftBoatCount = new(0);

    private LeftBoatCountLabel? leftBoatCountLabel;

    protected Lifetime Life { get; } = new();

    /// <summary>Takes the stock. In the editor nothing more happens.</summary>
    public void Init(List<BoatData> boatDatas, bool isInEditor)
    {
        this.boatDatas = boatDatas;
        if (!isInEditor)
            Open();
    }

    protected static string AddressOf(BoatData data) => DataMgr.GetBoatAssetUrl((int)data.seatCount, data.boatTypeEnum);

    protected abstract void Open();

    protected async Promise ShowCount(Node anchor, Vector3 offset)
    {
        await Life.Bind(TaskMgr.WaitUntil(() => !Exists || UIMgr.CurBoard is GameBoard));
        leftBoatCountLabel = await Life.ShowLabel<LeftBoatCountLabel>(((GameBoard)UIMgr.CurBoard!).labelPa);
        leftBoatCountLabel.Init(anchor, offset, leftBoatCount);
    }

    protected override void OnDestroyed()
    {
        Life.End();
        leftBoatCountLabel?.Clear();
        leftBoatCountLabel = null;
    }
}
