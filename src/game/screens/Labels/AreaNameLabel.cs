namespace Quayside.Game;

/// <summary>The name of the album's current area, written on the quay's sign board.</summary>
public sealed class AreaNameLabel : BaseUI
{
    public UiRichText areaNameText = null!;
    public Vector3 offPos = new(0, -0.25f, 0);

    public void Init(string area, Vector3 worldPos)
    {
        Refresh(area);
        Node.Position = Tool.WorldPosToScreenPos(worldPos + offPos);
    }

    public void Refresh(string area) => areaNameText.Text = area;

    public void Clear() => UIMgr.CloseLabel<AreaNameLabel>(RectTrans);
}
