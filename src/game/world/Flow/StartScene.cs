namespace Quayside.Game;

/// <summary>The first screen: login and exit, then a bar that fills while the game scene loads.</summary>
public sealed class StartScene : Component
{
    public const string SceneName = "StartScene";

    private const float PauseBeforeLoading = 0.1f;

    public Node loginBtnGO = null!;
    public Node loadingBarGO = null!;
    public Node exitBtnGO = null!;

    private LoadingBar loadingBar = null!;

    public void OnLoginBtn() => LogIn().Done();

    public void OnExitBtn() => SDK.Exit();

    public void Hide() => Node.Destroy();

    // A tap comes before the start in a frame: the buttons would come back in mid-login, and load the game twice.
    protected override void OnCreate() => ShowButtons(false);

    protected override void OnStart()
    {
        loadingBar = Node.Require("loading").Add<LoadingBar>();
        SDK.Init();
        PlayerData.Prase();
        ShowButtons(true);
        loadingBarGO.Active = false;
    }

    private async Promise LogIn()
    {
        ShowButtons(false);
        if (await SDK.Login())
            StartRoutine(LoadGameScene());
        else
            ShowButtons(true);
    }

    private IEnumerable<Pause> LoadGameScene()
    {
        yield return new Pause(PauseBeforeLoading);
        loadingBarGO.Active = true;
        var load = Scenes.LoadKeyed(GameScene.SceneName);
        while (!load.IsDone)
        {
            loadingBar.SetPercent(load.Progress);
            yield return Pause.NextFrame;
        }

        loadingBar.SetPercent(1);
    }

    private void ShowButtons(bool show) => loginBtnGO.Active = exitBtnGO.Active = show;
}
