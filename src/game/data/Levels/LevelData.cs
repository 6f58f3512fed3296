namespace Quayside.Game;

/// <summary>A level file: what stands in the harbour, each list in the order in which it is built.</summary>
public sealed class LevelData
{
    /// <summary>The number that the file was saved for; loading does not depend on it.</summary>
    public int level;

    public List<BoatInfoData> boatDatas = [];
    public List<CabinData> cabinDatas = [];
    public List<ConveyorBeltData> conveyorBeltDatas = [];
}
