namespace Quayside.Game;

/// <summary>Lights up the place that the level has earned, records it, and then offers the next level or the menu.</summary>
public sealed class WinDialog : Dialog
{
    public UiRichText resultText = null!;
    public CollectItem collectItem = null!;

    /// <summary>The result view. It holds the buttons, so they cannot be pressed before the place is recorded.</summary>
    public Node settleNode = null!;

    public Node collectItemNode = null!;

    public static void AddLevel()
    {
        var player = PlayerData.ins;
        player.curLevel.Value++;
        player.maxLevel.Value = Math.Max(player.maxLevel.Value, player.curLevel.Value);
    }

    public void OnClickNextLevelBtn()
    {
        if (!IsOnTop)
            return;
        GameScene.ins.ClearGame(false);
        AddLevel();
        GameScene.ins.StartGame();
        Close();
    }

    public void OnClickCloseBtn()
    {
        UIMgr.ShowBoard<StartBoard>();
        AddLevel();
        GameScene.ins.ClearGame(false);
    }

    protected override void OnEnabled()
    {
        SoundMgr.ins.PlaySound(SoundEnum.Win);
        if (CollectItemShower.ins?.curCollectItemInfo is var (area, place))
            Reveal(area, place).Done();
        else
            ShowResultView(true);
    }

    private async Promise Reveal(string area, string place)
    {
        ShowResultView(false);
        collectItem.Clear();
        var page = await GameScene.ins.Level.Bind(CollectItem.TryLoadPage(area));
        if (page is null)
            Record(area, place);
        else
            collectItem.Display(page, place, () => Record(area, place));
    }

    private void Record(string area, string place)
    {
        ShowResultView(true);
        DataMgr.AddCollectItem(area, place);
        resultText.Text = DataMgr.IsAreaCollectFinish(area)
            ? $"{area}打卡点收集完成"
            : $"{area}打卡点还剩{DataMgr.GetAreaLeftCollectCount(area)}个";
    }

    private void ShowResultView(bool shown) => (settleNode.Active, collectItemNode.Active) = (shown, !shown);
}
