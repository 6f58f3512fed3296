/*
 * Builds a sheet at the pointer with a title, a scrolling list and, for many choices, a filter,
 * over a dimmed layer that closes it when clicked. Build only puts the nodes together; OnStep
 * makes the rows on the first step and again whenever the filter text has changed. Taking a choice
 * closes the sheet and runs its action, while Escape or a click outside closes it without one.
 */
namespace Quayside.Editor;

/// <summary>A list that drops down at the pointer. A long one has a filter, in which Enter takes the first match.</summary>
internal sealed class Chooser(IReadOnlyList<Choice> choices) : UiComponent
{
    private const float Width = 340;
    private const float RowWidth = Width - 2 * Theme.Margin;
    private const int MostRows = 14;
    private const float HeadHeight = 44;

    private UiScrollView _list = null!;
    private UiInput? _filter;
    /// <summary>
    /// Null until the first Fill, so that even an empty filter counts as a change and the rows get
    /// made.
    /// </summary>
    private string? _filteredBy;

    private string Filter => _filter?.Text ?? "";

    private IEnumerable<Choice> Matches =>
        choices.Where(choice => choice.Caption.Contains(Filter, StringComparison.OrdinalIgnoreCase));

    public static UiNode Build(string title, IReadOnlyList<Choice> choices)
    {
        var chooser = new Chooser(choices);
        // Leaves room for one row at least, which the message of an empty list needs: 0 choices
        // give 28, 3 give 84, and 14 or more give 392.
        var listHeight = Math.Clamp(choices.Count, 1, MostRows) * Theme.RowHeight;
        var head = Kit.Box("Head", RowWidth, HeadHeight).Anchored(0.5f, 1).At(0, -HeadHeight / 2)
            .AddChildren(Label(title, RowWidth / 2, Theme.FaintInk, bold: true).From(0));
        if (choices.Count > MostRows)
        {
            head.AddChildren(TextField("Filter", RowWidth / 2, out chooser._filter).From(RowWidth / 2));
            chooser._filter.Placeholder = "Filter";
            chooser._filter.Submitted += chooser.TakeFirstMatch;
        }

        var sheet = Plate("Sheet", Width, HeadHeight + listHeight + Theme.Margin, Theme.Panel).Outlined(1.5f, Theme.Accent);
        // Puts the sheet's top edge one margin below the pointer, unless the screen's edge pushes
        // it back.
        sheet.KeepOnScreen(Input.PointerPosition - Vector2.UnitY * (sheet.Size.Y / 2 + Theme.Margin)).AddChildren(
            head,
            Kit.ScrollColumn("List", Width - Theme.Gap, listHeight, spacing: 0, out _)
                .At(0, (Theme.Margin - HeadHeight) / 2).WithScrollBar().Bind(out chooser._list));
        var outside = Kit.Layer("Outside").With(
            new UiImage { Colour = Theme.Stage.WithAlpha(0.35f) },
            new UiButton { OnClick = [chooser.Close], PressedScale = 1 });
        return Kit.Layer(nameof(Chooser)).With(chooser).AddChildren(outside, sheet);
    }

    protected override void OnStart() => _filter?.TakeFocus();

    protected override void OnStep()
    {
        if (Input.WasPressed(Key.Escape))
            Close();
        else if (_filteredBy != Filter)
            Fill();
    }

    private void Fill()
    {
        _filteredBy = Filter;
        _list.Content.Clear();
        _list.Content.AddChildren(Matches.Select(Row));
        if (_list.Content.Children.Count == 0)
            _list.Content.AddChildren(Label("Nothing to choose from", RowWidth, Theme.FaintInk));
        _list.ScrollTo(0);
    }

    private UiNode Row(Choice choice)
    {
        var row = Plate(choice.Caption, RowWidth, Theme.RowHeight, Colour.Clear).Clickable(() => Take(choice));
        // With a swatch the dot spans 8 to 20 and the caption starts at 28; without one it starts
        // at 4.
        var inset = choice.Swatch is null ? Theme.Gap : Theme.Margin + Theme.Indent;
        if (choice.Swatch is { } swatch)
            row.AddChildren(Dot(swatch).From(2 * Theme.Gap));
        return row.AddChildren(Label(choice.Caption, RowWidth - inset).From(inset));
    }

    private void TakeFirstMatch()
    {
        // Enter on an empty filter takes nothing, though every choice matches it. The field gets
        // the focus back so that typing can go on.
        if (Filter is not "" && Matches.FirstOrDefault() is { } first)
            Take(first);
        else
            _filter?.TakeFocus();
    }

    private void Take(Choice choice)
    {
        Close();
        choice.Take();
    }

    private void Close() => Node.DestroyNow();
}
