namespace Quayside.Game;

/// <summary>The tutorial's pointing hand: a pooled button that calls back once.</summary>
public sealed class ClickFinger : Component
{
    private Action? clickCall;
    private bool closeSelf;

    public void Init(Action? clickCall, bool closeSelf) => (this.clickCall, this.closeSelf) = (clickCall, closeSelf);

    public void OnClick()
    {
        var call = clickCall;
        clickCall = null;
        call?.Invoke();
        if (closeSelf)
            Clear();
    }

    public void Clear()
    {
        // A hidden finger is in the pool already: the click call may have ended the tutorial, which clears it.
        if (Node.Active)
            ResMgr.Put(PreEnum.ClickFinger.GetStr(), Node);
    }
}
