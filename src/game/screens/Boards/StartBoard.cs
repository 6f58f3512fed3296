/*
 * Routes the menu's buttons to the game's start, to sharing and to the dialogs, and switches the
 * start animation's mask, camera and node along with its own visibility. It also counts quick taps
 * on one button to open the debug panel.
 */
namespace Quayside.Game;

/// <summary>The menu. While it is shown, the start animation plays behind it.</summary>
public sealed class StartBoard : BaseUI
{
    private const int FurtherTapsForDebugPanel = 2;

    private long lastClickTimeStamp;
    private int continueClickCount;

    public void OnClickStartBtn() => GameScene.ins.StartGame();

    public void OnClickShareBtn() => SDK.Share(null);

    public void OnClickSettingBtn() => Dialog.Open<SettingDialog>(dialog => dialog.backBtnGO.Active = false);

    public void OnClickCollectBtn() => Dialog.Open<CollectDialog>();

    public void OnClickFriendRankBtn() => Dialog.Open<FriendRankDialog>();

    public void OnClickProvinceRankBtn() => Dialog.Open<ProvinceRankDialog>();

    /// <summary>Three taps within one and the same second of the clock open the debug panel.</summary>
    public void OnClickDebugBtn()
    {
        var second = Clock.Now.Ticks / TimeSpan.TicksPerSecond;
        var sinceLastTap = second - lastClickTimeStamp;
        Log.Info($"delt:{sinceLastTap}");
        lastClickTimeStamp = second;
        // Whole seconds are compared. Three taps in second 50 give counts of 0, 1 and 2, and the
        // last opens the panel; taps at 50.9 and 51.0 differ by 1, so the second starts again at
        // 0.
        continueClickCount = sinceLastTap > 0 ? 0 : continueClickCount + 1;
        if (continueClickCount < FurtherTapsForDebugPanel)
            return;
        continueClickCount = 0;
        UIMgr.SwitchDebugPanel(true);
    }

    protected override void OnEnabled() => SwitchStartAnimation(true);

    protected override void OnDisabled() => SwitchStartAnimation(false);

    private static void SwitchStartAnimation(bool on)
    {
        UIMgr.Ins?.previewUIMask?.Active = on;
        // The mask belongs to UIMgr and is switched even when the scene is null or destroyed.
        if (GameScene.ins is not { Exists: true } game)
            return;
        game.startAnimCamera?.Node.Active = on;
        game.startAnimNode?.Active = on;
    }
}
