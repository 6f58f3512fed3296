namespace Quayside.Game;

/// <summary>Something in the harbour that holds a queue of boats.</summary>
public abstract class BoatHolderData
{
    /// <summary>Before the map's offset is added.</summary>
    public Vec3 pos = new();
    public Vec3 euler = new();
    public List<BoatData> boatDatas = [];
}
