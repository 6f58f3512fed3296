namespace Quayside.Game;

/// <summary>
/// A screen that is stacked over the board. Another dialog can be above it on the stack and still be loading, unseen, so
/// its buttons ask <see cref="IsOnTop"/> before they close anything.
/// </summary>
public abstract class Dialog : BaseUI
{
    protected bool IsOnTop => UIMgr.CurDialog == this;

    /// <summary>Opens a dialog for a button of a board. A second tap while the dialog loads opens nothing more.</summary>
    public static void Open<T>(Action<T>? shown = null)
        where T : Dialog
    {
        if (!UIMgr.HasDialog)
            UIMgr.ShowDialog(shown);
    }

    /// <summary>
    /// Opens a dialog that the game brings up by itself, such as the end of a level, once the player has closed the one
    /// that is open, so that it comes neither over nor under it. Waits that end with <paramref name="life"/> open nothing.
    /// </summary>
    public static void OpenWhenUncovered<T>(Lifetime life, Action<T>? shown = null)
        where T : Dialog
    {
        if (UIMgr.HasDialog)
            life.Bind(TaskMgr.WaitUntil(() => !UIMgr.HasDialog)).Then(() => UIMgr.ShowDialog(shown));
        else
            UIMgr.ShowDialog(shown);
    }

    /// <summary>Closes this dialog if it is the top one, and tells whether it did.</summary>
    protected bool Close()
    {
        if (!IsOnTop)
            return false;
        UIMgr.CloseUI();
        return true;
    }
}
