namespace Quayside.Game;

/// <summary>
/// The first level's tutorial: a marker points at one boat after another, and is the only thing that takes a tap. A step
/// that cannot be played ends the tutorial.
/// </summary>
public sealed class Guider
{
    private const string RemoveButtonPath = "contnet/FuncBtns/RemoveButton";
    private const float PauseAfterRemoveButton = 0.5f;

    private readonly Lifetime _life = new();
    private GameBoard? gameBoard;
    private ClickFinger? _finger;
    private bool _isTeachingProp;

    private static GameScene Game => GameScene.ins;

    public void Init(GameBoard gameBoard)
    {
        this.gameBoard = gameBoard;
        Game.SetGameState(GameStateEnum.Guiding);
        Game.Cleared += Clear;
        UIMgr.SwitchUIMask(true);

        // The level may be decided between two steps, and the mask must not lie over its dialog.
        _life.Bind(TaskMgr.WaitUntil(() => this.gameBoard is null || !(Game.IsGuiding || _isTeachingProp))).Then(Clear);
        RunSteps().Done();
    }

    public Promise CheckClickRedBoat() => GuideToBerth(ColorTypeEnum.Red);

    public Promise CheckClickBlueBoat() => GuideToBerth(ColorTypeEnum.Blue);

    public Promise CheckClickYellowBoat() => GuideToBerth(ColorTypeEnum.Yellow);

    public Promise CheckClickGreenBoat() => GuideToBerth(ColorTypeEnum.Green);

    /// <summary>A last step that teaches the remove prop on the green boat. Declining the prop ends the tutorial.</summary>
    public async Promise CheckRemoveVIPGreenBoat()
    {
        if (gameBoard is null || Map.ins.GetWaitingBoatByColorType(ColorTypeEnum.Green) is not { } boat)
            return;
        var boatPoint = Tool.WorldPosToScreenPos(boat.CenterPos);
        await WaitForTap(gameBoard.Node.Require(RemoveButtonPath).Position);

        // The prop runs through game states of its own, and its dialog must take taps.
        _isTeachingProp = true;
        UIMgr.SwitchUIMask(false);
        Game.SetGameState(GameStateEnum.Gaming);
        gameBoard.OnClickRemoveBtn();
        await _life.Bind(TaskMgr.Delay(PauseAfterRemoveButton));
        await _life.Bind(TaskMgr.WaitUntil(() => Game.GameStateEnum != GameStateEnum.Pause));
        if (Game.GameStateEnum == GameStateEnum.OperateRemoveProp)
        {
            UIMgr.SwitchUIMask(true);
            await WaitForTap(boatPoint);
            boat.FingerClickBoat();
            await WaitUntilParked(boat);
        }

        _isTeachingProp = false;
    }

    public Promise<ClickFinger> GetClickFingerAsync(string prefabUrl, Node pa, Vector3 position) =>
        GetClickFingerAsync(prefabUrl, pa, position, Vector3.One);

    public async Promise<ClickFinger> GetClickFingerAsync(string prefabUrl, Node pa, Vector3 position, Vector3 eulerAngles) =>
        (await _life.Take(prefabUrl, pa, position, eulerAngles)).Require<ClickFinger>();

    public void Clear()
    {
        if (gameBoard is null)
            return;
        gameBoard = null;
        _life.End();
        _finger?.Clear();
        _finger = null;
        Game.Cleared -= Clear;
        UIMgr.SwitchUIMask(false);
        if (Game.IsGuiding)
            Game.ResumePlay();
    }

    private async Promise RunSteps()
    {
        Func<Promise>[] steps = [CheckClickRedBoat, CheckClickBlueBoat, CheckClickYellowBoat, CheckClickGreenBoat];
        for (var i = 0; i < steps.Length && gameBoard is not null; i++)
            await steps[i]();
        Clear();
    }

    private async Promise GuideToBerth(ColorTypeEnum colour)
    {
        var boat = Map.ins.GetWaitingBoatByColorType(colour);
        if (boat is not null)
        {
            await WaitForTap(Tool.WorldPosToScreenPos(boat.CenterPos));
            Game.SetGameState(GameStateEnum.Gaming);
            boat.FingerClickBoat();
            Game.SetGameState(GameStateEnum.Guiding);
        }

        if (boat is { driveAway.Value: true })
            await WaitUntilParked(boat);
        else
            Clear();
    }

    private async Promise WaitForTap(Vector3 screenPoint)
    {
        var tapped = new Promise();
        _finger = await GetClickFingerAsync(PreEnum.ClickFinger.GetStr(), UIMgr.Ins.guidePaNode, screenPoint);
        _finger.Init(tapped.Resolve, closeSelf: true);
        await _life.Bind(tapped);
        _finger = null;
    }

    private Promise WaitUntilParked(Boat boat) => _life.Bind(TaskMgr.WaitUntil(() => boat.canRide.Value));
}
