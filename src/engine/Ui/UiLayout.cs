namespace Quayside.Engine;

/// <summary>Lines up the active children of its node, left to right or top to bottom, before each frame is drawn.</summary>
[ExecutionOrder(Order)]
public sealed class UiLayout : UiComponent
{
    /// <summary>After the game's own late steps.</summary>
    internal const int Order = 30_000;

    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    /// <summary>The left, bottom, right and top margins.</summary>
    public Vector4 Padding { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Makes the node as long, along the axis, as its children and margins.</summary>
    public bool FitToChildren { get; set; }

    /// <summary>Places the children now, for code that cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        var along = (int)Axis;
        var margins = new Vector2(Padding.X + Padding.Z, Padding.Y + Padding.W);
        var length = MeasureChildren();
        if (FitToChildren && Box.Size[along] != length + margins[along])
            Box.Size = Box.Size.WithElement(along, length + margins[along]);

        var room = Box.Size - margins;
        var shares = new Vector2(Align.Share(), VerticalAlign.Share());
        var topLeft = new Vector2(Box.Rect.X + Padding.X, Box.Rect.MaxY - Padding.W);
        var cursor = (room[along] - length) * shares[along];
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not UiNode { Active: true } child)
                continue;
            var inset = ((room - child.Size) * shares).WithElement(along, cursor);
            var place = new Vector3(topLeft.X + inset.X - child.Rect.X, topLeft.Y - inset.Y - child.Rect.MaxY, 0);
            if (child.LocalPosition != place)
                child.LocalPosition = place;
            cursor += child.Size[along] + Spacing;
        }
    }

    protected override void OnLateStep() => Arrange();

    private float MeasureChildren()
    {
        var (length, count) = (0f, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not UiNode { Active: true } child)
                continue;
            if (child.Get<UiLayout>() is { Enabled: true, FitToChildren: true } inner)
                inner.Arrange();
            length += child.Size[(int)Axis];
            count++;
        }

        return length + Spacing * Math.Max(0, count - 1);
    }
}
