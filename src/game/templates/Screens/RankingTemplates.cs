/*
 * Builds the friends' and provinces' ranking dialogs on a shared Frame, which supplies the titled
 * panel, the back button, the list's well and the share button. The provinces' rows and the
 * picker's options come from Card, which hides them, so the lists look empty until something
 * activates them.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The two rankings. Nothing feeds them, so their rows start hidden.</summary>
internal static class RankingTemplates
{
    private const float ListWidth = 780;
    private const float ListHeight = 880;

    /// <summary>
    /// The podium and the notice are children of the Ranking box, so they move and hide with it.
    /// </summary>
    public static UiNode Friends(FriendRankDialog dialog) => Backdrop("Dialog").AddChildren(
        Frame("好友排行", dialog.OnClickBackBtn, dialog.Share).AddChildren(
            Box("Ranking", ListWidth, ListHeight).At(0, 50).Bind(out dialog.rawImage).AddChildren(
                Picture("podium").At(0, 90),
                Prose("Empty", "暂无好友排行", 52, 700, 90).At(0, -240)),
            IconButton("AuthButton", "gear", UiPalette.Orange, 120, dialog.OpenSetting).At(-320, -490)
                .Bind(out dialog.settingButton)));

    public static UiNode Provinces(ProvinceRankDialog dialog)
    {
        var list = ScrollColumn("Ranking", ListWidth, ListHeight, spacing: 16, out var rows).At(0, 50);
        // The first three rows carry medals and the fourth a text for its mark, so the array's
        // order matters.
        dialog.items = [MedalRow(1), MedalRow(2), MedalRow(3), RankRow(Prose("text", "", 48, 96, 80))];
        rows.AddChildren(dialog.items);
        // The picker comes last so that it covers the list and the tips once it is shown.
        return Backdrop("Dialog").AddChildren(Frame("省份排行", dialog.OnClickBackBtn, dialog.Share).AddChildren(
            list,
            Prose("Tips", "", 52, 700, 90).At(0, -190).Bind(out dialog.tips).AddChildren(Picture("podium").At(0, 330)),
            Picker().At(0, 50).Hidden().Bind(out dialog.selectPanel)));
    }

    /// <summary>
    /// Panel gets no close action, because the cross is added here under the name BackButton;
    /// passing one would make two crosses.
    /// </summary>
    private static UiNode Frame(string title, Action onBack, Action onShare) => Panel(title, 880, 1200).AddChildren(
        CloseButton(onBack, "BackButton"),
        Well("Well", ListWidth, ListHeight).At(0, 50),
        Button("ShareButton", "share", "分享", UiPalette.Blue, 340, 120, onShare).At(0, -490));

    private static UiNode MedalRow(int rank) => RankRow(Picture($"medal-{rank}", 96));

    /// <summary>
    /// The mark sits inside a node of its own, so a medal and a text take the same place in the
    /// row.
    /// </summary>
    private static UiNode RankRow(UiNode mark) => Card("Row").With(new ProvinceRankItem()).AddChildren(
        new UiNode("rank").At(-295, 0).AddChildren(mark),
        Prose("name", "", 46, 340, 80).AlignedLeft().At(-50, 0),
        Prose("score", "", 46, 200, 80).At(240, 0));

    private static UiNode Picker()
    {
        // With a null handler the option still gets its button and click sound, but an empty list
        // of actions.
        var option = Card("Option").Pressable(onClick: null).AddChildren(Prose("name", "", 46, 660, 80));
        var picker = new ProvinceSelect { items = [option] };
        // The list is 120 shorter and 60 lower than the well, which leaves a strip from 320 to 440
        // at the top for the current choice at 380.
        var list = ScrollColumn("Options", ListWidth, ListHeight - 120, spacing: 16, out var options).At(0, -60);
        options.AddChildren(option);
        return Well("Picker", ListWidth, ListHeight).With(picker)
            .AddChildren(Prose("Current", "", 46, 700, 80).At(0, 380).Bind(out picker.currentText), list);
    }

    /// <summary>
    /// Leaves 20 free on either side of the list. A layout lines up active children only, so a
    /// hidden card takes no room.
    /// </summary>
    private static UiNode Card(string name) => Shape(name, ListWidth - 40, 116, 28, UiPalette.Cream).Hidden();
}
