/*
 * Turns slots into the inspector's rows. AddRows chooses by type between a switch, a caption with
 * a control, and a fold for a list or a record, whose elements and fields come back to AddRows in
 * turn. What decides which rows there are, such as a list's count or an open fold, is handed to
 * Assume, while refreshers update the values inside the rows.
 */
using System.Collections;

namespace Quayside.Editor;

internal sealed partial class Inspector
{
    private const float SwitchSide = 14;

    /// <summary>
    /// Keyed by the slot's path, so a branch stays open or closed when its rows are made anew.
    /// </summary>
    private readonly Folds<string> _folds = new();

    /// <summary>
    /// A class that NewElement can create and that has public fields to show. Components are left
    /// out because they are picked from the scene, and a string fails for want of a constructor
    /// without parameters.
    /// </summary>
    private static bool IsRecord(Type type) =>
        type is { IsClass: true, IsGenericType: false, IsAbstract: false }
        && !type.IsSubclassOf(typeof(Component))
        && type.Assembly != typeof(Node).Assembly
        && type.GetConstructor([]) is not null
        && type.GetFields().Length > 0;

    /// <summary>A new element for a list: like the last one, or else with the first value of each enumeration.</summary>
    private static object? NewElement(Type type, object? last)
    {
        // A plain value repeats the last one: a list of numbers that ends in 7 gets another 7, and
        // an empty one gets 0.
        if (!IsRecord(type))
            return last ?? FirstValueOf(type);
        var record = Activator.CreateInstance(type);
        // Copies only fields of value types. Strings, lists and other objects stay as the
        // constructor left them, so two elements never come to share one list through this copy.
        foreach (var field in type.GetFields().Where(field => field is { IsStatic: false, FieldType.IsValueType: true }))
            field.SetValue(record, last is null ? FirstValueOf(field.FieldType) : field.GetValue(last));
        return record;
    }

    /// <summary>
    /// An enumeration need not have a member for 0, which Activator would give, so its first value
    /// is looked up.
    /// </summary>
    private static object? FirstValueOf(Type type) =>
        type.IsEnum ? Enum.GetValues(type).GetValue(0)
        : type == typeof(string) ? ""
        : type.IsValueType ? Activator.CreateInstance(type)
        : null;

    /// <summary>The rows for a slot; none when its type has no control.</summary>
    private void AddRows(Slot slot)
    {
        if (slot.Attribute<SectionHeadingAttribute>() is { } heading)
            Add(Label(heading.Text, RowWidth, Theme.Highlight, bold: true));

        // Control gives null for a type it has no control for, and that passes the slot on to the
        // list and record cases. A boolean is one such type, so it is handled here first.
        if (slot.Type == typeof(bool))
            AddSwitch(slot);
        else if (Control(slot, ControlWidth) is { } control)
            AddCaptioned(slot, control);
        else if (slot.Type.IsGenericType && slot.Type.GetGenericTypeDefinition() == typeof(List<>))
            AddList(slot, slot.Type.GenericTypeArguments[0]);
        else if (IsRecord(slot.Type))
            AddRecord(slot);
    }

    private void AddCaptioned(Slot slot, UiNode control)
    {
        var inset = slot.Depth * Theme.Indent;
        // Without a hint of its own, a row whose caption differs from the field's name shows that
        // name.
        var hint = slot.Attribute<HoverHintAttribute>()?.Text ?? (slot.Caption == slot.Name ? null : slot.Name);
        // Depth moves and narrows only the caption, so the controls of all captioned rows line up
        // at CaptionWidth.
        Add(Plate("Row", RowWidth, Theme.RowHeight, Colour.Clear).Hinted(hint)
            .AddChildren(Label(slot.Caption, CaptionWidth - inset - Theme.Gap).From(inset), control.From(CaptionWidth)));
    }

    /// <summary>A button with a lamp. A tool clears its flag again at once; any other boolean stays lit.</summary>
    private void AddSwitch(Slot slot)
    {
        var width = RowWidth - slot.Depth * Theme.Indent;
        // The lamp spans 12 to 26 and the caption starts at 34. A renamed field gives up the right
        // half of the button to its name in the code.
        var (inset, renamed) = (2 * Theme.Margin + SwitchSide - Theme.Gap, slot.Caption != slot.Name);
        var lamp = Kit.Shape("Lamp", SwitchSide, SwitchSide, Theme.Gap, Theme.Field).From(Theme.Margin);
        var button = Plate(slot.Name, width, Theme.RowHeight, Theme.Control)
            .Clickable(() => slot.Set(slot.Get() is false))
            .Hinted(slot.Attribute<HoverHintAttribute>()?.Text)
            .AddChildren(
                lamp,
                Label(slot.Caption, renamed ? width / 2 - inset : width - inset).From(inset),
                Label(renamed ? slot.Name : "", width / 2 - Theme.Margin, Theme.FaintInk, Theme.SmallFontSize)
                    .Aligned(TextAlign.Right).From(width / 2));
        _refreshers.Add(() => lamp.Require<UiImage>().Colour = slot.Get() is true ? Theme.Good : Theme.Field);
        Add(Kit.Box("Row", RowWidth, Theme.RowHeight).AddChildren(button.From(RowWidth - width)));
    }

