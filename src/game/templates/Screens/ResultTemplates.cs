/*
 * Lays out the win and fail dialogs as node trees. Both methods take a dialog that already exists
 * and give its click handlers to the buttons, so the tree and the dialog stay tied to one
 * instance. Win also binds nodes into the dialog's fields through out arguments. Both trees end in
 * the row built by Choices, which sets the home button beside the one that goes on.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The dialogs at the end of a level.</summary>
internal static class ResultTemplates
{
    /// <summary>
    /// Neither panel is hidden here, so which one shows is up to the dialog that holds both nodes.
    /// </summary>
    public static UiNode Win(WinDialog dialog) => Backdrop("Dialog").AddChildren(
        Panel(1040, 1560).At(0, -30).Bind(out dialog.collectItemNode).AddChildren(
            Ribbon("打卡成功").Anchored(0.5f, 1).At(0, 26),
            AlbumTemplates.Page(Box("Page", 960, 1400)).At(0, -18).Bind(out dialog.collectItem)),
        Panel("顺利通关", 860, 1040).Bind(out dialog.settleNode).AddChildren(
            Picture("rays", 600).At(0, 150).With(Motion.Spin(-14)),
            Picture("win").At(0, 165),
            Prose("Result", "游客全部出发啦！", 52, 740, 110).At(0, -190).Bind(out dialog.resultText),
            Choices(dialog.OnClickCloseBtn, "NextLevelButton", "next", "下一关", dialog.OnClickNextLevelBtn)));

    public static UiNode Fail(FailDialog dialog) => Backdrop("Dialog").AddChildren(Panel(860, 1040).AddChildren(
        Ribbon("挑战失败", "ribbon-grey").Anchored(0.5f, 1),
        Picture("fail").At(0, 165),
        Prose("Result", "码头堵住了，换个顺序再试试", 48, 740, 110).At(0, -185),
        Choices(dialog.OnClickCloseBtn, "RetryButton", "retry", "再试一次", dialog.OnClickReTryBtn)));

    /// <summary>Back to the menu, or on.</summary>
    private static UiNode Choices(Action onClose, string name, string icon, string caption, Action onGo) => Row(
        "Buttons",
        spacing: 36,
        IconButton("CloseButton", "home", UiPalette.Blue, 150, onClose),
        Button(name, icon, caption, UiPalette.Green, 490, 150, onGo).With(Motion.Breathe())).At(0, -370);
}
