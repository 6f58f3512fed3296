/*
 * Builds rows of controls for the selected node and its components, and keeps them in step with
 * the scene. OnLateStep calls Show when the selection changes or when an assumption recorded by
 * Assume no longer holds, and then runs the refreshers. The refreshers and assumptions belong to
 * the rows they were recorded with, so Show empties all three together before it fills the list
 * again. Values are read and written through Slot, and an edit of a component's field ends in
 * OnEdited, which passes it on to the open scene.
 */
namespace Quayside.Editor;

/// <summary>Shows the selected node and the public fields of its components, as they are in each frame, and edits them.</summary>
internal sealed partial class Inspector(Workbench bench) : UiComponent
{
    private const float CaptionWidth = 176;
    private const float HeadingHeight = 32;

    private static readonly float RowWidth = Theme.InspectorArea.Width - 2 * Theme.Margin - Theme.Gap;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below RowWidth; above
    /// it, it would be worked out from a width of zero.
    /// </summary>
    private static readonly float ControlWidth = RowWidth - CaptionWidth;
    private static readonly string[] Tags = [Node.Untagged, CollectMaker.TitleTag, Camera.MainTag, PageView.UntintedTag];

    private readonly List<Action> _refreshers = [];

    // While all of these hold, the rows fit what they show.
    private readonly List<Func<bool>> _assumptions = [];
    private UiScrollView _list = null!;
    private Node? _shown;

    public static UiNode Build(Workbench bench)
    {
        var inspector = new Inspector(bench);
        return ListPane(nameof(Inspector), Theme.InspectorArea, Theme.Gap, out inspector._list).With(inspector);
    }

    protected override void OnLateStep()
    {
        // Only a new selection goes back to the top. A rebuild for the same node asks for no
        // scrolling, as the designer may be at work further down.
        if (_shown != bench.Selection)
        {
            Show(_shown = bench.Selection);
            _list.ScrollTo(0);
        }
        else if (!_assumptions.TrueForAll(holds => holds()))
        {
            Show(_shown);
        }

        _refreshers.ForEach(refresh => refresh());
    }

    private void Show(Node node)
    {
        // Left in place, these would go on running for rows that are no longer in the list.
        _refreshers.Clear();
        _assumptions.Clear();
        _list.Content.Clear();
        // A fourth component on a node that was shown with three makes this fail, and the next
        // late step builds the rows again.
        Assume(() => node.Components.Count);

        // A tool's buttons are what the designer has come for.
        var tools = node.Components.OfType<AuthoringTool>().ToList<Component>();
        tools.ForEach(AddComponent);
        if (tools.Count == 0)
            AddNode(node);
        foreach (var component in node.Components.Except(tools))
            AddComponent(component);
        if (tools.Count > 0)
            AddNode(node);

        Add(Kit.Box("Gap", RowWidth, Theme.Gap));
        Add(Button("Add component", () => ChooseComponent(node), RowWidth));
        // Arranged once, after the last row is in.
        _list.Content.Require<UiLayout>().Arrange();
    }

    private void AddNode(Node node)
    {
        AddTitle("Node");
        AddRows(Slot.Of("name", () => node.Name, name => node.Name = name));
        var tag = Slot.Of("tag", () => node.Tag, value => node.Tag = value);
        AddCaptioned(tag, Picker(tag, ControlWidth, () => Tags));
        AddRows(Slot.Of("position", () => node.LocalPosition, position => node.LocalPosition = position));
        AddRows(Slot.Of("rotation", () => node.LocalEuler, euler => node.LocalEuler = euler));
        AddRows(Slot.Of("scale", () => node.LocalScale, scale => node.LocalScale = scale));
        if (node is UiNode box)
            AddRows(Slot.Of("size", () => box.Size, size => box.Size = size));
        AddRows(Slot.Of("active", () => node.Active, active => node.Active = active));
    }

    private void AddComponent(Component component)
    {
        var slots = Slot.FieldsOf(component, field => OnEdited(component, field)).ToList();
        // A component without editable fields still gets its title if its own class carries the
        // menu attribute; one inherited from a base class does not count.
        if (slots.Count == 0 && component.GetType().GetCustomAttributes(typeof(MenuEntryAttribute), inherit: false) is [])
            return;
        AddTitle(component.GetType().Name);
        slots.ForEach(AddRows);
    }

    private void OnEdited(Component component, string field)
    {
        // A picked text is a snapshot, and its file may have been exported since.
        foreach (var slot in Slot.FieldsOf(component, _ => { }))
        {
            // These slots have an empty callback, so writing the fresh text does not lead back
            // here. The change method of a text field is still called, whichever field was edited.
            if (slot.Get() is TextFile text)
                slot.Set(ContentFiles.Load<TextFile>(text.Name));
        }

        // Told last, so that the scene reads the reloaded texts.
        bench.Scene.OnEdited(component, field);
    }

    /// <summary>
    /// Nothing is shown from here: the new component changes the count that Show assumed, and that
    /// brings its rows.
    /// </summary>
    private void ChooseComponent(Node node) => bench.Choose("Add component", ComponentMenu.Entries.Select(entry =>
        new Choice(entry.Path, () => node.Add((Component)Activator.CreateInstance(entry.Type)!))));

    private void AddTitle(string title) => Add(Kit.Shape("Title", RowWidth, HeadingHeight, Theme.Radius, Theme.Bar)
        .AddChildren(Label(title, RowWidth - 2 * Theme.Margin, bold: true)));

    private void Add(UiNode row) => _list.Content.AddChildren(row);

    /// <summary>Has the rows built again when the value is no longer what it is now.</summary>
    private void Assume<T>(Func<T> value)
    {
        // Read once now and kept, while the check reads the value anew each time. The default
        // comparer also takes null on either side.
        var assumed = value();
        _assumptions.Add(() => EqualityComparer<T>.Default.Equals(value(), assumed));
    }
}
