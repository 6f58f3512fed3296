using System.Collections;
using System.Reflection;

namespace Quayside.Editor;

/// <summary>A value that the inspector shows: a field, an element of a list, or a property of a node.</summary>
/// <param name="Name">Its name in the code.</param>
/// <param name="Type">What it can hold.</param>
/// <param name="Get">Reads it as it is now.</param>
/// <param name="Set">Writes it, and tells whoever must know.</param>
internal sealed record Slot(string Name, Type Type, Func<object?> Get, Action<object?> Set)
{
    private FieldInfo? Field { get; init; }

    /// <summary>Its place below the node, by which a fold is remembered.</summary>
    public string Path { get; init; } = Name;

    public int Depth { get; init; }

    public string Caption => Attribute<RenameAttribute>()?.name ?? Name;

    public static Slot Of<T>(string name, Func<T> get, Action<T> set) =>
        new(name, typeof(T), () => get(), value => set((T)value!));

    /// <summary>
    /// The component's public fields. An edit at any depth calls the field's change method, then <paramref name="edited"/>.
    /// </summary>
    public static IEnumerable<Slot> FieldsOf(Component component, Action<string> edited)
    {
        return Editable(component.GetType()).Select(field =>
            new Slot(field.Name, field.FieldType, () => field.GetValue(component), value => Write(field, value))
            {
                Field = field,
                Path = $"{component.GetType().Name}/{field.Name}",
            });

        void Write(FieldInfo field, object? value)
        {
            field.SetValue(component, value);
            if (field.GetCustomAttribute<ValueChangeCallAttribute>() is { } call)
                Call(component, call.funcName);
            edited(field.Name);
        }
    }

    public T? Attribute<T>()
        where T : Attribute => Field?.GetCustomAttribute<T>();

    /// <summary>The fields of the record that this slot holds.</summary>
    public IEnumerable<Slot> Fields() => Editable(Type).Select(field =>
        Part(field.Name, field.FieldType, field.GetValue, field.SetValue) with { Field = field });

    /// <summary>An element of the list that this slot holds.</summary>
    public Slot Element(int index, Type type) =>
        Part($"{index + 1}", type, list => ((IList)list)[index], (list, value) => ((IList)list)[index] = value);

    /// <summary>Changes what the slot holds in place, and writes that back.</summary>
    public void Change(Action<object> change)
    {
        var whole = Get()!;
        change(whole);
        Set(whole);
    }

    private static IEnumerable<FieldInfo> Editable(Type? type) => type is null
        ? []
        : Editable(type.BaseType).Concat(type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsInitOnly)
            .OrderBy(field => field.MetadataToken));

    private static void Call(Component component, string method)
    {
        const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (component.GetType().GetMethod(method, AnyAccess, []) is { } found)
            found.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
        else
            Log.Error($"{component.GetType().Name} has no method {method}() to call after the edit.");
    }

    private Slot Part(string name, Type type, Func<object, object?> get, Action<object, object?> set) =>
        new(name, type, () => get(Get()!), value => Change(whole => set(whole, value)))
        {
            Path = $"{Path}/{name}",
            Depth = Depth + 1,
        };
}
