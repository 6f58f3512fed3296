/*
 * Exercises the level editor on a maker node in edit mode: a picked text file fills it with boats,
 * cabins and belts as children, and flags raised through Press make it build, load or export.
 * Results are read from the children, the exported files and the error log. Refused loads and
 * exports must leave the children or the existing file untouched, and an export that replaces a
 * different level must keep a copy of the old one.
 */
using static Quayside.Game.ColorTypeEnum;

namespace Quayside.Tools.Tests;

public sealed class LevelMakerTests : ToolRig
{
    private readonly LevelMaker _maker = new();

    public LevelMakerTests()
    {
        Runtime.IsEditing = true;
        // The maker stands off the origin and is turned by 30 degrees, so a tool that confuses
        // world and local positions would give wrong numbers.
        Scenes.Add(new Node("maker") { LocalPosition = new Vector3(7, 0, 3), LocalEuler = new Vector3(0, 30, 0) }.With(_maker));
    }

    private IReadOnlyList<Node> Children => _maker.Node.Children;

    [Fact]
    public void Every_shipped_level_survives_loading_and_exporting()
    {
        foreach (var number in DataMgr.realLevelList)
        {
            _maker.levelTextAsset = Text(DataMgr.LevelUrl(number));
            Press(ref _maker.useSaveData);
            Press(ref _maker.exportDataJson, seconds: 0.1f);

            var exported = Exported($"Resources_moved/Datas/Level/Level{number}.json");
            Assert.Equal(Rounded(_maker.levelTextAsset.Text), Rounded(exported));
        }

        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_seat_table_lists_boats_then_cabins_then_belts_and_skips_other_children()
    {
        Load(new TestLevel().Belt(Green).Cabin(3, -8, TestLevel.North, Blue));
        _maker.Node.AddChildren(new Node("note"));
        (_maker.level, _maker.boatType, _maker.seatEnum) = (7, Pink, SeatEnum.Seat6);

        Press(ref _maker.addBoat);
        Press(ref _maker.exportSortedTravellerDataJson);

        // The children were added in the opposite order: belt, cabin, boat. The new boat gives six
        // lines and each stocked one four; the empty last entry comes from the line break that
        // ends the file.
        string[] lines = [.. Enumerable.Repeat("Pink", 6), .. Enumerable.Repeat("Blue", 4), .. Enumerable.Repeat("Green", 4), ""];
        Assert.Equal(lines, Exported("Excel/游客数量参照表7.txt").Split('\n'));
        Assert.Equal(new Vector3(-8, 0, 6), _maker.levelData.boatDatas[0].pos.ToVector3());
    }

    [Theory]
    [InlineData(null, "levelTextAsset")]
    [InlineData("{\"boatDatas\":[", "picked.json")]
    [InlineData("""{"boatDatas":[{"pos":{},"euler":{},"seat":5,"colorType":1}]}""", "seat count 5")]
    public void A_load_that_cannot_succeed_says_why_and_leaves_the_work_alone(string? text, string reason)
    {
        // There has to be work on the maker first, or leaving it alone would prove nothing.
        var before = Load(TestLevel.Row(Red, Blue));
        _maker.levelTextAsset = text is null ? null : new TextFile("picked.json", text);

        Press(ref _maker.useSaveData);

        Assert.Equal(before, Children);
        Assert.Contains(reason, Assert.Single(Log.Errors));
    }

    [Fact]
    public void A_second_load_replaces_one_that_is_still_under_way()
    {
        _maker.levelTextAsset = Text(DataMgr.LevelUrl(45));
        Press(ref _maker.useSaveData, seconds: 0.2f);

        // Boats of level 45 that arrived after the second load would show here as extra children.
        Assert.Equal([Cyan, Purple], Load(TestLevel.Row(Cyan, Purple)).Select(child => child.Require<Boat>().colorTypeEnum));
    }

    [Fact]
    public void The_starting_layout_needs_its_table_and_then_lines_the_boats_up()
    {
        var before = Load(TestLevel.Row(Red));
        (_maker.level, _maker.colNum) = (3, 2);
        Press(ref _maker.action);
        Assert.Equal(before, Children);
        Assert.Equal(
            $"Cannot load {Path.Combine(Runtime.Options.DataFolder, "Resources", "BoatLevel3.json")}: the file is missing or cannot be read",
            Assert.Single(Log.Errors));

        Runtime.Options.BuiltInAssets.Add("BoatLevel3", () =>
            new TextFile(
                "rows", """[{"boatType":"Blue","countOfSeat4":3,"countOfSeat6":1},{"boatType":"Red","countOfSeat4":1}]"""));
        Press(ref _maker.action);

        // Two columns stand 2.3 apart. The third blue four-seater wraps to a new row, 1.3 lower in
        // z, and each change of seat count or colour starts a row of its own. The red boat loaded
        // earlier is gone; the one listed comes from the table.
        Assert.Equal(
            ["Blue4 8.0 6.0", "Blue4 10.3 6.0", "Blue4 8.0 4.7", "Blue6 8.0 3.4", "Red4 8.0 2.1"],
            _maker.Node.InTree<Boat>().Select(
                b => $"{b.colorTypeEnum}{b.seatCount} {b.Node.LocalPosition.X:F1} {b.Node.LocalPosition.Z:F1}"));
    }

    [Fact]
    public void A_failed_export_is_logged_once_and_the_flags_behind_it_are_still_handled()
    {
        Obstruct("Resources_moved");
        // Raised along with the flag below, so this export is still waiting when the other one
        // fails.
        _maker.exportTravellerDataJson = true;

        Press(ref _maker.exportDataJson);

        Assert.Contains("Resources_moved", Assert.Single(Log.Errors));
        Assert.Equal("", Exported("Excel/游客数量参照表0.txt"));
    }

    [Fact]
    public void An_empty_maker_leaves_a_level_alone_and_a_replacement_keeps_the_level_that_it_replaced()
    {
        // Level 60 has no file to lose, so an empty maker may export it; level 2 has one, and that
        // export must be refused.
        var (file, unused) = (Exports.InStore(DataMgr.LevelUrl(2)), Exports.InStore(DataMgr.LevelUrl(60)));
        var shipped = Ship(file);
        foreach (var number in new[] { 60, 2 })
        {
            _maker.level = number;
            Press(ref _maker.exportDataJson);
        }

        Assert.Empty(GameJson.Read<LevelData>(Exported(unused))!.boatDatas);
        Assert.Equal(shipped, BytesOf(file));
        Assert.Null(BytesOf(Exports.KeptCopy(file)));
        Assert.Contains(file, Assert.Single(Log.Errors));

        Load(TestLevel.Row(Red));
        _maker.level = 2;
        Press(ref _maker.exportDataJson);
        Assert.Single(GameJson.Read<LevelData>(Exported(file))!.boatDatas);
        Assert.Equal(shipped, BytesOf(Exports.KeptCopy(file)));

        // The same export again replaces nothing, so what is kept is still the level before.
        Press(ref _maker.exportDataJson);
        Assert.Equal(shipped, BytesOf(Exports.KeptCopy(file)));
    }

    [LinuxTheory]
    [InlineData(OddFile.Pipe, "it is not a regular file")]
    [InlineData(OddFile.Endless, "it is not a regular file")]
    [InlineData(OddFile.TooLong, "it is larger than 1 MiB")]
    public void An_export_over_what_is_no_regular_file_of_a_sane_size_is_refused_in_one_line_and_changes_nothing(
        OddFile kind, string reason)
    {
        var file = Exports.InStore(DataMgr.LevelUrl(2));
        var odd = new FileInfo(OddFiles.Make(Path.Combine(Runtime.Current.Options.DataFolder, file), kind));
        var asItWas = (odd.LinkTarget, odd.Length);
        Load(TestLevel.Row(Red));
        _maker.level = 2;

        Press(ref _maker.exportDataJson);

        // Keeping the old file means reading it, and a pipe without a writer or an endless device
        // would never finish, so the refusal has to come before such a read.
        Assert.Equal($"Cannot keep {file} before replacing it: {reason}", Assert.Single(Log.Errors));
        // FileInfo caches what it has read; without this the check below would compare the old
        // values with themselves.
        odd.Refresh();
        Assert.Equal(asItWas, (odd.LinkTarget, odd.Length));
        Assert.Null(BytesOf(Exports.KeptCopy(file)));
    }

    /// <summary>The level with its angles to the hundredth of a degree that shipped files have.</summary>
    private static string Rounded(string json)
    {
        var level = GameJson.Read<LevelData>(json)!;
        var holders = level.cabinDatas.Concat<BoatHolderData>(level.conveyorBeltDatas);
        foreach (var euler in level.boatDatas.Select(boat => boat.euler).Concat(holders.Select(holder => holder.euler)))
            (euler.x, euler.y, euler.z) = (Round(euler.x), Round(euler.y), Round(euler.z));
        return GameJson.Write(level);

        // Gives hundredths of a degree within one turn, so that equal directions compare equal:
        // -90 becomes -9000 + 36000 = 27000, the same as 270, and 359.999 rounds to 36000 and
        // becomes 0. Adding a full turn keeps the remainder from going negative for angles down to
        // -360.
        static float Round(float degrees) => (MathF.Round(degrees * 100) + 36000) % 36000;
    }

    private List<Node> Load(TestLevel level)
    {
        _maker.levelTextAsset = new TextFile("level", level.LevelJson);
        Press(ref _maker.useSaveData);
        // A copy, so that a test can compare these nodes with whatever the children are later.
        return [.. Children];
    }
}
