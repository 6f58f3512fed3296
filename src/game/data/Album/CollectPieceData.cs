using System.Text.Json.Serialization;

namespace Quayside.Game;

/// <summary>One picture on a page of the album.</summary>
public sealed class CollectPieceData
{
    public bool isTitle;
    [JsonRequired] public string placeName = "";
    public Vec3 localPos = new();
}
