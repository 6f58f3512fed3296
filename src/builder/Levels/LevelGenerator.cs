using Quayside.Game;

namespace Quayside.Builder;

/// <summary>
/// Makes a level from its recipe. Colours and queue are dealt again and again until the simulated players win as often as
/// they should and the solver proves that the level can be won. The level's number is the only seed.
/// </summary>
internal static class LevelGenerator
{
    private const int MaxDeals = 10_000;
    private const double MaxCarelessWinRate = 0.04;

    // Most deals are dropped after a few games. Among so many, some pass by luck, so the last word is with a long run.
    private const int TrialGames = 30;
    private const double TrialTolerance = 0.12;
    private const int ConfirmingGames = 1000;

    // How far a win rate may miss the recipe's: the least, and a share of the standard deviation of one game's outcome.
    private const double LeastTolerance = 0.01;
    private const double Tolerance = 0.05;
    private const double StyleTolerance = 0.16;

    /// <summary>How far the tangle moves after a deal, for each point by which the win rate missed.</summary>
    private const double Steering = 0.1;

    /// <summary>The tutorial sends the first red, blue, yellow and green boat in turn; the rest are the player's own.</summary>
    private static readonly ColorTypeEnum[] TutorialColours =
    [
        ColorTypeEnum.Red, ColorTypeEnum.Blue, ColorTypeEnum.Yellow, ColorTypeEnum.Green,
        ColorTypeEnum.Blue, ColorTypeEnum.Yellow, ColorTypeEnum.Red,
    ];

    /// <param name="number">The level's place in the order of play, from 1.</param>
    public static Level Make(int number)
    {
        var recipe = Campaign.Recipes[number - 1];
        var layout = Arranger.Arrange(recipe.Draw(new()).ToLayout(), recipe.FreeBoats, new(number))
            ?? throw Failure("its boats cannot all be given a plain way out");
        var level = (number == Campaign.TutorialLevel ? Tutorial(layout, recipe) : Tune(layout, recipe, number))
            ?? throw Failure($"no deal has a win rate near {recipe.WinRate:P0}");
        return LevelRules.Faults(new(level.Harbour), level.Queue) is [var fault, ..] ? throw Failure(fault.TrimEnd('.')) : level;

        BuildException Failure(string reason) => new($"Level {number} ({recipe.Name}) cannot be made: {reason}.");
    }

    private static Level Tutorial(Layout layout, LevelRecipe recipe)
    {
        var harbour = Painter.Paint(layout, recipe, new(Campaign.TutorialLevel));
        foreach (var (boat, colour) in harbour.boatDatas.Zip(TutorialColours))
            boat.colorType = colour;
        return new(harbour, [.. harbour.boatDatas.SelectMany(boat => Enumerable.Repeat((byte)boat.colorType, boat.seat))]);
    }

    private static Level? Tune(Layout layout, LevelRecipe recipe, int number)
    {
        var random = new Random(number);
        var tangle = 0.3;
        for (var deal = 0; deal < MaxDeals; deal++)
        {
            var harbour = Painter.Paint(layout, recipe, random);
            var fleet = new Fleet(harbour);
            var queue = QueueDealer.Deal(fleet, tangle, random);
            var miss = SimulatedPlayer.Attentive.WinRate(fleet, queue, deal, TrialGames) - recipe.WinRate;
            tangle = Math.Clamp(tangle + Steering * miss, 0, 1);
            if (Math.Abs(miss) > TrialTolerance)
                continue;
            if (IsAsHardAsWanted(fleet, queue, number) && Solver.Solve(fleet, queue) is not null)
                return new(harbour, queue);
        }

        return null;
    }

    private static bool IsAsHardAsWanted(Fleet fleet, byte[] queue, int number)
    {
        var recipe = Campaign.Recipes[number - 1];

        // A sure win leaves little room for chance, and an even one a lot.
        var spread = Math.Sqrt(recipe.WinRate * (1 - recipe.WinRate));
        return queue.Distinct().Count() == recipe.Colours
            && Misses(SimulatedPlayer.Opportunist, SimulatedPlayer.Games) <= StyleTolerance * spread + LeastTolerance
            && Misses(SimulatedPlayer.Attentive, SimulatedPlayer.Games) <= Tolerance * spread + LeastTolerance
            && Misses(SimulatedPlayer.Attentive, ConfirmingGames) <= Tolerance * spread + LeastTolerance
            && (number < Campaign.FirstDemandingLevel || SimulatedPlayer.Careless.WinRate(fleet, queue) <= MaxCarelessWinRate);

        double Misses(SimulatedPlayer player, int games) => Math.Abs(player.WinRate(fleet, queue, games: games) - recipe.WinRate);
    }
}
