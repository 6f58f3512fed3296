namespace Quayside.Engine;

/// <summary>
/// A node with a rectangle, placed by anchors given as fractions of its parent's rectangle; +y is up. By default it is
/// 100 by 100 about its parent's centre.
/// </summary>
public sealed class UiNode(string name) : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 LowAnchor { get; set => Change(ref field, value); } = Middle;

    public Vector2 HighAnchor { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle, in fractions of it, at which the node's position lies.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>What the rectangle's size exceeds the span of its anchors by: simply its size when they coincide.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchorOffset
    {
        get => Offset.XY();
        set => Offset = new Vector3(value, Offset.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    private protected override Vector3 Origin
    {
        get
        {
            var parent = ParentRect;
            return new Vector3(parent.Min + parent.Size * (LowAnchor + (HighAnchor - LowAnchor) * Pivot), 0);
        }
    }

    private Rect ParentRect => Parent is UiNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => LowAnchor == HighAnchor ? default : ParentRect.Size * (HighAnchor - LowAnchor);

    /// <summary>Makes the rectangle cover its parent's, less a margin on every side, and gives the node back.</summary>
    public UiNode Stretch(float margin = 0)
    {
        (LowAnchor, HighAnchor, ExtraSize, AnchorOffset) = (Vector2.Zero, Vector2.One, new Vector2(-2 * margin), default);
        return this;
    }

    /// <inheritdoc cref="Node.AddChildren"/>
    public new UiNode AddChildren(params IEnumerable<Node> children) => (UiNode)base.AddChildren(children);

    internal override Node CopyBare() =>
        CopyValuesTo(new UiNode(Name) { LowAnchor = LowAnchor, HighAnchor = HighAnchor, Pivot = Pivot, ExtraSize = ExtraSize });

    private void Change(ref Vector2 value, Vector2 to)
    {
        value = to;
        InvalidatePose();
    }
}