    private void AddRecord(Slot slot)
    {
        // Comes before the return, so that a null record, which gets no row, is covered too.
        Assume(() => slot.Get() is null);
        // The test for null must come first, because AddFold adds a line as well as giving an
        // answer.
        if (slot.Get() is null || !AddFold(slot, slot.Caption, startsOpen: false))
            return;
        foreach (var field in slot.Fields())
            AddRows(field);
    }

    private void AddList(Slot slot, Type elementType)
    {
        // The rows are made for this many elements, and the buttons that remove them hold fixed
        // indexes, so they suit the list only while its count stays the same.
        Assume(() => (slot.Get() as IList)?.Count);
        // Only a list of records at the top level starts open.
        var startsOpen = slot.Depth == 0 && IsRecord(elementType);
        if (slot.Get() is not IList { Count: var count } || !AddFold(slot, $"{slot.Caption}  ({count})", startsOpen))
            return;
        for (var index = 0; index < count; index++)
            AddElement(slot, index, elementType);

        var add = Button("Add", () => slot.Change(Append), ControlWidth);
        Add(Kit.Box("Row", RowWidth, Theme.RowHeight).AddChildren(add.From(CaptionWidth)));

        // Reads the last element at the click, not when the button was made.
        void Append(object list) => ((IList)list).Add(NewElement(elementType, ((IList)list).Cast<object?>().LastOrDefault()));
    }

    /// <summary>On one line if it is a plain value or a record of enumerations, such as a boat in a queue.</summary>
    private void AddElement(Slot list, int index, Type type)
    {
        var element = list.Element(index, type);
        var inset = element.Depth * Theme.Indent + Theme.RowHeight;
        // Keeps one row height free at the right for the remove button; the inset has already left
        // one for the index.
        var room = RowWidth - inset - Theme.RowHeight;
        // A record of enumerations alone is split into its fields, to go side by side. With a room
        // of 300, three of them start 100 apart and are 96 wide. Anything else is tried as a
        // single control.
        List<Slot> parts = IsRecord(type) && element.Fields().All(field => field.Type.IsEnum) ? [.. element.Fields()] : [element];
        var controls = parts.Select(part => Control(part, room / parts.Count - Theme.Gap)).OfType<UiNode>().ToList();
        // AddRows may add several rows or none, so the place of the element's first row is noted
        // beforehand. The remove button goes on that row, and is dropped if there is none.
        var first = _list.Content.Children.Count;
        if (controls.Count == 0)
        {
            AddRows(element);
        }
        else
        {
            Add(Kit.Box("Row", RowWidth, Theme.RowHeight)
                .AddChildren(Label(element.Name, Theme.RowHeight, Theme.FaintInk).From(inset - Theme.RowHeight))
                .AddChildren(controls.Select((control, i) => control.From(inset + i * room / parts.Count))));
        }

        var remove = Button("×", () => list.Change(items => ((IList)items).RemoveAt(index)), Theme.RowHeight);
        _list.Content.Children.ElementAtOrDefault(first)?.AddChildren(remove.From(RowWidth - Theme.RowHeight));
    }

    /// <summary>Adds the line that opens and closes a record or a list, and tells whether it is open.</summary>
    private bool AddFold(Slot slot, string caption, bool startsOpen)
    {
        // The arrow and the rows beneath are made for one state of the fold, and a click flips
        // only the remembered state, so that state is handed to Assume.
        Assume(() => _folds.IsOpen(slot.Path, startsOpen));
        var (open, inset) = (_folds.IsOpen(slot.Path, startsOpen), slot.Depth * Theme.Indent);
        Add(Plate(slot.Name, RowWidth, Theme.RowHeight, Colour.Clear)
            .Clickable(() => _folds.Flip(slot.Path))
            .Hinted(slot.Attribute<HoverHintAttribute>()?.Text)
            .AddChildren(
                Arrow(open).From(inset),
                Label(caption, RowWidth - inset - 2 * Theme.RowHeight).From(inset + Theme.Indent + Theme.Gap)));
        return open;
    }
}
