namespace Quayside.Engine;

/// <summary>Makes the graphics of its node and below it a button, which shrinks a little while it is held.</summary>
public sealed class UiButton : UiComponent, IPressListener, IReleaseListener, IClickListener
{
    private const float PressSeconds = 0.05f;
    private const float RecoverSeconds = 0.14f;

    private bool _held;
    private float _depth;

    /// <summary>A button that is not usable still catches the pointer, but does nothing.</summary>
    public bool Usable { get; set; } = true;

    public List<Action> OnClick { get; set; } = [];

    public float PressedScale { get; set; } = 0.93f;

    /// <summary>
    /// The scale about its centre at which the button is drawn now. The node's own scale is left alone, so that the
    /// feedback neither fights a tween nor pulls the edge from under the pointer.
    /// </summary>
    public float ShownScale => Maths.Lerp(1, PressedScale, _depth * (2 - _depth));

    void IPressListener.OnPress(PointerEvent pointer) => _held = Usable;

    void IReleaseListener.OnRelease(PointerEvent pointer) => _held = false;

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (!Usable)
            return;

        // A tap too quick to have been seen held still shows.
        _depth = 1;
        foreach (var action in OnClick.ToArray())
            Guarded.Run(action);
    }

    protected override void OnStep() => _depth = Maths.Saturate(_depth + Clock.Delta / (_held ? PressSeconds : -RecoverSeconds));

    protected override void OnDisabled() => (_held, _depth) = (false, 0);
}
