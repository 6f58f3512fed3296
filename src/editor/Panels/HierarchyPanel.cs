/*
 * Lists the open scene's nodes as indented rows that can be folded and selected. In each late step
 * Collect walks the tree into _wanted, and the rows are built again only if that differs from
 * _shown, the lines now on screen. The selection's colour is set apart from this, so selecting
 * needs no rebuild. Clicks change only bench.Selection or _folds, and the next late step shows the
 * outcome.
 */
namespace Quayside.Editor;

/// <summary>The open scene's nodes as a tree, in which one is selected.</summary>
internal sealed class HierarchyPanel(Workbench bench) : UiComponent
{
    private static readonly float RowWidth = Theme.HierarchyArea.Width - Theme.Margin - Theme.Gap;

    private readonly Folds<Node> _folds = new();
    private List<Line> _shown = [];
    private List<Line> _wanted = [];
    private UiScrollView _list = null!;
    private Node? _selected;

    public static UiNode Build(Workbench bench)
    {
        var panel = new HierarchyPanel(bench);
        return ListPane("Hierarchy", Theme.HierarchyArea, spacing: 0, out panel._list).With(panel);
    }

    protected override void OnLateStep()
    {
        _folds.Forget(node => !node.Exists);
        _wanted.Clear();
        foreach (var root in bench.Scene.Roots)
            Collect(root, depth: 0);

        // Lines compare by value, so a new name, sprite, colour, active state or fold is enough
        // for a rebuild. The lists then swap places, and the old one is cleared and filled in the
        // next step.
        if (!_wanted.SequenceEqual(_shown))
        {
            (_shown, _wanted) = (_wanted, _shown);
            _list.Content.Clear();
            _list.Content.AddChildren(_shown.Select(Row));
            _list.Content.Require<UiLayout>().Arrange();
        }

        foreach (var (row, line) in _list.Content.Children.Zip(_shown))
            row.Require<UiImage>().Colour = line.Node == bench.Selection ? Theme.Accent : Colour.Clear;
        // Scrolls only when the selection changes; done in every step, it would pull the list back
        // whenever the designer scrolled away.
        if (_selected != bench.Selection)
            BringIntoView(_selected = bench.Selection);
    }

    private void Collect(Node node, int depth)
    {
        // Roots start open and deeper nodes folded. The children of a folded node are not
        // collected at all.
        bool? open = node.Children.Count == 0 ? null : _folds.IsOpen(node, startsOpen: depth == 0);
        _wanted.Add(new Line(node, depth, Describe(node), node.Get<Boat>()?.colorTypeEnum, node.Active, open));
        foreach (var child in open == true ? node.Children : [])
            Collect(child, depth + 1);
    }

    private static string Describe(Node node) => node.Get<UiImage>()?.Sprite is { } sprite
        ? $"{node.Name}  {Path.GetFileNameWithoutExtension(sprite.Texture.Name)}"
        : node.Name;

    private UiNode Row(Line line)
    {
        var inset = line.Depth * Theme.Indent;
        var row = Plate(line.Caption, RowWidth, Theme.RowHeight, Colour.Clear).Clickable(() => bench.Selection = line.Node);
        if (line.Open is { } open)
        {
            var fold = Plate("Fold", Theme.RowHeight, Theme.RowHeight, Colour.Clear).Clickable(() => _folds.Flip(line.Node));
            row.AddChildren(fold.AddChildren(Arrow(open)).From(inset));
        }

        if (line.Colour is { } colour)
            row.AddChildren(Dot(Theme.Of(colour)).From(RowWidth - Theme.Margin - Theme.Indent));
        inset += Theme.RowHeight;
        return row.AddChildren(
            Label(line.Caption, RowWidth - inset - Theme.RowHeight, line.Active ? Theme.Ink : Theme.FaintInk).From(inset));
    }

    private void BringIntoView(Node node)
    {
        // A node within a folded branch has no line: the index -1 makes this negative, and the
        // list stays put. Otherwise it scrolls as little as it can: with rows of 30 in a view of
        // 300, row 20 has its top at 600, so an offset of 0 becomes 330 and one of 700 becomes
        // 600.
        var top = _shown.FindIndex(line => line.Node == node) * Theme.RowHeight;
        if (top >= 0)
            _list.ScrollTo(Math.Clamp(_list.Offset, top + Theme.RowHeight - _list.Box.Size.Y, top));
    }

    /// <param name="Open">Null for a node without children.</param>
    private readonly record struct Line(Node Node, int Depth, string Caption, ColorTypeEnum? Colour, bool Active, bool? Open);
}
