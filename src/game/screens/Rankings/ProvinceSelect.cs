/*
 * SetOptions starts a routine that fills the rows one after another, and a tap on a row updates
 * the current text before it calls onSelect.
 */
namespace Quayside.Game;

/// <summary>Lists provinces as buttons, and reports the one that is chosen.</summary>
public sealed class ProvinceSelect : Component
{
    public List<Node> items = [];
    public UiText currentText = null!;
    public Action<string>? onSelect;

    public bool inited { get; private set; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void SetCurrent(string text) => currentText.Text = $"当前位置:{text}";

    /// <summary>Fills one option a frame, for which the picker must be shown.</summary>
    public void SetOptions(List<string> opts)
    {
        // True from the start of filling, not from its end.
        inited = true;
        // The routine runs over several frames, so it gets its own copy, which later changes to
        // the caller's list cannot disturb.
        StartRoutine(Fill([.. opts]));
    }

    private IEnumerable<Pause> Fill(string[] options)
    {
        foreach (var (i, option) in options.Index())
        {
            // The first row is the pattern for new ones, so items must begin with at least one.
            if (i >= items.Count)
                items.Add(items[0].Copy(items[0].Parent));
            var row = items[i];
            row.Active = true;
            row.Require("name").Require<UiText>().Text = option;
            var clickActions = row.Require<UiButton>().OnClick;
            // Without this, a row filled before would also report its earlier option.
            clickActions.Clear();
            clickActions.Add(() =>
            {
                SetCurrent(option);
                onSelect?.Invoke(option);
            });
            yield return Pause.NextFrame;
        }
    }
}
