namespace Quayside.Game;

/// <summary>The player's three switches, the policy pages, logging out and, during a level, the way back to the menu.</summary>
public sealed class SettingDialog : Dialog
{
    private const float LogoutPauseSeconds = 0.1f;
    private const int SwitchChildIndex = 1;

    /// <summary>Holds a row for each switch; a row's second child shows the state and toggles it.</summary>
    public Node switchersPa = null!;

    /// <summary>On, then off.</summary>
    public Sprite[] switchSps = [];

    public Node continueBtnGO = null!;
    public Node backBtnGO = null!;

    private readonly List<Data<bool>> switcherDatas =
        [PlayerData.ins.shakeSwitch, PlayerData.ins.soundSwitch, PlayerData.ins.musicSwitch];

    private Action? _stopListening;

    public void Init(bool isPause) => backBtnGO.Active = isPause;

    public void OnClickCloseBtn() => Close();

    public void OnClickLogoutBtn() => Logout().Done();

    public void OnClickPrivacyBtn() => SDK.ShowPrivacy();

    public void OnClickAgreementBtn() => SDK.ShowAgreement();

    public void OnClickBackBtn()
    {
        LeaveLevel(clearUI: false);
        UIMgr.ShowBoard<StartBoard>();
    }

    protected override void OnCreate() => Tool.ChildrenAction(switchersPa, (row, index) =>
    {
        var (setting, toggle) = (switcherDatas[index], row.Children[SwitchChildIndex]);
        Action<bool> show = on => toggle.Require<UiImage>().Sprite = switchSps[on ? 0 : 1];
        setting.On(show);
        _stopListening += () => setting.Off(show);
        toggle.Require<UiButton>().OnClick.Add(() => setting.Value = !setting.Value);
    });

    protected override void OnEnabled() => GameScene.ins.SetFreezeClickBoat(true);

    protected override void OnDisabled() => GameScene.ins.SetFreezeClickBoat(false);

    // The switches outlive this scene.
    protected override void OnDestroyed() => _stopListening?.Invoke();

    private static void LeaveLevel(bool clearUI)
    {
        EventMgr.TriggerEvent(EventEnum.LevelEnd, LevelResult.Back);
        GameScene.ins.ClearGame(clearUI);
    }

    private async Promise Logout()
    {
        await SDK.Logout();
        await Wait.Seconds(LogoutPauseSeconds);

        // The answer to a second tap comes when the player has long been logged out, and perhaps in again.
        if (!Exists)
            return;
        LeaveLevel(clearUI: true);
        Scenes.LoadBuiltIn(StartScene.SceneName);
    }
}
