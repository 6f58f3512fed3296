/*
 * Lays out the screen over a running level: the labels' layer, the settings button, the level's
 * number, the album widget and three prop buttons. The texts start empty, and Bind hands them to
 * the GameBoard, which also supplies the click handlers.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The board over a level in play.</summary>
internal static class GameBoardTemplate
{
    /// <summary>
    /// Labels is the first child, so the controls added after it lie over the labels.
    /// </summary>
    public static UiNode Build(GameBoard board) => Layer("Board").AddChildren(
        Layer("Labels").Bind(out board.labelPa),
        Layer("contnet").AddChildren(
            MenuTemplates.SettingButton(board.OnClickSettingBtn),
            Pill("Level", 300, 90).Anchored(0.5f, 1).At(0, -70)
                .AddChildren(Caption("LevelText", "", 50, 250, UiPalette.Navy).At(0, 2).Bind(out board.levelText)),
            AlbumTemplates.Widget().Anchored(0, 1).At(122, -262),
            PropButtons(board).Anchored(0.5f, 0).At(0, 125)));

    /// <summary>
    /// The middle button needs no offset. At 232 wide and 285 apart, the buttons leave gaps of 53.
    /// </summary>
    private static UiNode PropButtons(GameBoard board) => Box("FuncBtns", 840, 190).AddChildren(
        Prop("RefreshButton", "refresh", "刷新", UiPalette.Green, board.OnClickRefreshBtn, out board.refreshCountText).At(-285, 0),
        Prop("RemoveButton", "lift", "移除", UiPalette.Orange, board.OnClickRemoveBtn, out board.removeCountText),
        Prop("SortButton", "sort", "排序", UiPalette.Purple, board.OnClickSortBtn, out board.sortCountText).At(285, 0));

    private static UiNode Prop(string name, string icon, string caption, Tone tone, Action onClick, out UiRichText count)
    {
        // The word and the count share one row without spacing, and their 96 and 84 make 180 of
        // the tile's 232.
        var word = Caption("Caption", caption, 40, 96, tone.Dark);
        var usesLeft = Caption("Count", "", 40, 84, tone.Dark).Bind(out count);
        return Tile(name, icon, tone, width: 232, onClick, word, usesLeft).AddChildren(PlayBadge(76).At(-20, -10));
    }
}
