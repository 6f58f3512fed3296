namespace Quayside.Game;

/// <summary>Boots the game scene and runs the life of a level. It owns the game state and the level's prop counters.</summary>
public sealed partial class GameScene : Component
{
    public const string SceneName = "GameScene";
    public const float SmallestCameraSize = 13;
    public const int FrameRate = 60;

    private const float DesignAspect = 9f / 16;

    private const string MissingLevelTip = "关卡文件缺失，无法开始";
    private const string FaultyLevelTip = "关卡文件有误，无法开始";
    private const string BrokenStartTip = "关卡无法开始";
    private const float RefusedLevelTipSeconds = 2;

    public static GameScene ins = null!;

    public Camera startAnimCamera = null!;
    public Node startAnimNode = null!;
    public readonly Data<int> refreshCount = new(0);
    public readonly Data<int> removeCount = new(0);
    public readonly Data<int> sortCount = new(0);

    private GameStateEnum gameStateEnum;
    private bool inStartingGame;
    private bool freezeClickBoat;

    /// <summary>Raised while a level is being cleared, before its tweens and tasks are dropped.</summary>
    public event Action? Cleared;

    /// <summary>The waits that end with the level.</summary>
    public Lifetime Level { get; } = new();

    public GameStateEnum GameStateEnum => gameStateEnum;

    public bool FreezeClickBoat => freezeClickBoat;

    public bool IsGaming => gameStateEnum == GameStateEnum.Gaming;

    public bool IsGuiding => gameStateEnum == GameStateEnum.Guiding;

    /// <summary>Whether travellers board and the level can be decided.</summary>
    public bool IsInPlay => IsGaming || IsGuiding;

    private bool HasEnded => gameStateEnum == GameStateEnum.GameEnd;

    /// <summary>Ignored while a level is being built and once it has ended: only a start brings a level to life.</summary>
    public void SetGameState(GameStateEnum state)
    {
        if (!HasEnded && !inStartingGame)
            gameStateEnum = state;
    }

    public void SetFreezeClickBoat(bool freeze) => freezeClickBoat = freeze;

    /// <summary>Returns to play, and makes up for the boarding and end checks that were skipped meanwhile.</summary>
    public void ResumePlay()
    {
        SetGameState(GameStateEnum.Gaming);
        TravellerController.ins.CheckFirstTravellerGetOnBoat();
        TravellerController.ins.CheckGameEnd();
    }

    /// <summary>
    /// Starts the player's current level. If its files are unusable, that is logged, the menu comes back, and a tip tells
    /// the player why in short.
    /// </summary>
    public void StartGame()
    {
        if (inStartingGame)
            return;
        inStartingGame = true;
        freezeClickBoat = false;
        BuildLevel().Catch(GiveUpStart);
    }

    public void InitGameConfig()
    {
        refreshCount.Value = GameConst.refreshCountPerRound;
        removeCount.Value = GameConst.removeCountPerRound;
        sortCount.Value = GameConst.sortCountPerRound;
    }

    /// <summary>Saves the win at once; its dialog waits for a dialog that the player has open, such as the settings.</summary>
    public void WinGame()
    {
        if (EndGame("win", LevelResult.Succ))
        {
            WinDialog.RecordWin();
            Dialog.OpenWhenUncovered<WinDialog>(Level);
        }
    }

    /// <summary>Like a win's, the dialog waits for one that the player has open.</summary>
    public void FailGame()
    {
        if (EndGame("fail", LevelResult.Fail))
            Dialog.OpenWhenUncovered<FailDialog>(Level);
    }

    /// <summary>Tears the level down, also one that is still being built.</summary>
    public void ClearGame(bool clearUI)
    {
        (freezeClickBoat, inStartingGame, gameStateEnum) = (false, false, GameStateEnum.GameEnd);
        Level.End();
        Cleared?.Invoke();
        TweenMgr.ins.Clear();
        Map.ins.Clear();
        TravellerController.ins.Clear();
        TaskMgr.Clear();
        SoundMgr.ins.soundPlayTaskList.Clear();
        if (clearUI)
            UIMgr.Clear();
    }

    protected override void OnCreate()
    {
        ins = this;
        PlayerData.Prase();
        PlayerData.ins.curBoatType.Value = BoatTypeEnum.Frog;
        DataMgr.Init();
        Runtime.Current.FrameRateLimit = FrameRate;

        // A screen taller than the design sees more water, not less harbour.
        var size = MathF.Max(SmallestCameraSize, SmallestCameraSize / (Screen.Size.X / Screen.Size.Y / DesignAspect));
        Camera.Main!.ViewHalfHeight = startAnimCamera.ViewHalfHeight = size;
    }

    protected override void OnEnabled()
    {
        inStartingGame = false;
        SoundMgr.ins.PlayMusic(SoundEnum.BG, 1);
        ShowMenuWhenReady().Done();
    }

    protected override void OnDestroyed()
    {
        Level.End();
        if (ins == this)
            ins = null!;
    }

    private async Promise ShowMenuWhenReady()
    {
        await Level.Bind(TaskMgr.WaitUntil(() => DataMgr.inited));
        UIMgr.ShowBoard<StartBoard>(_ =>
        {
            Log.Info("隐藏加载界面");
            Scenes.Find(StartScene.SceneName)?.Destroy();
        });
    }

    private async Promise BuildLevel()
    {
        // The colours are dealt as the files are asked for, so that a level order arriving in between cannot mix two levels.
        var load = DataMgr.LoadPlayableLevel(PlayerData.ins.curLevel.Value);
        RandColor();
        var (level, guests) = await Level.Bind(load);

        TravellerController.ins.Init(guests.guestID);
        InitGameConfig();
        UIMgr.ShowBoard<GameBoard>();
        await Map.ins.Init(level);

        (gameStateEnum, inStartingGame) = (GameStateEnum.Gaming, false);
        EventMgr.TriggerEvent(EventEnum.LevelStart, TravellerController.ins.CurLevelMaxTravellerCount);
    }

    private void GiveUpStart(Exception failure)
    {
        if (failure is AssetException)
            Log.Error(failure.Message);
        else
            Log.Error(failure);
        ClearGame(clearUI: false);
        UIMgr.ShowBoard<StartBoard>();
        UIMgr.ShowTip(
            failure switch
            {
                AssetException { InnerException: FileNotFoundException } => MissingLevelTip,
                AssetException => FaultyLevelTip,
                _ => BrokenStartTip,
            },
            RefusedLevelTipSeconds,
            pa: UIMgr.TipPaNode);
    }

    /// <summary>Tells whether the level was still open, and has now ended.</summary>
    private bool EndGame(string word, LevelResult result)
    {
        if (HasEnded)
            return false;
        Log.Warning(word);
        EventMgr.TriggerEvent(EventEnum.LevelEnd, result);
        gameStateEnum = GameStateEnum.GameEnd;
        return true;
    }
}
