namespace Quayside.Game;

/// <summary>Lights up the place that the level has earned, tells what is left of its area, and offers the next level.</summary>
public sealed class WinDialog : Dialog
{
    public UiRichText resultText = null!;
    public CollectItem collectItem = null!;

    /// <summary>The result view. It holds the buttons, so they cannot be pressed before the place has lit up.</summary>
    public Node settleNode = null!;

    public Node collectItemNode = null!;

    /// <summary>What the last win earned, with its area as it stood before; null when there was no place to give.</summary>
    private static Earning? earned;

    /// <summary>
    /// Saves a win in the moment it is won, the passed level and the place it earns in one frame, so that a game that is
    /// closed or killed while this dialog shows keeps both. Nothing that shows the level hears of it before the player
    /// moves on, so the board behind the dialog stays as it was.
    /// </summary>
    public static void RecordWin()
    {
        earned = CollectItemShower.ins?.curCollectItemInfo is var (area, place)
            ? new Earning(area, place, CollectItem.Standing.Of(area))
            : null;
        if (earned is not null)
            DataMgr.AddCollectItem(earned.Area, earned.Place);
        AddLevel();
    }

    /// <summary>Raises the level without telling its listeners, who hear of it when the next level starts.</summary>
    public static void AddLevel()
    {
        var player = PlayerData.ins;
        player.curLevel.SetUntold(player.curLevel.Value + 1);
        player.maxLevel.Value = Math.Max(player.maxLevel.Value, player.curLevel.Value);
    }

    internal static void Reset() => earned = null;

    public void OnClickNextLevelBtn()
    {
        if (!IsOnTop)
            return;
        GameScene.ins.ClearGame(false);
        GameScene.ins.StartGame();

        // After the start, which lets boats go: the level-two tip holds them back from here on.
        PlayerData.ins.curLevel.TriggerCalls();
        Close();
    }

    public void OnClickCloseBtn()
    {
        UIMgr.ShowBoard<StartBoard>();
        PlayerData.ins.curLevel.TriggerCalls();
        GameScene.ins.ClearGame(false);
    }

    protected override void OnEnabled()
    {
        SoundMgr.ins.PlaySound(SoundEnum.Win);
        if (earned is not null)
            Reveal(earned).Done();
        else
            ShowResultView(true);
    }

    private async Promise Reveal(Earning earning)
    {
        ShowResultView(false);
        collectItem.Clear();
        var page = await GameScene.ins.Level.Bind(CollectItem.TryLoadPage(earning.Area));
        if (page is null)
            Settle(earning.Area);
        else
            collectItem.Display(page, earning.Place, earning.Before, () => Settle(earning.Area));
    }

    private void Settle(string area)
    {
        ShowResultView(true);
        resultText.Text = DataMgr.IsAreaCollectFinish(area)
            ? $"{area}打卡点收集完成"
            : $"{area}打卡点还剩{DataMgr.GetAreaLeftCollectCount(area)}个";
    }

    private void ShowResultView(bool shown) => (settleNode.Active, collectItemNode.Active) = (shown, !shown);

    private sealed record Earning(string Area, string Place, CollectItem.Standing Before);
}
