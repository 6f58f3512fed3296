namespace Quayside.Game;

/// <summary>An area of the album and its places, in the order in which they are collected.</summary>
public sealed class CollectData
{
    public int id;

    /// <summary>Also the name of the area's page file and picture folder.</summary>
    public string area = "";

    public string[] places = [];
}
