namespace Quayside.Game;

/// <summary>The frame of a ranking among friends. The game has no source for its data.</summary>
public sealed class FriendRankDialog : Dialog
{
    public Node rawImage = null!;
    public UiButton settingButton = null!;

    public void OnClickBackBtn() => Close();

    public void Share() => SDK.Share(null);

    public void OpenSetting() => Log.Info(">>>>>authButton.onClick");

    protected override void OnEnabled() => settingButton.Node.Active = false;
}
