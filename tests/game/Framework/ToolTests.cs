/*
 * Covers the static helpers of Tool and its neighbours: list pops, nearest search, shuffles,
 * weighted draws, random ranges, dates, colours, text, node walks, and the bridge between promises
 * and tasks. Many expectations fix exact results at the edges, such as ties, empty lists and odd
 * lengths, so a change to a helper shows up here even when its usual results stay the same. Tests
 * of random helpers check ranges and reachable results instead of single draws.
 */
namespace Quayside.Game.Tests;

public sealed class ToolTests : FrameworkRig
{
    [Fact]
    public void Pops_take_from_their_end_and_no_more_than_there_is()
    {
        // One list runs through all the calls below, so each expectation depends on what the calls
        // before it removed.
        List<int> list = [0, 1, 2, 3, 4, 5, 6, 7, 8];

        // With no match the result is the default of the type, here 0, and the list stays whole.
        Assert.Equal(0, Tool.PopTarlement(list, item => item > 100));
        Assert.Equal([8, 7], Tool.PopEmentCount(list, 2));
        Assert.Equal([0, 1], Tool.ShiftEmentCount(list, 2));
        Assert.Equal([], Tool.ShiftEmentCount(list, -1)!);
        // The list is 2 to 6 at this point. Only the 2 leaves it, as the next line shows by
        // finding 4 as the first even number.
        Assert.Equal([2], Tool.GetEmentCountFromIndex(list, 3, 1));
        Assert.Equal(4, Tool.PopTarlement(list, int.IsEvenInteger));
        // The rule names the elements to pass over, not those wanted. A rule that holds for
        // everything therefore gives 0, and the odd rule on 3, 5 and 6 leaves only 6 to pick.
        Assert.Equal(0, Tool.PopRandElementByRule(list, _ => true));
        Assert.Equal(6, Tool.PopRandElementByRule(list, int.IsOddInteger));
        Assert.Equal([5], Extends.RemoveAll(list, item => item == 5));
        Assert.Equal([3], Tool.PopEmentCount(list, 9));
        // Asking for more than there is gives what is left, but an empty list gives null and not
        // an empty list.
        Assert.Null(Tool.PopEmentCount(list, 1));
        Assert.Equal((0, 0), (Tool.Shiftlement(list), Tool.PopRandElement(list)));
    }

    /// <summary>
    /// The second character of an item is its distance. Two or three equal items come out reversed,
    /// while four keep their order, so the sort is not stable and its tie orders are fixed case by
    /// case.
    /// </summary>
    [Theory]
    [InlineData("a0 b0", "b0 a0")]
    [InlineData("a0 b0 c0", "c0 b0 a0")]
    [InlineData("a0 b0 c1", "b0 a0 c1")]
    [InlineData("a0 b0 c0 d0", "a0 b0 c0 d0")]
    [InlineData("a2 b1 c3 d1 e0", "e0 b1 d1 a2 c3")]
    public void The_nearest_is_found_by_sorting_with_fixed_tie_orders(string given, string sorted)
    {
        var items = given.Split(' ').ToList();

        Assert.Equal(sorted[..2], Tool.FindNearestEle('0', items, (item, origin) => item[1] - origin));
        // The search sorts the caller's own list, so the new order is part of the result.
        Assert.Equal(sorted, string.Join(' ', items));
    }

