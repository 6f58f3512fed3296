/*
 * Runs the traveller exporter inside a harbour scene and checks the queue it works out and the
 * files it writes. Build places the level and opens the scene, a test then raises the start flag
 * and lets the rig run, and Table and Counts turn the exported text into something to compare. The
 * exporter in the scene is the very object held by the test, so settings and results pass through
 * its fields. The sorting test needs no scene and calls the export methods directly.
 */
using static Quayside.Game.ColorTypeEnum;
using static Quayside.Testing.TestLevel;

namespace Quayside.Tools.Tests;

public sealed class TravellerExporterTests : ToolRig
{
    private const string Success = "导出游客数据成功";

    /// <summary>
    /// Level 1 matches the file number that Build writes to and the digit in the exported file
    /// names.
    /// </summary>
    private readonly TravellerExporter _exporter = new() { level = 1 };

    /// <summary>
    /// The file ends in a line break, so the last piece of the split is empty and is dropped before
    /// parsing.
    /// </summary>
    private List<ColorTypeEnum> Table =>
        [.. Exported($"Excel/排序游客表{_exporter.level}.txt").Split('\n')[..^1].Select(line => (ColorTypeEnum)int.Parse(line))];

    [Fact]
    public void Boats_are_taken_as_they_come_free_and_the_tap_order_is_written()
    {
        Build(new TestLevel().Boat(Blue, 0, -5, seats: 6, hidden: true).Boat(Red, 0, -2));

        Press(ref _exporter.startConfigureTravellerQueue);

        Assert.Equal(
            """[{"Item1":"Red4","Item2":{"x":0,"y":0,"z":-2}},{"Item1":"Blue6","Item2":{"x":0,"y":0,"z":-5}}]""",
            Exported("Excel/船只点击顺序1.txt"));
        Assert.Equal(_exporter.colorTypeEnums, Table);
        Assert.Equal([(Red, 4), (Blue, 6)], Counts(Table));
    }

    [Fact]
    public void Cabins_that_share_pooled_boats_with_each_other_and_a_belt_all_get_their_turn()
    {
        // With four seats to a boat, three blue, two green and four pink make 12, 8 and 16.
        Build(
            new TestLevel().Cabin(1, -5, East, Blue, Blue, Blue).Cabin(-2, -8, West, Green, Green).Belt(Pink, Pink, Pink, Pink));
        _exporter.conveyorBeltWaitCount = 60;

        Press(ref _exporter.startConfigureTravellerQueue, seconds: 40);

        Assert.Equal([(Blue, 12), (Green, 8), (Pink, 16)], Counts(Table));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void One_boat_before_two_cabins_lets_both_release_although_the_first_reuses_it()
    {
        Build(new TestLevel().Boat(Orange, -1, -4, West).Cabin(-0.7f, -6, North, Red).Cabin(0.7f, -6, North, Blue));
        ResMgr.ClearAll();

        // Press would run past the moment to check: more than four entries means that the second
        // boat has begun to count.
        _exporter.startConfigureTravellerQueue = true;
        RunUntil(() => _exporter.colorTypeEnums.Count > 4);
        Assert.All(Scenes.All<Cabin>(), cabin => Assert.Empty(cabin.boatDatas));

        RunFor(5);
        Assert.Equal([(Red, 4), (Blue, 4), (Orange, 4)], Counts(Table));
    }

    [Fact]
    public void The_fullest_shipped_level_gets_a_traveller_for_every_seat()
    {
        (_exporter.level, _exporter.conveyorBeltWaitCount) = (50, 200);
        Build(level: null);

        _exporter.startConfigureTravellerQueue = true;
        RunUntil(() => Log.Infos.Contains(Success), limitSeconds: 200);

        Assert.Equal(Counts(Await(DataMgr.LoadGuestData(50)).guestID.Select(colour => (ColorTypeEnum)colour)), Counts(Table));
    }

    [Fact]
    public void A_deadlock_is_a_warning_without_files_until_a_forced_take_is_allowed()
    {
        // Red and blue face each other and block both ways out. Only the two green boats leave, 8
        // of 16 seats, hence the progress of 0.5.
        Build(new TestLevel().Boat(Red, -0.5f, -5, East).Boat(Blue, 0.5f, -5, West).Boat(Green, 4, -2).Boat(Green, -4, -2));

        Press(ref _exporter.startConfigureTravellerQueue, seconds: 10);
        Assert.Equal(["船只锁死，没有能出去的船只.当前进度：0.5"], Log.Warnings);
        Assert.Empty(ExportedFiles);

        _exporter.deadLockCount = 1;
        Press(ref _exporter.startConfigureTravellerQueue);
        Assert.Equal([(Red, 4), (Blue, 4), (Green, 8)], Counts(Table));
        Assert.Single(Log.Infos, Success);
    }

    [Theory]
    [InlineData(false, 16, 6)]
    [InlineData(true, 8, 13)]
    public void Sorting_stays_within_groups_and_the_main_kind_spares_the_end(bool alternative, int groupSize, int groupsShuffled)
    {
        Action sort = alternative ? _exporter.ExportSortQueueDataTmp : _exporter.ExportSortQueueData;
        var shuffled = new SortedSet<int>();
        _exporter.sortProp = 1;

        // A shuffle can leave a group as it was, so the groups seen to change are gathered over
        // ten runs.
        for (var run = 0; run < 10; run++)
        {
            // Numbers in place of colours, so that each entry can be followed.
            _exporter.colorTypeEnums = [.. Enumerable.Range(0, 100).Select(i => (ColorTypeEnum)i)];
            sort();
            var moved = Table.Select(entry => (int)entry).Index().Where(entry => entry.Item != entry.Index).ToList();
            // Entry 17 may move to index 20, as both give 1 when divided by 16, but not to 32.
            Assert.All(moved, entry => Assert.Equal(entry.Item / groupSize, entry.Index / groupSize));
            shuffled.UnionWith(moved.Select(entry => entry.Index / groupSize));
        }

        // A hundred entries make seven groups of 16, the last of only four, which stays put; in
        // eights they make thirteen, and even the short last one is shuffled.
        Assert.Equal(Enumerable.Range(0, groupsShuffled), shuffled);
    }

    /// <summary>
    /// Sorting discards the queue's order, so expected pairs must be listed in the enum's order.
    /// </summary>
    private static IEnumerable<(ColorTypeEnum, int)> Counts(IEnumerable<ColorTypeEnum> queue) =>
        queue.Order().CountBy(colour => colour).Select(count => (count.Key, count.Value));

    /// <summary>
    /// Null keeps the shipped levels, in which case the exporter's level is set beforehand.
    /// </summary>
    private void Build(TestLevel? level)
    {
        if (level is not null)
            Files.Put(fileNumber: 1, level);
        Scenes.Open("harbour", new SceneTemplate(() => [.. SceneTemplates.Harbour(), new Node("exporter").With(_exporter)]));
        RunUntil(() => _exporter.effect);
    }
}
