/*
 * Builds the settings dialog and the debug panel and connects their buttons to the handlers of the
 * component behind them. Settings fills in a dialog that the caller has made, while DebugPanel
 * creates its own component and attaches it to the tree it returns. SwitchRow supplies the three
 * toggles, which carry no click action of their own.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The settings dialog and the developers' hidden panel.</summary>
internal static class SettingsTemplates
{
    public static UiNode Settings(SettingDialog dialog)
    {
        // The order counts for whoever indexes the array: on is 0, off is 1.
        dialog.switchSps = [UiArt.Picture("switch-on"), UiArt.Picture("switch-off")];
        // Paired buttons fill the panel's inner width exactly: 358 + 24 + 358 = 740, the width of
        // the switch rows. Continue shares its handler with the panel's close button. It and the
        // home button are bound so that the dialog can reach them.
        return Backdrop("Dialog").AddChildren(Panel("设置", 860, 1180, dialog.OnClickCloseBtn).AddChildren(
            Box("Switches", 740, 430).At(0, 255).With(new UiLayout { Spacing = 18 }).Bind(out dialog.switchersPa).AddChildren(
                SwitchRow("ShakeSwitch", "shake", "震动"),
                SwitchRow("SoundSwitch", "sound", "音效"),
                SwitchRow("MusicSwitch", "music", "音乐")),
            Row(
                "Policies",
                spacing: 24,
                Button("PrivacyButton", "shield", "隐私政策", UiPalette.Blue, 358, 116, dialog.OnClickPrivacyBtn),
                Button("AgreementButton", "document", "用户协议", UiPalette.Blue, 358, 116, dialog.OnClickAgreementBtn)).At(0, -60),
            Button("LogoutButton", "logout", "退出登录", UiPalette.Red, 358, 116, dialog.OnClickLogoutBtn).At(0, -204),
            Shape("Rule", 740, 6, 3, UiPalette.Well).At(0, -312),
            Row(
                "Ways",
                spacing: 24,
                Button("BackButton", "home", "主页", UiPalette.Orange, 358, 146, dialog.OnClickBackBtn).Bind(out dialog.backBtnGO),
                Button("ContinueButton", "play", "继续", UiPalette.Green, 358, 146, dialog.OnClickCloseBtn)
                    .Bind(out dialog.continueBtnGO)).At(0, -436)));
    }

    public static UiNode DebugPanel()
    {
        var panel = new DebugPanel();
        // Made ahead of the tree to set its wrapping and top alignment. Its box is 420 high inside
        // a clipped well of 460, so a longer log is cut at the well's edge instead of running over
        // the buttons.
        var log = new UiText { FontSize = 30, Bold = false, Wrap = true, VerticalAlign = VerticalAlign.Top };
        // Built before the tree because the input component needs the label that this expression
        // binds. The image has to catch the pointer, or a tap on the field would find nothing to
        // land on.
        var field = Shape("LevelField", 358, 116, 28, Colour.White).Outlined(5, UiPalette.Wood)
            .Set<UiImage>(image => image.CatchesPointer = true)
            .AddChildren(Prose("Text", "", 50, 300, 90).AlignedLeft().Unwrapped().Bind(out UiText label));
        return Backdrop("DebugPanel").With(panel).AddChildren(Panel("调试面板", 860, 1000, panel.CloseSelf).AddChildren(
            Well("Log", 740, 460).At(0, 150).With(new UiClip()).AddChildren(
                Box("Text", 690, 420).With(log).AlignedLeft().Inked(UiPalette.Ink).Bind(out panel.panelText)),
            Row(
                "Jump",
                spacing: 24,
                field.With(new UiInput { Label = label, Placeholder = "关卡号" }).Bind(out panel.levelInputField),
                Button("JumpButton", "next", "跳转关卡", UiPalette.Green, 358, 116, panel.OnClickJumpLevelBtn)).At(0, -190),
            Row(
                "Clear",
                spacing: 24,
                Button("ClearLogButton", "document", "清空日志", UiPalette.Blue, 358, 116, panel.ClearLog),
                Button("ClearDataButton", "bin", "清除存档", UiPalette.Red, 358, 116, panel.OnClickClearPlayerDataBtn)).At(0, -350)));
    }

    /// <summary>The dialog takes a row's second child for the switch.</summary>
    private static UiNode SwitchRow(string name, string icon, string caption)
    {
        // No click action is given here. The name goes on the toggle and not on the row, so a
        // search for "SoundSwitch" finds the picture itself.
        var toggle = Picture("switch-on").At(245, 0).Pressable(onClick: null);
        toggle.Name = name;
        // The badge carries both icon and caption to keep the toggle second; making the caption a
        // child of the row would shift it. The caption's 220 counts from the badge, so it stands
        // at -296 + 220 = -76 in the row.
        return Well("Row", 740, 130).AddChildren(
            Shape("Label", 92, 92, 46, UiPalette.Wood, UiPalette.DarkWood).At(-296, 0)
                .AddChildren(Icon(icon, 64), Prose("Caption", caption, 52, 280, 90).AlignedLeft().At(220, 2)),
            toggle);
    }
}
