namespace Quayside.Engine;

/// <summary>
/// An object of the scene: a named pose with children and components. A new node belongs to no scene and its components
/// sleep, so a tree can be built and given its values in peace; it wakes when it is put into a scene.
/// </summary>
public partial class Node(string name)
{
    public const string Untagged = "Untagged";

    private readonly List<Node> _children = [];
    private bool _active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>False once the node has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>The node's own switch. Its components run only while <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Refresh();
        }
    }

    /// <summary>Whether the node is in a scene, and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The scene that holds this node as a root.</summary>
    internal SceneGraph? RootOf { get; private set; }

    /// <summary>Appends children, which keep their local poses, and gives this node back.</summary>
    public Node AddChildren(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>
    /// Makes the node the last child of <paramref name="parent"/>, or a root of the scene when that is null. A node put
    /// under a destroyed parent is destroyed too.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (!Exists || (parent is null ? RootOf is not null : parent == Parent))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        if (parent is { Exists: false })
        {
            DestroyNow();
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Attach(parent);
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        Refresh();
    }

    /// <summary>Makes the node its parent's last child, which in the UI is drawn over the others.</summary>
    public void BringToFront()
    {
        Parent?._children.Remove(this);
        Parent?._children.Add(this);
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "rank/text", or null.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            node = node.Child(path.AsSpan(step));
            if (node is null)
                return null;
        }

        return node;
    }

    /// <summary>The descendant at a path of names, which must be there.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"'{Name}' has no child '{path}'.");

    /// <summary>This node, then each child's tree in order.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>A copy of this tree as it stands, under <paramref name="parent"/> or at the root of the scene.</summary>
    public Node Copy(Node? parent = null)
    {
        var copy = NodeCopier.Copy(this);
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>Destroys this tree at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (!Exists)
            return;

        // In this order, so that a component's last callbacks can still rescue children, for instance into a pool.
        Active = false;
        ForEachComponentInTree(component =>
        {
            if (component.Node.IsWithin(this))
                component.Finish();
        });
        Detach();
        MarkDestroyed();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A childless node without components that has this one's name, switch and local pose.</summary>
    internal virtual Node CopyBare() => CopyValuesTo(new Node(Name));

    private protected Node CopyValuesTo(Node copy)
    {
        (copy.Tag, copy._active) = (Tag, _active);
        (copy._offset, copy._localRotation, copy._localScale) = (_offset, _localRotation, _localScale);
        return copy;
    }

    /// <summary>Links the node without waking anything; <see cref="Refresh"/> must follow.</summary>
    internal void Attach(Node? parent)
    {
        Detach();
        Parent = parent;
        if (parent is null)
        {
            RootOf = Runtime.Current.Scene;
            RootOf.Roots.Add(this);
        }
        else
        {
            parent._children.Add(this);
        }

        InvalidatePose();
    }

    /// <summary>Brings <see cref="IsLive"/> up to date in this tree, and tells whether it changed.</summary>
    internal bool RefreshLiveFlags()
    {
        var live = Exists && _active && (Parent?.IsLive ?? RootOf is not null);
        if (live == IsLive)
            return false;
        IsLive = live;
        foreach (var child in _children)
            child.RefreshLiveFlags();
        return true;
    }

    private void Refresh()
    {
        if (RefreshLiveFlags())
            ForEachComponentInTree(static component => component.Refresh());
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        RootOf?.Roots.Remove(this);
        (Parent, RootOf) = (null, null);
    }

    private void MarkDestroyed()
    {
        (Exists, IsLive) = (false, false);
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private Node? Child(ReadOnlySpan<char> childName)
    {
        foreach (var child in _children)
        {
            if (childName.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
