/*
 * Opens the two rankings from the menu and feeds the province dialog by hand, since no entries
 * arrive in these tests. Rows are compared by the texts found in them, and the picker through its
 * onSelect callback.
 */
namespace Quayside.Game.Tests;

public sealed class RankingTests
{
    [Fact]
    public void Both_rankings_open_from_the_menu_without_any_entries()
    {
        using var game = new GameRig().Login();

        game.Press("FriendRankButton");
        Assert.False(game.WaitFor<FriendRankDialog>().settingButton.Node.Active);
        game.Press("BackButton");
        game.Press("ProvinceRankButton");

        Assert.Equal("加载中", game.WaitFor<ProvinceRankDialog>().tips.Text);
        Assert.Empty(game.Shown<ProvinceRankItem>());
    }

    [Fact]
    public void Rows_are_filled_and_added_as_needed_and_an_unknown_province_is_dropped()
    {
        using var game = new GameRig().Login();
        game.Press("ProvinceRankButton");
        var dialog = game.WaitFor<ProvinceRankDialog>();

        dialog.StartRoutine(dialog.LoadItems([("浙江", 9), ("未知", 8), ("四川", 7), ("海南", 6), ("甘肃", 5), ("陕西", 4)]));
        // The rows are filled by a routine, which needs frames to run.
        game.Step(6);
        Assert.False(dialog.tips.Node.Active);

        // Ranks are counted after the unknown province is dropped: 甘肃 is fifth in the input but
        // gets rank 4. The first three rows carry no number as text.
        Assert.Equal(
            ["浙江 9", "四川 7", "海南 6", "4 甘肃 5", "5 陕西 4"],
            game.Shown<ProvinceRankItem>().Select(row => string.Join(' ', row.Node.InTree<UiText>().Select(text => text.Text))));
    }

    [Fact]
    public void The_picker_reports_a_choice_once_however_often_it_was_filled()
    {
        using var game = new GameRig().Login();
        game.Press("ProvinceRankButton");
        var picker = game.WaitFor<ProvinceRankDialog>().selectPanel;
        var chosen = new List<string>();
        picker.onSelect = chosen.Add;
        picker.Show();

        // Filled twice on purpose: a listener left on a row by the first filling would report the
        // tap a second time.
        foreach (var last in new[] { "四川", "海南" })
        {
            picker.SetOptions(["浙江", last]);
            game.RunFor(0.3f);
        }

        game.Tap(GameRig.ScreenPointOf(picker.items[1]));

        Assert.Equal(["海南"], chosen);
        Assert.Equal("当前位置:海南", picker.currentText.Text);
    }
}
