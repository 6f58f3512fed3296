using System.Collections.Concurrent;

namespace Quayside.Editor;

/// <summary>The latest lines of the log, and the files that the tools have written.</summary>
internal sealed class LogPanel : UiComponent
{
    private const int LinesKept = 200;
    private const float LineFontSize = 15;

    // The loader reports every file twice, which would bury the tools' own lines.
    private const string LoaderChatter = "aa load ";

    private readonly ConcurrentQueue<(string Text, Colour Colour)> _arrived = new();
    private UiScrollView _list = null!;

    // Errors may have scrolled out of sight.
    private UiText _tally = null!;
    private int _errors;
    private (string Text, Colour Colour)? _lastLine;
    private int _repeats;

    public static UiNode Build()
    {
        var panel = new LogPanel();
        return ListPane("Log", Theme.LogArea, spacing: 3, out panel._list).With(panel).AddChildren(
            Label("", 200, Theme.Bad, Theme.SmallFontSize, bold: true).Anchored(0, 1).At(160, -18).Bind(out panel._tally),
            Button("Clear", panel.Clear, width: 64, height: 24).Anchored(1, 1).At(-32 - Theme.Margin, -19));
    }

    protected override void OnEnabled()
    {
        Log.Written += OnLogged;
        Exports.Written += OnExported;
    }

    protected override void OnDisabled()
    {
        Log.Written -= OnLogged;
        Exports.Written -= OnExported;
    }

    protected override void OnLateStep()
    {
        if (_arrived.IsEmpty)
            return;
        while (_arrived.TryDequeue(out var line))
            Append(line);
        while (_list.Content.Children.Count > LinesKept)
            _list.Content.Children[0].DestroyNow();
        _list.ScrollTo(float.MaxValue);
    }

    private static UiNode Row(string words, Colour colour)
    {
        var row = Label("", Theme.LogArea.Width - 2 * Theme.Margin, colour, LineFontSize).Bind(out UiText text);
        (text.Wrap, text.ShrinkToFit) = (true, false);
        return Show(row, words);
    }

    // A row is as tall as its wrapped lines, also when a count makes them more: its text is centred in it, and a row too
    // short for it would draw its last line over the next entry and its first over the one before, or past the list's top.
    private static UiNode Show(UiNode row, string words)
    {
        var text = row.Require<UiText>();
        text.Text = words;
        row.Size = row.Size with { Y = text.NaturalHeight };
        return row;
    }

    // A repeat is counted in its line: the checker logs one for every traveller too many, which would bury its other verdicts.
    private void Append((string Text, Colour Colour) line)
    {
        _repeats = line == _lastLine ? _repeats + 1 : 1;
        _lastLine = line;
        if (_repeats > 1)
        {
            Show((UiNode)_list.Content.Children[^1], $"{line.Text}  (×{_repeats})");
            return;
        }

        _list.Content.AddChildren(Row(line.Text, line.Colour));
        if (line.Colour == Theme.Bad)
            _tally.Text = ++_errors == 1 ? "1 error" : $"{_errors} errors";
    }

    private void Clear()
    {
        _list.Content.Clear();
        (_errors, _tally.Text, _lastLine) = (0, "", null);
    }

    private void OnLogged(LogLevel level, string message)
    {
        // A failure's stack is in the log file.
        var firstLine = message.Split('\n', 2)[0];
        var colour = level switch { LogLevel.Error => Theme.Bad, LogLevel.Warning => Theme.Highlight, _ => Theme.Ink };
        if (!message.StartsWith(LoaderChatter, StringComparison.Ordinal))
            _arrived.Enqueue((firstLine, colour));
    }

    private void OnExported(string file, string? kept) =>
        _arrived.Enqueue((kept is null ? $"Wrote {file}" : $"Wrote {file}; the previous one is in {kept}", Theme.Good));
}
