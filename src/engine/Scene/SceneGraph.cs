namespace Quayside.Engine;

/// <summary>The roots of the running scene, and what waits to be destroyed at the end of the frame.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<Node> _doomedNodes = new();
    private readonly Queue<Component> _doomedComponents = new();

    public string Name { get; private set; } = "";

    public List<Node> Roots { get; } = [];

    public HashSet<Node> Survivors { get; } = [];

    public void DestroyLater(Node node) => _doomedNodes.Enqueue(node);

    public void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    public void DestroyDoomed()
    {
        while (_doomedComponents.TryDequeue(out var component))
            component.DestroyNow();
        while (_doomedNodes.TryDequeue(out var node))
            node.DestroyNow();
    }

    public void Replace(string name, SceneTemplate template)
    {
        var roots = template.Build();
        Unload();
        Name = name;
        foreach (var root in roots)
        {
            root.Attach(null);
            root.RefreshLiveFlags();
        }

        foreach (var component in roots.SelectMany(root => root.InTree<Component>()).OrderBy(c => c.Traits.Order).ToList())
            component.Refresh();
    }

    public void Unload()
    {
        // Everything is disabled before anything is destroyed, so that owners can still reach each other to part.
        Survivors.RemoveWhere(node => !node.Exists);
        foreach (var root in Roots.Except(Survivors).ToList())
            root.Active = false;
        while (Roots.Find(root => !Survivors.Contains(root)) is { } root)
            root.DestroyNow();
    }
}
