/*
 * Follows the three prop counts and the level while the board is enabled, and drops both the
 * subscriptions and the labels when it is disabled. The traveller counter and the area name load
 * asynchronously under _showing, so their fields stay null until the load is done. A level change
 * rewrites the caption, starts the tip or the tutorial on their levels, and then creates or
 * refreshes the area name.
 */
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

    /// <summary>Ends when the board is hidden, so that a label that is still loading then never shows.</summary>
    private readonly Lifetime _showing = new();

    private static GameScene Game => GameScene.ins;

    /// <summary>
    /// Empty when there is no current target, which blanks the sign instead of leaving the last
    /// area's name on it.
    /// </summary>
    private static string CurrentArea => DataMgr.GetCurCollectItem() is (var area, _) ? area : "";

    public void OnClickSettingBtn() => Dialog.Open<SettingDialog>(dialog => dialog.backBtnGO.Active = true);

    protected override void OnEnabled()
    {
        Game.refreshCount.On(OnRefreshCountChange);
        Game.removeCount.On(OnRemoveCountChange);
        Game.sortCount.On(OnSortCountChange);
        ShowTravellerCounter().Done();
        PlayerData.ins.curLevel.On(OnLevelChange);
    }

    protected override void OnDisabled()
    {
        _showing.End();
        // Closes the labels that have finished loading; the null fields make the next showing load
        // new ones.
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
            Game.Level.ShowLabel<HardTipLabel>(parent: null).Then(tip => tip.Init(HardTipSeconds, endCall: null));
        else if (level == TutorialLevel)
            TaskMgr.WaitUntil(() => Map.ins.inited && Game.IsGaming && !UIMgr.HasDialog).Then(() => new Guider().Init(this));

        // Also null while the first label is still loading, so a change in that time starts a
        // second load, which ShowAreaName settles.
        if (areaNameLabel is null)
            ShowAreaName().Done();
        else
            areaNameLabel.Refresh(CurrentArea);
    }

    private async Promise ShowTravellerCounter()
    {
        // The wait is bound as well, so a board hidden within these frames does not go on to ask
        // for the label.
        await _showing.Bind(TaskMgr.DelayFrame(CounterDelayFrames));
        leftTravellerCountLabel = await _showing.ShowLabel<LeftTravellerCountLabel>(labelPa);
        leftTravellerCountLabel.Init(Map.ins.leftTravellerPanelAnchor, Vector3.Zero, TravellerController.ins.LeftTravellerCount);
    }

    private async Promise ShowAreaName()
    {
        var label = await _showing.ShowLabel<AreaNameLabel>(parent: null);

        // A change of level while the label loaded has asked for a second one.
        areaNameLabel?.Clear();
        areaNameLabel = label;
        // The area is read after the load, so the label that arrives last shows the area that is
        // current by then.
        label.Init(CurrentArea, Map.ins.locationBoard.Position);
    }
}
