namespace Quayside.Game;

/// <summary>The layout of one area's page in the album.</summary>
public sealed class CollectItemData
{
    public float width;
    public float height;
    public string area = "";
    public List<CollectPieceData> collectPieceDatas = [];
}
