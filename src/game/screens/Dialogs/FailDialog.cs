namespace Quayside.Game;

/// <summary>Tells that the level is lost, and offers it again or the menu.</summary>
public sealed class FailDialog : Dialog
{
    public void OnClickReTryBtn()
    {
        if (!IsOnTop)
            return;
        GameScene.ins.ClearGame(false);
        GameScene.ins.StartGame();
        Close();
    }

    public void OnClickCloseBtn()
    {
        UIMgr.ShowBoard<StartBoard>();
        GameScene.ins.ClearGame(false);
    }

    protected override void OnEnabled() => SoundMgr.ins.PlaySound(Rng.Range(0, 2) == 0 ? SoundEnum.Fail1 : SoundEnum.Fail2);
}
