/*
 * Builds the main menu: the swaying logo, the settings button, a large start button and a row of
 * four tiles, all wired to the StartBoard's handlers. Logo and SettingButton can be called on
 * their own, and the game board uses the latter too.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The menu board, and the title that it shares with the start scene.</summary>
internal static class MenuTemplates
{
    /// <summary>
    /// DebugButton has a clear image, so it is unseen but can be pressed, and it skips Pressable
    /// and therefore the click sound. The four tiles and their gaps take 4 * 214 + 3 * 30 = 946.
    /// </summary>
    public static UiNode Board(StartBoard board) => Layer("Board").AddChildren(
        Logo(),
        SettingButton(board.OnClickSettingBtn),
        Box("DebugButton", 160, 160).Anchored(1, 1).At(-80, -80)
            .With(new UiImage { Colour = Colour.Clear }, new UiButton { OnClick = [board.OnClickDebugBtn] }),
        Button("StartButton", "play", "开始游戏", UiPalette.Green, 620, 180, board.OnClickStartBtn).At(0, -490)
            .With(Motion.Breathe()),
        Row(
            "Tiles",
            spacing: 30,
            MenuTile("CollectButton", "album", "图鉴", UiPalette.Orange, board.OnClickCollectBtn),
            MenuTile("FriendRankButton", "friends", "好友排行", UiPalette.Purple, board.OnClickFriendRankBtn),
            MenuTile("ProvinceRankButton", "pin", "省份排行", UiPalette.Red, board.OnClickProvinceRankBtn),
            MenuTile("ShareButton", "share", "分享", UiPalette.Blue, board.OnClickShareBtn)).At(0, -760));

    /// <summary>
    /// Sway overwrites the picture's local position, so the height of 560 belongs to the node
    /// around it.
    /// </summary>
    public static UiNode Logo() =>
        new UiNode("Title").At(0, 560).AddChildren(Picture("logo").With(Motion.Sway(new Vector2(0, 9), seconds: 4)));

    public static UiNode SettingButton(Action onClick) =>
        IconButton("SettingButton", "gear", UiPalette.Blue, 112, onClick).Anchored(0, 1).At(80, -80);

    private static UiNode MenuTile(string name, string icon, string caption, Tone tone, Action onClick) =>
        Tile(name, icon, tone, 214, onClick, Caption("Caption", caption, 39, 190, tone.Dark));
}
