/*
 * Makes the inspector's controls for values that fit on one line. Control picks one by the slot's
 * type: a slider, a text entry, several entries side by side, or a button that opens a list. Each
 * control writes through the slot's Set and adds a refresher that reads the slot again, so what it
 * shows comes from the slot and not from the control.
 */
using System.Globalization;

namespace Quayside.Editor;

internal sealed partial class Inspector
{
    private const string Nothing = "None";
    private const float SliderNumberWidth = 64;

    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float);

    // Adding 0 turns the -0 that a tiny negative number rounds to into 0.
    private static string Format(object? value) => value is float number ? $"{MathF.Round(number, 3) + 0f}" : $"{value}";

    /// <summary>Null for a text that is no value of the type.</summary>
    private static object? Parse(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        // Text such as 2.5, or a number beyond the range of int, gives null.
        if (type == typeof(int))
            return int.TryParse(text, out var whole) ? whole : null;
        // Uses the current culture, as Format does. The check for a finite number turns away NaN
        // and also 1e999, which parses as infinity.
        return float.TryParse(text, NumberStyles.Float, null, out var number) && float.IsFinite(number) ? number : null;
    }

    /// <summary>
    /// A destroyed node or component reads as None, ahead of the cases that ask for its name. A
    /// template is named by looking for the address under which the store finds the same one.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null or Node { Exists: false } or Component { Exists: false } => Nothing,
        Node node => node.Name,
        Component component => component.Node.Name,
        TextFile text => Path.GetFileName(text.Name),
        Template template =>
            ContentFiles.Templates.FirstOrDefault(address => Assets.Keyed.Find<Template>(address) == template) ?? "Template",
        _ => $"{value}",
    };

    private static Colour? SwatchOf(object? value) => value is ColorTypeEnum colour ? Theme.Of(colour) : null;

    /// <summary>The control for a value that fits on one line, or null.</summary>
    private UiNode? Control(Slot slot, float width)
    {
        // Looks through int? to int, while slot.Type still tells that null is allowed.
        var type = Nullable.GetUnderlyingType(slot.Type) ?? slot.Type;
        // Has to precede the plain entry, which would take any number.
        if (IsNumber(type) && slot.Attribute<SliderAttribute>() is { } range)
            return Slider(slot, range, width);
        // The entry gets the type without its nullable wrapper, since Parse would treat int? as a
        // float.
        if (IsNumber(type) || type == typeof(string))
            return Entry(slot with { Type = type }, width);
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vec3))
            return SideBySide([.. slot.Fields()], width);
        // A nullable enumeration gets null as its last choice, shown as None.
        if (type.IsEnum)
            return Picker(slot, width, () => Enum.GetValues(type).Cast<object?>().Concat(type == slot.Type ? [] : [null]));
        if (type.IsAssignableTo(typeof(Node)) || type.IsAssignableTo(typeof(Component)))
            return Picker(slot, width, () => InScene(type).Prepend(null));
        if (type == typeof(TextFile))
            return AssetPicker<TextFile>(slot, width, () => ContentFiles.Below(bench.Scene.TextFolder, "*.json"));
        return type == typeof(Template) ? AssetPicker<Template>(slot, width, () => ContentFiles.Templates) : null;
    }

    /// <summary>
    /// Offers each node ahead of its components, then keeps what fits the type, derived types
    /// included.
    /// </summary>
    private IEnumerable<object?> InScene(Type type) => bench.Scene.Roots.SelectMany(root => root.Tree())
        .SelectMany(node => node.Components.Prepend<object>(node))
        .Where(type.IsInstanceOfType);

    private UiNode SideBySide(List<Slot> parts, float width)
    {
        // The extra gap makes the last part end at the full width: 200 for 3 parts gives a pitch
        // of 68, so parts 64 wide start at 0, 68 and 136.
        var pitch = (width + Theme.Gap) / parts.Count;
        return Kit.Box("Parts", width, Theme.RowHeight)
            .AddChildren(parts.Select((part, i) => Entry(part, pitch - Theme.Gap).From(i * pitch)));
    }

    /// <summary>A text field that writes its slot when the editing ends, if the text has changed and makes sense.</summary>
    private UiNode Entry(Slot slot, float width)
    {
        var field = TextField(slot.Name, width, out var input).Outlined(1, Theme.Field);
        var (shown, kind) = ("", slot.Type == typeof(int) ? "whole number" : "number");
        input.EditingEnded += text =>
        {
            // The field shows a rounded number, so unchanged text must not be written back:
            // 0.12345 shows as 0.123 and would lose its last digits.
            if (text == shown)
                return;
            if (Parse(text, slot.Type) is { } value)
                slot.Set(value);
            else
                Log.Warning($"{slot.Name} keeps its value: \"{text}\" is not a {kind}.");
        };
        _refreshers.Add(() =>
        {
            field.Require<UiImage>().OutlineColour = input.HasFocus ? Theme.Accent : Theme.Field;
            // Leaves the text alone while the designer types. Once the focus is gone, this also
            // replaces text that was refused.
            if (!input.HasFocus)
                input.Text = shown = Format(slot.Get());
        });
        return field;
    }

    private UiNode Slider(Slot slot, SliderAttribute range, float width)
    {
        // Both the track and the number field write through this slot, so with a range of 0 to 10
        // a typed 15 becomes 10. ChangeType brings the float back to the slot's type, and for an
        // int 2.6 becomes 3.
        var held = slot with
        {
            Set = value => slot.Set(Convert.ChangeType(Math.Clamp(Convert.ToSingle(value), range.Min, range.Max), slot.Type)),
        };
        var track =
            SliderTrack.Build(width - SliderNumberWidth - Theme.Gap, share => held.Set(float.Lerp(range.Min, range.Max, share)));
        // The inverse of the Lerp above: in a range of 10 to 30, the value 15 shows as 0.25.
        _refreshers.Add(
            () => track.Require<SliderTrack>().Show((Convert.ToSingle(slot.Get()) - range.Min) / (range.Max - range.Min)));
        return Kit.Box("Slider", width, Theme.RowHeight)
            .AddChildren(track.From(0), Entry(held, SliderNumberWidth).From(width - SliderNumberWidth));
    }

    private UiNode Picker(Slot slot, float width, Func<IEnumerable<object?>> values) =>
        Picker(slot, width, () => values().Select(value =>
            new Choice(value is Node node ? PathInScene(node) : Describe(value), () => slot.Set(value), SwatchOf(value))));

    private UiNode AssetPicker<T>(Slot slot, float width, Func<IEnumerable<string>> addresses)
        where T : class => Picker(slot, width, () => addresses()
        .Select(address => new Choice(address, () => slot.Set(ContentFiles.Load<T>(address))))
        .Prepend(new Choice(Nothing, () => slot.Set(null))));

    /// <summary>
    /// Climbs to a root of the scene and stops there, so that nodes of the same name can be told
    /// apart, as in Level/Boat/Oar.
    /// </summary>
    private string PathInScene(Node node) =>
        node.Parent is null || bench.Scene.Roots.Contains(node) ? node.Name : $"{PathInScene(node.Parent)}/{node.Name}";

    /// <summary>A button that shows the slot's value and opens a list of others.</summary>
    private UiNode Picker(Slot slot, float width, Func<IEnumerable<Choice>> choices)
    {
        var inset = 2 * Theme.Gap + (SwatchOf(slot.Get()) is null ? 0 : Theme.Indent);
        var dot = Dot(Colour.Clear).From(2 * Theme.Gap);
        var label = Label("", width - inset - Theme.Indent - Theme.Gap).From(inset).Bind(out UiText text);
        // The caption's inset is set once, 24 with a dot and 8 without, so the layout fits only
        // while the slot keeps having a swatch or keeps lacking one. A mere change of colour is
        // left to the refresher.
        Assume(() => SwatchOf(slot.Get()) is null);
        _refreshers.Add(
            () => (text.Text, dot.Require<UiImage>().Colour) = (Describe(slot.Get()), SwatchOf(slot.Get()) ?? Colour.Clear));
        // The choices are gathered at each click, so the list shows the scene and the files as
        // they are then.
        return Plate(slot.Name, width, Theme.RowHeight, Theme.Field)
            .Clickable(() => bench.Choose(slot.Caption, choices()))
            .AddChildren(dot, label, Arrow(open: true).From(width - Theme.Indent - Theme.Gap));
    }
}
