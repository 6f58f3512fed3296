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