    [Fact]
    public void Shuffles_lose_nothing_and_reach_every_order()
    {
        var orders = Enumerable.Range(0, 200).Select(_ =>
        {
            List<int> items = [1, 2, 3];
            Tool.ShuffleList(items);
            return string.Concat(items);
        });
        var tossed = Enumerable.Range(0, 40).ToList();
        // This comparer contradicts itself from call to call. The sort still has to end and to
        // keep all 40 items.
        SmallSort.Sort(tossed, (_, _) => Tool.Rand() < 0.5f ? -1 : 1);

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 40), tossed.Order());
    }

    /// <summary>
    /// The weights add up to 4. A draw of 0.25 lands on 1, the inclusive end of b, and 0.26 lands
    /// on 1.04, in d. The draws 0 and 1 must skip the weightless a and e at the ends.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.26f, 3)]
    [InlineData(1, 3)]
    public void A_weighted_draw_never_falls_on_an_entry_without_weight(float draw, int index) =>
        Assert.Equal(index, Tool.IndexByWeight([('a', 0), ('b', 1), ('c', 0), ('d', 3), ('e', 0)], draw));

    [Fact]
    public void A_weighted_pop_removes_just_its_pick()
    {
        List<(string, float)> entries = [("a", 0), ("b", 2)];

        Assert.Equal("b", Tool.GetRandomEleInWeight(entries));
        Assert.Equal("b", Tool.PopRandomEleInWeight(entries));
        // What remains has no weight, so nothing can be picked: the result is null and "a" stays.
        Assert.Null(Tool.PopRandomEleInWeight(entries));
        Assert.Equal([("a", 0)], entries);
    }

    [Fact]
    public void Draws_keep_to_their_ranges()
    {
        // The lower bound is included and the upper one is not.
        Assert.Equal([-2, -1, 0], Enumerable.Range(0, 100).Select(_ => Tool.GetNumBetween(-2, 1)).Distinct().Order());
        for (var i = 0; i < 100; i++)
        {
            // The corners are given with the larger X first, so the helper must accept them in
            // either order. The fan of 60 degrees reaches 30 to each side of its axis.
            var between = Tool.GetRandPosBetweenVec3s(new Vector3(4, 1, -1), new Vector3(2, 1, 1));
            var inFan = Tool.GetRankPosInArcArea(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60, 2, 3);
            Assert.True(between is { X: >= 2 and <= 4, Y: 1, Z: >= -1 and <= 1 }, $"{between}");
            Assert.True(inFan.Length() is >= 2 and <= 3 && Maths.Angle(inFan, Vector3.UnitZ) <= 30, $"{inFan}");
        }
    }

    /// <summary>
    /// Two minutes across midnight count as a later day, and nearly 24 hours within one date do
    /// not. The case a month on has the same day number, so the whole date must be compared.
    /// </summary>
    [Theory]
    [InlineData("2026-03-05 23:59", "2026-03-06 00:01", true)]
    [InlineData("2026-03-05 12:00", "2026-04-05 12:00", true)]
    [InlineData("2026-03-05 00:01", "2026-03-05 23:59", false)]
    [InlineData("2026-03-06 12:00", "2026-03-05 12:00", false)]
    public void A_later_day_is_a_later_date(DateTime last, DateTime now, bool later) =>
        Assert.Equal(later, Tool.IsLatterDay(last.Ticks, now.Ticks));

    /// <summary>
    /// The alpha argument only fills in for a text without one: 128 becomes 80 in hex, but the 40
    /// in the third text wins over it. A seventh digit on its own is ignored.
    /// </summary>
    [Theory]
    [InlineData("#00FF00", null, "#00FF00FF")]
    [InlineData("0x0a0b0c", (byte)128, "#0A0B0C80")]
    [InlineData("00FF0040", (byte)128, "#00FF0040")]
    [InlineData("#1234567", null, "#123456FF")]
    public void Colour_texts_are_read_in_every_form(string text, byte? alpha, string written) =>
        Assert.Equal(written, Tool.ColorToHex((ByteColour)Tool.HexToColor(text, alpha)));

    [Fact]
    public void Texts_are_formatted_and_bad_ones_refused()
    {
        Assert.Equal(
            "<color=w>a <color=r>cat</color></color>",
            Tool.ColorFulStr("a cat", "w", new Dictionary<string, string> { ["cat"] = "r" }));
        Assert.Equal("<color=r>a</color><color=g>b</color>", Tool.ConvertColorStrArr(["a", "b"], ["r", "g"]));
        // The hour is left out, so 1:02:03 reads as 02:03.
        Assert.Equal("02:03", Tool.FormatTimeSpanToMinAndSecond(new TimeSpan(1, 2, 3)));
        Assert.Equal(1000, Tool.ConvertDateTimeToMillSec(DateTime.UnixEpoch.AddSeconds(1)));
        Assert.Equal((15, 12), (Tool.ParseHex("F"), Tool.ParseHex("12")));
        Assert.Equal(ColorTypeEnum.Blue, Tool.FindEnumValueByEnumStr<ColorTypeEnum>("Blue"));
        // A number is not taken as the name of an enum value and gives the default.
        Assert.Equal(default, Tool.FindEnumValueByEnumStr<ColorTypeEnum>("2"));
        Assert.Throws<FormatException>(() => Tool.ParseHex("a"));
        Assert.Throws<FormatException>(() => Tool.HexToColor("#GG0000"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tool.HexToColor("#FFF"));
    }

    [Fact]
    public void Walks_cope_with_children_that_are_removed_on_the_way()
    {
        var root = new Node("root").AddChildren(new Node("a").AddChildren(new Node("a1")), new Node("b"), new Node("c"));
        root.TraversalExecute(node => Notes.Add(node.Name));
        // Going from the last child to the first keeps the remaining positions valid while
        // children are destroyed. Unlike the walk above, it visits direct children only, so a1
        // gets no note.
        Tool.ReverseChildrenAction(root, child =>
        {
            Notes.Add($"-{child.Name}");
            child.DestroyNow();
        });

        Assert.Equal(["root", "a", "a1", "b", "c", "-c", "-b", "-a"], Notes);
    }

    [Fact]
    public async Task Promises_and_tasks_carry_values_and_failures_to_each_other()
    {
        var (promise, source, failure) = (new Promise<int>(), new TaskCompletionSource<int>(), new FormatException());
        var (task, fromTask) = (promise.ToTask(), source.Task.ToPromise());
        promise.Resolve(4);
        source.SetResult(5);

        AwaitWork(fromTask);
        Assert.Equal(5, fromTask.Value);
        Assert.Equal(4, await task);
        // The failure is there without a step when the task has already ended, and it is the same
        // exception instance in both directions, not a wrapper.
        Assert.Same(failure, Task.FromException<int>(failure).ToPromise().Failure);
        Assert.Same(failure, await Assert.ThrowsAsync<FormatException>(Promise.Rejected(failure).ToTask));
    }
}
