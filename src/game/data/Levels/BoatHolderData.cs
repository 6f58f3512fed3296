using System.Text.Json.Serialization;

namespace Quayside.Game;

/// <summary>Something in the harbour that holds a queue of boats.</summary>
public abstract class BoatHolderData
{
    /// <summary>Before the map's offset is added.</summary>
    [JsonRequired] public Vec3 pos = new();
    [JsonRequired] public Vec3 euler = new();
    [JsonRequired] public List<BoatData> boatDatas = [];
}
