using static Quayside.Game.ColorTypeEnum;

namespace Quayside.Game.Tests;

/// <summary>A restless player on an unreliable machine, with a moody host. Everything follows from the seed.</summary>
internal sealed class Monkey : IDisposable
{
    private static readonly int[] LoadDelays = [0, 0, 2, 8, 40];
    private static readonly float[] FrameTimes = [1f / 240, 1f / 60, 1f / 60, 1f / 30, 1f / 15, 1f / 10];
    private static readonly float[] HostDelays = [0, 0, 0, 0.3f, 4];
    private static readonly string[] LevelsToJumpTo = ["", "x", "0", "1", "2", "9", "13"];
    private static readonly string[] WaysOut = ["BackButton", "LogoutButton"];

    private readonly Random _chance;
    private readonly GameRig _game;
    private readonly Invariants _invariants;
    private readonly Queue<string> _lastDeeds = new();

    /// <summary>Seconds between deeds, on average: from a frenzy to a pace at which levels get finished.</summary>
    private readonly float _patience;

    /// <summary>The share of its deeds that go to buttons while a level is in play.</summary>
    private readonly float _curiosity;

    public Monkey(int seed)
    {
        _chance = new Random(seed);
        (_patience, _curiosity) = (Any([0.03f, 0.15f, 0.5f]), Any([0.03f, 0.15f, 0.5f]));
        var setup = new GameSetup { Seed = seed, LongestLoadDelay = Any(LoadDelays) };
        setup.Preferences.SetInt(nameof(PlayerData.curLevel), Any([1, 2, 3, _chance.Next(3, 51)]));

        // Mostly small levels, so that wins, dead ends and what follows them come often.
        if (_chance.Next(4) > 0)
        {
            TestLevel[] small = [Levels.Everything(), Levels.RedsFirst(6), TestLevel.Row(Red, Blue), TestLevel.Row(Red)];
            for (var file = 2; file <= 50; file++)
                setup.Files.Put(file, Any(small));
        }

        _game = new GameRig(setup);
        _invariants = new Invariants(_game);
    }

    public string Story =>
        $"State {GameScene.ins?.GameStateEnum}, board {UIMgr.CurBoard?.Node.Name}, dialog {UIMgr.CurDialog?.Node.Name}, "
        + $"on top {UiHitTest.Top(Screen.Size / 2)?.Node}. Last deeds:\n{string.Join('\n', _lastDeeds)}";

    /// <summary>Fools about for a while, and then lets an ordinary player take over.</summary>
    public void Play()
    {
        for (var deeds = _chance.Next(20, 400); deeds > 0; deeds--)
        {
            if (_chance.Next(10) == 0)
                ChangeTheWeather();
            Act();
            for (var until = Clock.Time + 2 * _patience * _chance.NextDouble(); Clock.Time < until;)
                _game.Step();
            _invariants.Check();
        }

        (_game.Host.LoginCode, _game.Host.DelaySeconds, _game.FrameTime) = ("0", 0, 1f / 15);
        Note("hands over");
        new OrdinaryPlayer(_game).PlayToVerdict(limitSeconds: 1500);
        _invariants.Check();
    }

    public void Dispose() => _game.Dispose();

    private T Any<T>(IReadOnlyList<T> choices) => choices[_chance.Next(choices.Count)];

    private void ChangeTheWeather()
    {
        _game.FrameTime = Any(FrameTimes);
        _game.Host.DelaySeconds = Any(HostDelays);
        _game.Host.GrantsRewards = _chance.Next(4) > 0;
        _game.Host.LoginCode = _chance.Next(4) > 0 ? "0" : "1";
        _game.Screen<DebugPanel>()?.levelInputField.Text = Any(LevelsToJumpTo);
    }

    private void Act()
    {
        var (what, point) = Choose();
        var taps = Any([1, 1, 1, 1, 2, 2, 3]);
        Note($"{what} x{taps}");
        for (; taps > 0; taps--)
        {
            Input.Post(new PointerPressed(point));
            Input.Post(new PointerReleased(point));
            _game.Step(_chance.Next(3));
        }
    }

    private (string What, Vector2 Point) Choose()
    {
        var inLevel = GameScene.ins is not null && _game.Map.HasWaitingBoat;
        var atEase = inLevel && !UIMgr.HasDialog && !_game.Scene.IsGuiding;
        if (_chance.NextDouble() < (atEase ? _curiosity : 0.85f) && ChooseButton() is { } button)
            return (button.Node.ToString(), GameRig.ScreenPointOf(button.Node));
        if (!inLevel || _chance.Next(20) == 0)
            return ("anywhere", Screen.Size * new Vector2(_chance.NextSingle(), _chance.NextSingle()));
        return _chance.Next(12) == 0
            ? ("a berth", GameRig.ScreenPointOf(Any(_game.Map.berthPoints).Node))
            : ("a boat", GameRig.ScreenPointOf(Any([.. _game.Map.levelPa.InTree<Boat>()])));
    }

    // Drawn to the start button and a little shy of the exits, or it would hardly ever be in a level.
    private UiButton? ChooseButton()
    {
        List<UiButton> buttons = [.. Scenes.All<UiButton>().Where(GameRig.IsReachable)];
        if (buttons.Count == 0)
            return null;
        var start = buttons.Find(button => button.Node.Name == "StartButton");
        var choice = _chance.Next(2) == 0 && start is not null ? start : Any(buttons);
        return WaysOut.Contains(choice.Node.Name) && _chance.Next(2) == 0 ? Any(buttons) : choice;
    }

    private void Note(string deed)
    {
        _lastDeeds.Enqueue($"frame {Clock.Frame}, {GameScene.ins?.GameStateEnum}: {deed}");
        if (_lastDeeds.Count > 25)
            _lastDeeds.Dequeue();
    }
}
