namespace Quayside.Game;

/// <summary>A number that is placed once over a point of the harbour and follows an observable count.</summary>
/// <typeparam name="TSelf">The label's own class, which names its template and its pool.</typeparam>
public abstract class CountLabel<TSelf> : BaseUI
    where TSelf : CountLabel<TSelf>
{
    public UiRichText leftCountText = null!;

    private Data<int>? leftCountData;

    public void Init(Node tarTrans, Vector3 offPos, Data<int> leftCountData)
    {
        Node.Position = Tool.WorldPosToScreenPos(tarTrans.Position + offPos);
        this.leftCountData = leftCountData;
        leftCountData.On(OnLeftCountChange);
    }

    public void Clear()
    {
        leftCountData?.Off(OnLeftCountChange);
        leftCountData = null;
        UIMgr.CloseLabel<TSelf>(RectTrans);
    }

    private void OnLeftCountChange(int count) => leftCountText.Text = count.ToString();
}
