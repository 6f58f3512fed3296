using Quayside.Game;

namespace Quayside.Testing;

/// <summary>The real game on the shipped content, without a window, played from its start scene on by taps.</summary>
public sealed class GameRig : EngineRig
{
    /// <summary>The first level that has neither the tutorial nor the hard-level tip.</summary>
    public const int PlainLevel = 3;

    /// <summary>The one file whose colours are never swapped round.</summary>
    private const int FixedColoursFile = 1;

    public GameRig(GameSetup? setup = null)
        : base((setup ??= new GameSetup()).ToOptions())
    {
        Setup = setup;
        GameApp.Start();
        Step();
    }

    public GameSetup Setup { get; }

    public ScriptedHost Host => Setup.Host;

    public ContentOverlay Files => Setup.Files;

    public RecordingAudio Audio => Setup.Audio;

    public GameScene Scene => GameScene.ins;

    public GameStateEnum State => Scene.GameStateEnum;

    public Map Map => Map.ins;

    public TravellerController Queue => TravellerController.ins;

    public PlayerData Player => PlayerData.ins;

    /// <summary>The boats that waited when the last level had started, in the order in which they were built.</summary>
    public IReadOnlyList<Boat> Boats { get; private set; } = [];

    /// <summary>Logs in and plays a hand-made level.</summary>
    public static GameRig Playing(TestLevel level, GameSetup? setup = null, int playerLevel = PlainLevel) =>
        new GameRig(setup).Login().StartLevel(level, playerLevel);

    public static Vector2 ScreenPointOf(Node node) =>
        node is UiNode ui ? ui.ToWorld(new Vector3(ui.Rect.Centre, 0)).XY() : Camera.Main!.WorldToScreen(node.Position).XY();

    /// <summary>The middle of the boat's roof.</summary>
    public static Vector2 ScreenPointOf(Boat boat) =>
        Camera.Main!.WorldToScreen(boat.CenterPos + Vector3.UnitY * boat.TopPointPos.Y).XY();

    /// <summary>Whether a tap at the button's middle would reach it.</summary>
    public static bool IsReachable(UiButton button) =>
        button.IsRunning && UiHitTest.Top(ScreenPointOf(button.Node))?.Node.InAncestors<UiButton>() == button;

    /// <summary>From the start scene to the menu.</summary>
    public GameRig Login()
    {
        Press("LoginButton");
        WaitFor<StartBoard>();
        return this;
    }

    /// <summary>From the menu into a hand-made level, which keeps its colours and stands for every level from now on.</summary>
    public GameRig StartLevel(TestLevel level, int playerLevel = PlainLevel)
    {
        Files.Put(FixedColoursFile, level);
        DataMgr.realLevelList = [FixedColoursFile, FixedColoursFile];
        return StartLevel(playerLevel);
    }

    /// <summary>From the menu into a level of the player's order.</summary>
    public GameRig StartLevel(int playerLevel)
    {
        Player.curLevel.Value = playerLevel;
        Press("StartButton");
        return WaitForLevel();
    }

    public GameRig WaitForLevel()
    {
        RunUntil(() => Scene.IsInPlay && Screen<GameBoard>() is not null);
        Boats = [.. Map.waitingBoats];
        return this;
    }

    public void Tap(Boat boat) => Tap(ScreenPointOf(boat));

    public void Tap(BerthPoint berth) => Tap(ScreenPointOf(berth.Node));

    /// <summary>Taps each boat, waits until it has parked, and goes on to the next.</summary>
    public void Park(params IEnumerable<Boat> boats)
    {
        foreach (var boat in boats)
        {
            RunUntil(() => Map.GetUsefulBerthPoint() is not null);
            Tap(boat);
            RunUntil(() => boat.canRide.Value);
        }
    }

    /// <summary>The button of that name that a player could tap now, or null.</summary>
    public UiButton? Button(string name) =>
        Scenes.All<UiButton>().FirstOrDefault(button => button.Node.Name == name && IsReachable(button));

    /// <summary>Waits until a button of that name is within reach, and taps it.</summary>
    public void Press(string name)
    {
        RunUntil(() => Button(name) is not null, limitSeconds: 30, what: $"{name} is within reach");
        Tap(ScreenPointOf(Button(name)!.Node));
    }

    /// <summary>The board, dialog or label of that class that is on screen, or null.</summary>
    public T? Screen<T>()
        where T : Component => Shown<T>().FirstOrDefault();

    public IEnumerable<T> Shown<T>()
        where T : Component => Scenes.All<T>().Where(component => component.Node.IsLive);

    public T WaitFor<T>()
        where T : Component
    {
        RunUntil(() => Screen<T>() is not null, what: $"{typeof(T).Name} is shown");
        return Screen<T>()!;
    }
}
