using Quayside.Builder;
using Quayside.Game;

namespace Quayside.Testing;

/// <summary>
/// Plays the level that a rig has just started to its win, by taps at screen points in the order that the builder's solver
/// finds. It follows the tutorial's finger, and uses no prop, revive or locked berth.
/// </summary>
public sealed class Autoplayer
{
    /// <summary>Longer than the longest belt takes to bring a boat round.</summary>
    private const float PatienceSeconds = 60;

    private const float SamePlace = 0.01f;

    /// <summary>A belt's boat is tapped only once it is wholly inside the boat area.</summary>
    private const float BeltReach = Measures.AreaHalfSize - Measures.BoatWidth / 2;

    private readonly GameRig _game;
    private readonly int _level;
    private readonly Fleet _fleet;
    private readonly IReadOnlyList<Solver.Move> _moves;
    private readonly List<Boat> _beltBoats;
    private readonly int _firstBeltBoat;
    private int _next;
    private double _lastTap;

    public Autoplayer(GameRig game)
    {
        (_game, _level) = (game, game.Player.curLevel.Value);
        _fleet = new(game.Await(DataMgr.LoadLevelData(_level)));
        _moves = Solver.Solve(_fleet, game.Await(DataMgr.LoadGuestData(_level)).guestID)
            ?? throw new InvalidOperationException($"The solver finds no way to win level {_level}.");

        _firstBeltBoat = _fleet.Boats.Count(boat => boat.Origin != BoatOrigin.Belt);
        game.RunUntil(() => game.Map.waitingBoats.Count(IsOnBelt) == _fleet.Count - _firstBeltBoat);
        _beltBoats = game.Map.waitingBoats.FindAll(IsOnBelt);
        _lastTap = Clock.Time;
    }

    /// <summary>The level has ended, whichever way.</summary>
    public bool IsOver => _game.State == GameStateEnum.GameEnd;

    public WinDialog PlayToWin()
    {
        while (!IsOver)
            Step();
        return _game.WaitFor<WinDialog>();
    }

    /// <summary>Runs one frame, with a tap in it if one is due.</summary>
    public void Step()
    {
        if (_game.Scene.IsGuiding && _game.Screen<ClickFinger>() is { } finger)
        {
            _game.Tap(GameRig.ScreenPointOf(finger.Node));
        }
        else if (DueBoat() is { } boat)
        {
            _game.Tap(boat);
            if (!boat.driveAway.Value)
                throw Failure("the boat did not sail");
            (_next, _lastTap) = (_next + 1, Clock.Time);
        }
        else
        {
            _game.Step();
        }

        if (Clock.Time > _lastTap + PatienceSeconds)
            throw Failure($"nothing more happens in state {_game.State}");
    }

    private static bool IsOnBelt(Boat boat) => boat.Node.InAncestors<ConveyorBelt>() is not null;

    private Boat? DueBoat()
    {
        if (_next == _moves.Count || !_game.Scene.IsGaming || _game.Scene.FreezeClickBoat)
            return null;

        var (number, afterBoarded) = _moves[_next];
        var boarded = _game.Queue.CurLevelMaxTravellerCount - _game.Queue.LeftTravellerCount.Value;
        if (boarded < afterBoarded || _game.Map.GetUsefulBerthPoint() is null)
            return null;

        if (_fleet[number].Origin == BoatOrigin.Belt)
        {
            var carried = _beltBoats[number - _firstBeltBoat];
            return Math.Abs(carried.CenterPos.X) < BeltReach ? carried : null;
        }

        // A cabin's boat that is not there yet is on its way out; a floating one was sent by the tutorial.
        var boat = WaitingAt(_fleet[number].Hull.Centre);
        if (boat is null && _fleet[number].Origin == BoatOrigin.Floating)
            _next++;
        return boat;
    }

    private Boat? WaitingAt(Vector2 centre)
    {
        foreach (var boat in _game.Map.waitingBoats)
        {
            if (Vector2.Distance(new(boat.CenterPos.X, boat.CenterPos.Z), centre) < SamePlace)
                return boat;
        }

        return null;
    }

    private InvalidOperationException Failure(string what) =>
        new($"Level {_level}, tap {_next + 1} of {_moves.Count}: {what}.\n{string.Join('\n', _game.Log.Errors)}");
}
