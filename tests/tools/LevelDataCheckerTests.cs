/*
 * Runs the level checker over the shipped levels or over a few altered ones, and reads its
 * verdicts from the log: an info line for a level that passes, error lines for a mismatch. The
 * altered cases replace level file 25 and its queue in the overlay, then check three levels,
 * because that file is reported as level 3. The constructor leaves edit mode alone, since the
 * checker rests in it.
 */
using static Quayside.Game.ColorTypeEnum;

namespace Quayside.Tools.Tests;

public sealed class LevelDataCheckerTests : ToolRig
{
    private readonly LevelDataChecker _checker = new();

    public LevelDataCheckerTests() => Scenes.Add(new Node("checker").With(_checker));

    private IEnumerable<string> Passes => Log.Infos.Where(line => line.StartsWith("关卡正确", StringComparison.Ordinal));

    [Fact]
    public void All_shipped_levels_pass()
    {
        Press(ref _checker.action);

        // Both sides are sorted, so the order in which the levels are reported does not matter.
        Assert.Equal(Enumerable.Range(1, 50).Select(level => $"关卡正确：{level}").Order(), Passes.Order());
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// The level seats four 1s and four 2s. Two surplus travellers log two errors, while a 3 in
    /// place of a 2 logs only one, although it also leaves a seat empty. The null case puts broken
    /// JSON in the queue file.
    /// </summary>
    [Theory]
    [InlineData("21212121", 0)]
    [InlineData("1111222", 1)]
    [InlineData("1111222211", 2)]
    [InlineData("11112223", 1)]
    [InlineData("111132222", 1)]
    [InlineData(null, 1)]
    public void Only_an_exact_match_passes(string? queue, int mismatches)
    {
        Files.Put(fileNumber: 25, TestLevel.Row(Red).Cabin(0, -8, TestLevel.North, Blue));
        Files.Put(DataMgr.GuestUrl(25), queue is null ? "[" : $$"""[{"guestID":[{{string.Join(',', queue.ToCharArray())}}]}]""");
        _checker.levelCount = 3;

        Press(ref _checker.action);

        Assert.Equal(Enumerable.Repeat("关卡数据不匹配:3", mismatches), Log.Errors);
        // Levels 1 and 2 pass in every case, so a bad third level must not spoil the others.
        Assert.Equal(mismatches == 0 ? 3 : 2, Passes.Count());
    }

    public static TheoryData<string, string, string> RefusedLevels => new LevelFiles
    {
        { TestLevel.Row(Red).Boat(Blue, 0, 20), "boatDatas[1] stands outside the boat area" },
        { TestLevel.Row(Red).With(level => level.boatDatas[0].pos.y = 1e30f), "boatDatas[0] stands off the water, at y 1E+30" },
        { Belt(belt => belt.pos.x = 1e30f), "conveyorBeltDatas[0] carries its boats outside the boat area, at x 1E+30" },
        { Belt(belt => belt.euler.y = 90), "conveyorBeltDatas[0] is turned by y 90 and z 0 degrees" },
        { new TestLevel(), $"it holds no boats, and {DataMgr.GuestUrl(25)} queues no travellers" },
    };

    [Theory]
    [MemberData(nameof(RefusedLevels))]
    public void A_level_that_the_game_would_refuse_fails_with_the_reason(string level, string queue, string reason)
    {
        Files.Put(DataMgr.LevelUrl(25), level).Put(DataMgr.GuestUrl(25), queue);
        _checker.levelCount = 3;

        Press(ref _checker.action);

        Assert.Equal(["关卡数据不匹配:3"], Log.Errors);
        Assert.Contains($"{DataMgr.LevelUrl(25)}: {reason}", Assert.Single(Log.Warnings));
    }

    private static TestLevel Belt(Action<ConveyorBeltData> change) =>
        new TestLevel().Belt(Red).With(level => change(level.conveyorBeltDatas[0]));

    /// <summary>Rows of the two files of a level, and the reason for its refusal.</summary>
    private sealed class LevelFiles : TheoryData<string, string, string>
    {
        /// <summary>
        /// Turns the level into its two JSON texts here, so that a theory row holds plain strings.
        /// </summary>
        public void Add(TestLevel level, string reason) => Add(level.LevelJson, level.GuestJson, reason);
    }
}
