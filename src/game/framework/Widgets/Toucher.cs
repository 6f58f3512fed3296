namespace Quayside.Game;

/// <summary>
/// Passes the presses, releases and drags on its node to code, and then to the events that a template has bound.
/// </summary>
public sealed class Toucher : Component, IPressListener, IReleaseListener, IDragListener
{
    public List<Action> pointerDownEvents = [];
    public List<Action> pointerUpvents = [];

    public event Action<PointerEvent>? onPointerDownAction;

    public event Action<PointerEvent>? OnPointerUpAction;

    public event Action<PointerEvent>? OnDragAction;

    public void OnPress(PointerEvent pointer)
    {
        onPointerDownAction?.Invoke(pointer);
        pointerDownEvents.Raise();
    }

    public void OnRelease(PointerEvent pointer)
    {
        OnPointerUpAction?.Invoke(pointer);
        pointerUpvents.Raise();
    }

    public void OnDrag(PointerEvent pointer) => OnDragAction?.Invoke(pointer);
}
