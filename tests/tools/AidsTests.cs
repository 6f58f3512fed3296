/*
 * Checks editor aids by raising a flag on a component and then looking at the node tree. The
 * constructor switches to edit mode first, because the seat adjuster and the name copier work
 * there. The level checker must do nothing in that mode, so its test only lets time pass.
 */
namespace Quayside.Tools.Tests;

public sealed class AidsTests : ToolRig
{
    public AidsTests() => Runtime.IsEditing = true;

    [Fact]
    public void The_seat_adjuster_fills_and_spaces_the_seats_and_then_removes_all_trace()
    {
        var boat = Assets.Keyed.Load<Template>("RedSeat4").MakeInstance();
        var seats = boat.Require("seats").Children;
        var rows = seats.Select(seat => seat.LocalPosition.Z).ToList();
        var figure = Assets.Keyed.Load<Template>(AuthoringTemplates.SeatedFigure);
        var adjuster = boat.Add(new SeatAdjuster { sitRole = figure, x = 0.5f, y = 2 });

        Press(ref adjuster.spawnSitRole);
        Press(ref adjuster.setSitPos);
        Assert.All(seats, seat => Assert.Equal(new Vector3(1.2f), Assert.Single(seat.Children).LocalScale));
        // From seat to seat x alternates between -0.5 and 0.5, and y becomes 2, while z must stay
        // as the template had it, which is why the rows were read before the presses.
        Assert.Equal(
            new[] { -0.5f, 0.5f, -0.5f, 0.5f }.Zip(rows, (x, z) => new Vector3(x, 2, z)),
            seats.Select(seat => seat.LocalPosition));

        // One seat is emptied by hand, so clearing has to cope with a seat that holds no figure.
        seats[1].Children[0].DestroyNow();
        Press(ref adjuster.clear);
        Assert.All(seats, seat => Assert.Empty(seat.Children));
        Assert.Null(boat.Get<SeatAdjuster>());
    }

    [Fact]
    public void Names_are_copied_in_pre_order_until_they_run_out()
    {
        var from = new Node("a").AddChildren(new Node("b").AddChildren(new Node("c")));
        var to = new Node("1").AddChildren(new Node("2"), new Node("3"), new Node("4"));
        var tool = Scenes.Add(new Node("tool")).Add(new EditorTool { tarCopyTrans = from, tarPasteTrans = to });

        Press(ref tool.action);

        // Four nodes meet three names, so the last keeps its own.
        Assert.Equal(["a", "b", "c", "4"], to.Tree().Select(node => node.Name));
    }

    [Fact]
    public void A_tool_that_is_for_play_only_rests_in_edit_mode()
    {
        var checker = Scenes.Add(new Node("checker")).Add(new LevelDataChecker { action = true });

        RunFor(1);

        Assert.True(checker.action);
    }
}
