namespace Quayside.Engine;

public partial class Node
{
    // Callbacks may change the tree that is being walked, so walks go over a snapshot. Nested walks stack theirs here.
    private static readonly List<Component> Snapshots = [];

    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component whose values are already set. On a live node it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>Every <typeparamref name="T"/> on this node and below it, active or not, in tree order.</summary>
    public IEnumerable<T> InTree<T>()
        where T : class => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>The first <typeparamref name="T"/> on this node or the nearest ancestor that has one, or null.</summary>
    public T? InAncestors<T>()
        where T : class => Get<T>() ?? Parent?.InAncestors<T>();

    internal void Remove(Component component) => _components.Remove(component);

    private void ForEachComponentInTree(Action<Component> action)
    {
        var start = Snapshots.Count;
        Snapshot();
        var end = Snapshots.Count;
        for (var i = start; i < end; i++)
            action(Snapshots[i]);
        Snapshots.RemoveRange(start, end - start);
    }

    private void Snapshot()
    {
        Snapshots.AddRange(_components);
        foreach (var child in _children)
            child.Snapshot();
    }
}
