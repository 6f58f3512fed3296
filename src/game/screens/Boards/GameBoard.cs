namespace Quayside.Game;

/// <summary>The board over a level in play: its caption, the labels on the quay's signs, and the prop buttons.</summary>
public sealed partial class GameBoard : BaseUI
{
    private const int TutorialLevel = 1;
    private const int HardLevel = 2;
    private const float HardTipSeconds = 2.1f;
    private const int CounterDelayFrames = 2;

    public UiNode labelPa = null!;
    public UiRichText refreshCountText = null!;
    public UiRichText removeCountText = null!;
    public UiRichText sortCountText = null!;
    public UiRichText levelText = null!;
    public LeftTravellerCountLabel? leftTravellerCountLabel;
    public AreaNameLabel? areaNameLabel;

    private static GameScene Game => GameScene.ins;

    private static string CurrentArea => DataMgr.GetCurCollectItem() is (var area, _) ? area : "";

    public void OnClickSettingBtn() => Dialog.Open<SettingDialog>(dialog => dialog.backBtnGO.Active = true);

    protected override void OnEnabled()
    {
        Game.refreshCount.On(OnRefreshCountChange);
        Game.removeCount.On(OnRemoveCountChange);
        Game.sortCount.On(OnSortCountChange);
        TaskMgr.DelayFrame(CounterDelayFrames).Then(ShowTravellerCounter);
        PlayerData.ins.curLevel.On(OnLevelChange);
    }

    protected override void OnDisabled()
    {
        leftTravellerCountLabel?.Clear();
        leftTravellerCountLabel = null;
        areaNameLabel?.Clear();
        areaNameLabel = null;
        PlayerData.ins.curLevel.Off(OnLevelChange);
        Game.refreshCount.Off(OnRefreshCountChange);
        Game.removeCount.Off(OnRemoveCountChange);
        Game.sortCount.Off(OnSortCountChange);
    }

    private void OnLevelChange(int level)
    {
        levelText.Text = $"关卡 {level}";
        if (level == HardLevel)
            ShowLevelLabel<HardTipLabel>(tip => tip.Init(HardTipSeconds, endCall: null));
        else if (level == TutorialLevel)
            TaskMgr.WaitUntil(() => Map.ins.inited && Game.IsGaming && !UIMgr.HasDialog).Then(() => new Guider().Init(this));

        if (areaNameLabel is null)
            ShowAreaName();
        else
            areaNameLabel.Refresh(CurrentArea);
    }

    private void ShowTravellerCounter() => ShowLabel<LeftTravellerCountLabel>(
        labelPa,
        stillWanted: () => leftTravellerCountLabel is null,
        label =>
        {
            leftTravellerCountLabel = label;
            label.Init(Map.ins.leftTravellerPanelAnchor, Vector3.Zero, TravellerController.ins.LeftTravellerCount);
        });

    private void ShowAreaName() => ShowLabel<AreaNameLabel>(
        parent: null,
        stillWanted: () => areaNameLabel is null,
        label =>
        {
            areaNameLabel = label;
            label.Init(CurrentArea, Map.ins.locationBoard.Position);
        });

    /// <summary>Shows a label that belongs to the level now being played, and to no later one.</summary>
    private void ShowLevelLabel<T>(Action<T> init)
        where T : BaseUI
    {
        var round = Game.Round;
        ShowLabel(parent: null, stillWanted: () => Game.Round == round, init);
    }

    /// <summary>A label takes time to load; one that comes too late goes straight to the pool.</summary>
    private void ShowLabel<T>(UiNode? parent, Func<bool> stillWanted, Action<T> init)
        where T : BaseUI => UIMgr.ShowLabel<T>(
        label =>
        {
            if (IsRunning && stillWanted())
                init(label);
            else
                UIMgr.CloseLabel<T>(label.RectTrans);
        },
        parent);
}
