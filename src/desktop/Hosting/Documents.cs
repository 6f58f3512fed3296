/*
 * Holds the user agreement and the privacy notice as titled lists of sections, each with a
 * heading, a Chinese text and an English one. The agreement is fixed and made once. The privacy
 * notice is made on each call, because it names the save folder and words its section on sending
 * to suit the content host.
 */
using Quayside.Game;

namespace Quayside.Desktop;

/// <summary>
/// The order of the sections is the order in which DocumentPage stacks them.
/// </summary>
internal sealed record Document(string Title, IReadOnlyList<Section> Sections);

/// <summary>A paragraph in Chinese with its English rendering.</summary>
internal sealed record Section(string Heading, string Chinese, string English);

/// <summary>
/// What the host tells the player about this build. Whoever changes what the game stores or sends changes this too.
/// </summary>
internal static class Documents
{
    /// <summary>
    /// Shared by the three wordings of the section, so the heading is the same whichever applies.
    /// </summary>
    private const string WhatIsSent = "发送什么 · What is sent";

    public static Document Agreement { get; } = new("用户协议",
    [
        new(
            "免费游玩 · Free to play",
            "《彩舟码头》桌面版可以免费游玩，没有任何付费内容。",
            "The desktop version of Quayside is free to play. Nothing in it costs money."),
        new(
            "登录 · Logging in",
            "没有账号。登录只是以本机玩家的身份进入游戏，退出登录不会删除进度。",
            "There are no accounts. Logging in opens the game for the local player; logging out keeps your progress."),
        new(
            "广告与分享 · Ads and sharing",
            "广告只是三秒倒计时。分享按钮不会发布任何内容，排行榜也没有其他玩家的数据。",
            "An advertisement is only a three-second countdown. Sharing posts nothing, and the rankings hold no other players."),
        new(
            "你的进度 · Your progress",
            "进度只保存在这台电脑上，删除后无法找回。游戏按现状提供，不附带任何保证。",
            "Progress lives on this computer only; once deleted, it is gone. The game comes as it is, without warranty."),
    ]);

    /// <summary>
    /// No host, or an empty one, gives the text that nothing is sent; a host that
    /// ContentHostRefusal objects to gives the same with its address; any other gives the request
    /// made at login. The empty case has to come first, as the other two work on the address. The
    /// save folder is printed in the Chinese text only, and the English "folder above" relies on
    /// being shown beneath it.
    /// </summary>
    public static Document Privacy(string saveFolder, string? contentHost) => new("隐私政策",
    [
        new(
            "保存什么 · What is stored",
            "关卡进度、图鉴、设置、道具使用次数、上次启动的时间，以及一份运行日志。",
            "Your level, album, settings, a count of props used, the time of the last start, and a log of the run."),
        new(
            "保存在哪里 · Where",
            $"只在这台电脑上，删除此文件夹中的存档和日志即可清除：\n{saveFolder}",
            "On this computer only. To erase it, delete the save and the log in the folder above."),
        string.IsNullOrEmpty(contentHost)
            ? new(WhatIsSent, "什么都不发送：游戏不连接网络。", "Nothing: the game does not use the network.")
            : DataMgr.ContentHostRefusal(contentHost) is not null
            ? new(
                WhatIsSent,
                $"什么都不发送：内容服务器的地址 {LogText.Address(contentHost)} 无法使用，游戏不会向它请求任何东西，日志中写明了原因。",
                $"Nothing: the content host {LogText.Address(contentHost)} is refused, so the game asks it nothing. "
                + "The log tells why.")
            : new(
                WhatIsSent,
                $"每次登录时向 {LogText.Address(contentHost)} 请求一次关卡顺序。对方能看到你的网络地址，请求中没有你的任何数据。",
                $"Each login asks {LogText.Address(contentHost)} for the level order. It sees your network address, but none of your data."),
        new(
            "没有什么 · What there is not",
            "没有账号，没有统计或跟踪，也没有真实广告。",
            "No accounts, no analytics or tracking, and no real advertisements."),
    ]);
}
