/*
 * Clones a node tree by reflection in two passes that share one map from originals to copies. The
 * first pass builds the bare nodes and components and records each pair; the second copies values
 * and looks references up in that map. The passes can't be merged, since a component may refer to
 * a node that comes later in the tree.
 */
using System.Collections;
using System.Reflection;

namespace Quayside.Engine;

/// <summary>
/// Copies a tree of nodes. A component's copy takes its public fields and settable properties, which are the values that
/// a template gives it; references into the copied tree are pointed at the copy, and lists become lists of its own.
/// </summary>
internal sealed class NodeCopier
{
    private const BindingFlags Values = BindingFlags.Instance | BindingFlags.Public;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node source)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyStructure(source);
        foreach (var component in source.InTree<Component>())
            copier.CopyValues(component, copier._copies[component]);
        return copy;
    }

    private Node CopyStructure(Node source)
    {
        var copy = source.CopyBare();
        _copies[source] = copy;
        foreach (var component in source.Components)
            _copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        return copy.AddChildren(source.Children.Select(CopyStructure));
    }

    private void CopyValues(object source, object copy)
    {
        foreach (var field in source.GetType().GetFields(Values))
            CopyValue(field.GetValue(source), field.GetValue(copy), field.IsInitOnly ? null : v => field.SetValue(copy, v));

        foreach (var property in source.GetType().GetProperties(Values).Where(p => p.CanRead && p.GetIndexParameters() is []))
        {
            // A property with a non-public setter, such as UiInput.CaretX, is skipped; a list
            // without any setter is refilled in place.
            if (property.SetMethod is { IsPublic: true })
                property.SetValue(copy, Translate(property.GetValue(source)));
            else if (!property.CanWrite && typeof(IList).IsAssignableFrom(property.PropertyType))
                CopyValue(property.GetValue(source), property.GetValue(copy), set: null);
        }

        (copy as Drawable)?.PartFrom((Drawable)source);
    }

    private void CopyValue(object? value, object? own, Action<object?>? set)
    {
        // When both sides hold the same list it is left alone, because Fill would clear it before
        // reading it.
        if (set is not null)
            set(Translate(value));
        else if (value is IList items && own is IList { IsFixedSize: false } list && list != items)
            Fill(list, items);
    }

    /// <summary>
    /// The map is asked first, so nodes and components of the tree are swapped for their copies.
    /// What matches no case, such as a string or a read-only list, is shared with the source.
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        null => null,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(Retarget)]),
        Array { Rank: 1 } array => Fill((IList)array.Clone(), array),
        IList { IsReadOnly: false } list and not Array => Fill((IList)Activator.CreateInstance(list.GetType())!, list),
        _ => value,
    };

    /// <summary>
    /// A lambda that captures locals has a closure object as its target, which is not in the map,
    /// so it is kept as it is.
    /// </summary>
    private Delegate Retarget(Delegate call) => call.Target is { } target && _copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
        : call;

    private IList Fill(IList list, IList items)
    {
        if (!list.IsFixedSize)
            list.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            // Arrays come in as clones of the right length; Add would throw on them.
            if (list.IsFixedSize)
                list[i] = Translate(items[i]);
            else
                list.Add(Translate(items[i]));
        }

        return list;
    }
}
