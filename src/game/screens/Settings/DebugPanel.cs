namespace Quayside.Game;

/// <summary>The hidden developer panel, which clears the saved player data or jumps to a level.</summary>
public sealed class DebugPanel : Component
{
    public static DebugPanel ins = null!;

    public UiText panelText = null!;
    public UiInput levelInputField = null!;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void CloseSelf() => Hide();

    public void OnClickClearPlayerDataBtn() => PlayerData.DeleteAll();

    /// <summary>Starts the level in the field afresh, or the current one when the field holds no level number.</summary>
    public void OnClickJumpLevelBtn()
    {
        // By way of the menu, so that no dialog of the old level stays and the in-game board begins anew.
        GameScene.ins.ClearGame(false);
        UIMgr.ShowBoard<StartBoard>();
        if (int.TryParse(levelInputField.Text, out var level) && level >= 1)
            PlayerData.ins.curLevel.Value = level;
        GameScene.ins.StartGame();
    }

    public void ClearLog() => panelText.Text = "";

    /// <summary>Appends a line, marked with its level's letter. The stack trace is not shown.</summary>
    public void Log(string logString, string stackTrace, LogLevel type)
    {
        var letter = type switch
        {
            LogLevel.Error => 'E',
            LogLevel.Warning => 'W',
            _ => 'L',
        };
        panelText.Text += $"{letter}::{logString};\n";
    }

    protected override void OnCreate()
    {
        ins = this;
        Hide();
    }
}
