namespace Quayside.Game;

public sealed partial class GameScene
{
    private const string CannotSave = "进度无法保存：";
    private const float SaveTipSeconds = 3;

    /// <summary>
    /// Tells the player once that progress is not being saved, and why, so that a win is not lost at the quit without a
    /// word; again only if saving fails anew after it had worked. A failure before this scene is told when it opens.
    /// </summary>
    protected override void OnStep()
    {
        if (Preferences.Current.TakeNewFailure() is { } failure)
            UIMgr.ShowTip(CannotSave + Reason(failure), SaveTipSeconds, pa: UIMgr.TipPaNode);
    }

    private static string Reason(Preferences.Failure failure) => failure switch
    {
        // On a line of its own, so that the tip can stay large enough to read.
        { At: Preferences.Step.KeepingDamaged } => $"损坏存档无法备份\n（{Reason(failure with { At = Preferences.Step.Writing })}）",
        { Cause: UnauthorizedAccessException, At: Preferences.Step.Reading } => "没有读取权限",
        { Cause: UnauthorizedAccessException } => "没有写入权限",
        { Cause: IOException full } when FileFault.IsDiskFull(full) => "磁盘已满",
        { Cause: IOException readOnly, At: Preferences.Step.Writing } when FileFault.IsReadOnlyDisk(readOnly) => "存档位置只读",
        { At: Preferences.Step.Reading } => "存档无法读取",
        _ => "存档无法写入",
    };
}
