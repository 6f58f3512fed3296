/*
 * Checks a running game between frames and fails the test at the first broken rule. The
 * constructor subscribes to the level events, so an instance must exist before the levels it is to
 * judge. Check looks at the log, the level ends and the node poses, and only with a game scene at
 * pools, counters and the level. Under the start board nothing of a level may remain; otherwise an
 * initialised map has its labels and seats checked.
 */
namespace Quayside.Game.Tests;

/// <summary>What must hold between any two frames, whatever the player does.</summary>
internal sealed class Invariants
{
    private readonly GameRig _game;
    /// <summary>
    /// Level ends since the last LevelStart. Back is not counted, so another result followed by
    /// Back still makes 1.
    /// </summary>
    private int _endsSinceStart;

    public Invariants(GameRig game)
    {
        _game = game;
        EventMgr.AddListener<int>(EventEnum.LevelStart, _ => _endsSinceStart = 0);
        EventMgr.AddListener<LevelResult>(EventEnum.LevelEnd, result => _endsSinceStart += result == LevelResult.Back ? 0 : 1);
    }

    public static void AssertNothingOfALevelIsLeft(GameRig game)
    {
        Assert.Empty(game.Map.levelPa.Children);
        Assert.Empty(game.Map.waitingBoats);

        // Active, not only live: a label under the hidden board would come back with it.
        Assert.DoesNotContain(Scenes.All<Component>(), piece => piece.Node.Active && piece
            is Boat or Traveller or TopSign or Propeller or ClickFinger or BerthPoint { isVIP: true }
            or EmojiLabel or HardTipLabel or RemoveOperateLabel
            or LeftBoatCountLabel or LeftTravellerCountLabel or AreaNameLabel);
        Assert.False(UIMgr.Ins.UIMask.Active, "The tutorial's mask is still up.");
    }

    public void Check()
    {
        if (_game.Log.Errors.FirstOrDefault(error => !error.StartsWith("login fail code")) is { } error)
            Assert.Fail(error);
        Assert.False(_endsSinceStart > 1, "A level ended twice.");
        foreach (var root in Scenes.Roots)
            CheckPoses(root);
        if (GameScene.ins is null)
            return;

        CheckPools();
        Assert.True(Counters().All(counter => counter.Value >= 0), "A counter is below 0.");
        if (UIMgr.CurBoard is StartBoard)
            AssertNothingOfALevelIsLeft(_game);
        else if (_game.Map.inited)
            CheckLevel();
    }

    private static void CheckPoses(Node node)
    {
        if (!node.IsLive)
            return;
        // One sum serves for all: a NaN or an infinity in any part read makes it not finite. So
        // does a square that overflows, as with a position of 1e20.
        if (!float.IsFinite(node.Position.LengthSquared() + node.LocalRotation.W + node.LocalScale.LengthSquared()))
            Assert.Fail($"'{node}' has lost its pose.");
        foreach (var child in node.Children)
            CheckPoses(child);
    }

    private static void CheckPools()
    {
        // One set covers both pools, so a piece that lies in each of them is caught too.
        var seen = new HashSet<Node>();
        foreach (var piece in ResMgr.Pooled.Concat(UIMgr.PooledLabels).Where(piece => piece.Exists))
        {
            if (!seen.Add(piece) || piece.Active)
                Assert.Fail($"'{piece}' is pooled twice, or both pooled and in use.");
        }
    }

    private IEnumerable<Data<int>> Counters() =>
    [
        _game.Scene.refreshCount, _game.Scene.removeCount, _game.Scene.sortCount, _game.Queue.LeftTravellerCount,
        .. Stores().Select(store => store.leftBoatCount),
    ];

    private IEnumerable<BoatStore> Stores() =>
        _game.Map.levelPa.Children.Select(node => node.Get<BoatStore>()).OfType<BoatStore>();

    private void CheckLevel()
    {
        var labels = UIMgr.Ins.Node.InTree<BaseUI>().Where(label => label.Node.IsLive).ToList();
        Assert.True(labels.Count(label => label is LeftBoatCountLabel) <= Stores().Count(), "A boat count has no cabin or belt.");
        Assert.True(
            !labels.Exists(label => label is RemoveOperateLabel)
            || _game.State is GameStateEnum.OperateRemoveProp or GameStateEnum.WaitOperateRemovePropEnd,
            $"The remove hint is shown in the state {_game.State}.");
        // Boats of a belt enter the seat count only as nodes in the level, so the sums wait until
        // the belts are loaded. Without belts All is true and the check runs.
        if (Stores().OfType<ConveyorBelt>().All(belt => belt.IsLoaded))
            CheckSeats();
    }

    private void CheckSeats()
    {
        var afloat = _game.Map.levelPa.InTree<Boat>().Select(boat => (Colour: boat.LatestColour, Seats: boat.LeftSeatCount));
        var inCabins = Stores().OfType<Cabin>().SelectMany(cabin => cabin.boatDatas)
            .Select(data => (Colour: _game.Scene.GetRandRealColorType(data.colorTypeEnum), Seats: (int)data.seatCount));
        var free = afloat.Concat(inCabins).ToLookup(boat => boat.Colour, boat => boat.Seats);
        // Free seats in the level and in cabins must match the travellers left, for example 4 + 6
        // seats for 10 travellers.
        Assert.Equal(_game.Queue.LeftTravellerCount.Value, free.Sum(seats => seats.Sum()));

        // Those called to a VIP boat have left the queue a moment before they come out of the house.
        var beingCalled = _game.State == GameStateEnum.WaitOperateRemovePropEnd;
        foreach (var colour in Enum.GetValues<ColorTypeEnum>())
        {
            var (seats, travellers) = (free[colour].Sum(), _game.Queue.GetTarColorTypeLeftTravellerCount(colour));
            // While travellers are being called, 6 seats of a colour may face only 4 in the queue.
            // A colour without boats gives an empty group with the sum 0, so no traveller of it
            // may be left.
            var addsUp = beingCalled ? seats >= travellers : seats == travellers;
            Assert.True(addsUp, $"{colour}: {seats} seats for {travellers} travellers.");
        }
    }
}
