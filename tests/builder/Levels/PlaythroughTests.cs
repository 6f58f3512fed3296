using Quayside.Game;

namespace Quayside.Builder.Tests;

/// <summary>The proof that the solver's model is no stand-in for: every level is played in the game itself.</summary>
public sealed class PlaythroughTests
{
    private const int LevelsInARun = 10;

    private static readonly float[] HullSides = [-0.5f, 0.5f];

    /// <summary>Across the whole hull and a little beyond, closer together than anything afloat is narrow.</summary>
    private static readonly float[] HullSweep = [-0.53f, -0.25f, 0, 0.25f, 0.53f];

    public static TheoryData<int> FirstLevels => [.. TestLevels.Numbers.Chunk(LevelsInARun).Select(run => run[0])];

    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void Ten_levels_in_a_row_are_won_by_taps_alone(int first)
    {
        using var game = new GameRig(new() { Seed = first });
        game.Login().StartLevel(first);

        for (var level = first; level < first + LevelsInARun; level++)
        {
            Assert.Equal(level, game.Player.curLevel.Value);
            var player = new Autoplayer(game);
            game.RunFor(1);
            AssertThatWhatLooksFreeIsFree(game);

            player.PlayToWin();

            Assert.Empty(game.Map.waitingBoats);
            Assert.Equal((3, 3, 3), (game.Scene.refreshCount.Value, game.Scene.removeCount.Value, game.Scene.sortCount.Value));
            Assert.Equal(3, game.Map.berthPoints.Count(berth => berth.IsLock));
            game.Press("NextLevelButton");
            game.WaitForLevel();
        }

        Assert.Equal(["Login"], game.Host.Calls);
        Assert.Empty(game.Log.Errors);
    }

    // By the game's own colliders, and for everything on a boat's course, so that it still holds when the nearest has gone.
    private static void AssertThatWhatLooksFreeIsFree(GameRig game) => Assert.All(game.Map.waitingBoats, boat =>
    {
        var seen = Ahead(boat, HullSides);
        Assert.Equal(seen, Ahead(boat, HullSweep));
        Assert.All(seen, node => Assert.True(node.Get<Boat>() is not null && node.InAncestors<ConveyorBelt>() is null));
    });

    private static HashSet<Node> Ahead(Boat boat, float[] offsets) =>
    [
        .. offsets.SelectMany(offset => Rays.CastAll(new Ray(boat.Node.Position + boat.Node.Right * offset, boat.Node.Forward)))
            .Where(hit => hit.Node != boat.Node && Map.ins.boatArea.IsInside(hit.Point))
            .Select(hit => hit.Node),
    ];
}
