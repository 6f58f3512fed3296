namespace Quayside.Engine;

/// <summary>
/// A window on a longer child, which is moved by dragging or by the wheel, coasts, and springs back from its ends.
/// </summary>
[ExecutionOrder(UiLayout.Order + 1)]
public sealed class UiScrollView : UiClip, IPressListener, IDragListener, IWheelListener
{
    private const float PixelsPerNotch = 140;
    private const float OverscrollGive = 0.35f;
    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.5f;

    // Rates of decay, per second.
    private const float Friction = 3;
    private const float Spring = 14;
    private const float SpeedSmoothing = 25;

    private bool _dragging;
    private float _draggedThisFrame;
    private float _speed;
    private float _wheelOwed;

    /// <summary>The child that moves.</summary>
    public UiNode Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>How far the content's top (or left) edge has gone past the view's.</summary>
    public float Offset => Axis == Axis.Vertical
        ? Content.LocalPosition.Y + Content.Rect.MaxY - Box.Rect.MaxY
        : Box.Rect.X - Content.LocalPosition.X - Content.Rect.X;

    /// <summary>The offset at which the content's end comes into view.</summary>
    public float MaxOffset => MathF.Max(0, (Content.Size - Box.Size)[(int)Axis]);

    private Vector2 Onwards => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Jumps to an offset, as far as the content reaches, and stops there.</summary>
    public void ScrollTo(float offset)
    {
        Content.Get<UiLayout>()?.Arrange();
        Halt();
        Move(Math.Clamp(offset, 0, MaxOffset) - Offset);
    }

    void IPressListener.OnPress(PointerEvent pointer) => Halt();

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var distance = Vector2.Dot(ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta), Onwards);
        _dragging = true;
        _draggedThisFrame += distance;
        Move(Overscroll == 0 ? distance : distance * OverscrollGive);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => _dragging = false;

    void IWheelListener.OnWheel(PointerEvent pointer, float notches) =>
        (_speed, _wheelOwed) = (0, Math.Clamp(Offset + _wheelOwed - notches * PixelsPerNotch, 0, MaxOffset) - Offset);

    protected override void OnCreate()
    {
        // The gaps between the items must catch the pointer too.
        if (Node.Get<UiGraphic>() is null)
            Node.Add(new UiImage { Colour = Colour.Clear });
    }

    protected override void OnLateStep()
    {
        if (!_dragging)
            Coast();
        else if (Clock.Delta > 0)
            _speed += (_draggedThisFrame / Clock.Delta - _speed) * Decay(SpeedSmoothing);
        _draggedThisFrame = 0;
    }

    protected override void OnDisabled()
    {
        _dragging = false;
        Halt();
    }

    /// <summary>The share of a quantity that goes in this frame.</summary>
    private static float Decay(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);

    private static float Approach(float distance) => MathF.Abs(distance) < RestingDistance ? distance : distance * Decay(Spring);

    private void Coast()
    {
        var wheeled = Approach(_wheelOwed);
        _wheelOwed -= wheeled;
        _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * (1 - Decay(Overscroll == 0 ? Friction : 2 * Spring));
        Move(_speed * Clock.Delta + wheeled - (wheeled == 0 ? Approach(Overscroll) : 0));
    }

    private void Halt() => (_speed, _wheelOwed) = (0, 0);

    private void Move(float distance)
    {
        if (distance != 0)
            Content.AnchorOffset += Onwards * distance;
    }
}
