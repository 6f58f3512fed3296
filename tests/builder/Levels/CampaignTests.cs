/*
 * Reads the committed levels into a static table, and sums up each one through LevelSummary.Of
 * with a fixed seed. Some tests work on the levels themselves, by checking LevelRules or by
 * replaying the solver's moves on shuffled queues. The others hold the summaries to ranges that
 * depend on the level's number. Static fields are set in textual order, so Summaries has to stay
 * below Levels, which it reads.
 */
using Quayside.Game;
using static Quayside.Builder.Tests.TestLevels;

namespace Quayside.Builder.Tests;

/// <summary>Holds the committed files to the rules that every level keeps and to the shape of the campaign.</summary>
public sealed class CampaignTests
{
    /// <summary>Not the generator's seed, so that a level that was only lucky in its tuning shows.</summary>
    private const int Seed = 2026;

    private const int ShufflesTried = 50;

    private static readonly Dictionary<int, Level> Levels = Numbers.ToDictionary(number => number, Committed.Read);

    private static readonly Dictionary<int, LevelSummary> Summaries =
        Levels.ToDictionary(level => level.Key, level => LevelSummary.Of(level.Value, Seed));

    [Fact]
    public void Every_level_keeps_the_rules() => Assert.All(Levels.Values, level =>
    {
        Assert.Empty(LevelRules.Faults(new(level.Harbour), level.Queue));
        Assert.All(level.Harbour.cabinDatas, cabin => Assert.InRange(cabin.boatDatas.Count, 3, 8));
    });

    [Fact]
    public void One_order_of_taps_wins_each_level_however_its_head_is_shuffled() => Assert.All(Levels.Values, level =>
    {
        // The moves are found once, for the queue as committed, and then replayed on each shuffle,
        // so a single plan has to win them all.
        var fleet = new Fleet(level.Harbour);
        var moves = Solver.Solve(fleet, level.Queue);
        Assert.NotNull(moves);

        // One generator serves the whole loop, so the shuffles differ from each other but come out
        // the same on each run.
        var random = new Random(Seed);
        for (var shuffle = 0; shuffle < ShufflesTried; shuffle++)
        {
            // A fresh copy, so that each shuffle starts from the committed order and the level in
            // the static table stays as it was read.
            byte[] queue = [.. level.Queue];
            random.Shuffle(queue.AsSpan(0, Measures.ShuffledTravellers));
            var position = new Position(fleet, queue);
            foreach (var move in moves)
            {
                // Asked before the boat is sent, since the answer depends on the boats that have
                // left and the berths they hold at this point.
                Assert.True(position.FreeBerths > 0 && position.IsFree(move.Boat));
                position.Send(move.Boat);
                position.Board();
            }

            Assert.True(position.IsWon);
        }
    });

    [Fact]
    public void The_tutorials_boats_can_sail_in_turn_and_a_few_remain()
    {
        var fleet = new Fleet(Levels[1].Harbour);
        UInt128 sent = 0;
        foreach (var colour in new[] { ColorTypeEnum.Red, ColorTypeEnum.Blue, ColorTypeEnum.Yellow, ColorTypeEnum.Green })
        {
            var boat = Levels[1].Harbour.boatDatas.FindIndex(each => each.colorType == colour);
            // The mask holds the boats already sent, so Blue is tested with Red gone, and Yellow
            // with both gone.
            Assert.True(fleet.IsFree(boat, sent));
            sent |= Fleet.Bit(boat);
        }

        // No more than there are berths, so that a newcomer cannot lose.
        Assert.InRange(fleet.Count - 4, 2, Measures.OpenBerths);
    }

    [Fact]
    public void Attention_wins_and_carelessness_loses() => Assert.All(Summaries, level =>
    {
        // The arms are tried from the top, so level 2 has to come before "<= 6", which would hold
        // it to 0.9. Level 5 gets 0.9 to 1, level 20 gets 0.05 to 1 and level 41 gets 0.15 to 0.6.
        var (least, most) = level.Key switch
        {
            2 or > 40 => (0.15, 0.6),
            <= 6 => (0.9, 1),
            _ => (0.05, 1),
        };
        Assert.InRange(level.Value.Attentive, least, most);
        Assert.InRange(level.Value.Careless, 0, level.Key >= 10 ? 0.1 : 1);
    });

    [Fact]
    public void The_harbour_grows_from_a_dozen_boats_to_a_full_one()
    {
        Assert.Equal((12, 4), (Summaries[3].Boats, Summaries[3].Colours));
        Assert.All(Numbers.TakeLast(10), number =>
        {
            Assert.InRange(Summaries[number].Boats, 55, 75);
            Assert.Equal(8, Summaries[number].Colours);
        });
    }

    [Fact]
    public void Each_feature_is_met_alone_in_an_easy_level_and_then_returns()
    {
        Func<LevelSummary, int>[] features = [level => level.Hidden, level => level.Cabins, level => level.BeltBoats];
        Assert.All(features, feature =>
        {
            // Numbers runs upwards, so the first entry is the level where the feature is met.
            var numbers = Numbers.Where(number => feature(Summaries[number]) > 0).ToList();
            var first = Summaries[numbers[0]];

            Assert.InRange(numbers[0], 4, 15);
            // Just one of the three counts may be above zero there, which is what "alone" means.
            Assert.Single(features, each => each(first) > 0);
            Assert.InRange(first.Attentive, 0.85, 1);
            Assert.InRange(numbers.Count, 10, 50);
        });
    }
}
