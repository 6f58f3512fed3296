/*
 * Turns raw pointer input into calls on listener nodes. Press looks up the nodes for release,
 * click and drag once, from the pressed graphic upwards, and keeps them in a Gesture that Move and
 * Release then work from, wherever the pointer goes. A move that becomes a drag can cost other
 * nodes their click and bring their release forward. Wheel touches no gesture.
 */
namespace Quayside.Engine;

/// <summary>Follows one press from its start to its end, and tells the listeners of the UI what it amounts to.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 14;

    private Gesture? _gesture;

    public static void Wheel(Vector2 position, float notches)
    {
        if (UiHitTest.Top(position) is { } target)
        {
            var pointer = new PointerEvent(position, position, default, target);
            Tell<IWheelListener>(Nearest<IWheelListener>(target.Node), pointer, (listener, e) => listener.OnWheel(e, notches));
        }
    }

    public void Press(Vector2 position, UiGraphic? target)
    {
        // A release can be lost, for instance with the window's focus.
        End();
        if (target is null)
            return;
        _gesture = new Gesture(new PointerEvent(position, position, default, target));
        Tell<IPressListener>(Nearest<IPressListener>(target.Node), _gesture.Pointer, static (listener, e) => listener.OnPress(e));
    }

    public void Move(Vector2 position)
    {
        if (_gesture is not { Dragged: { } dragged } gesture)
            return;
        // The record stays at the press until the threshold is reached, so the first drag carries
        // the whole distance: after a press at x = 0, a move to 10 is ignored and one to 15
        // arrives with a delta of 15.
        if (!gesture.IsDragging && Vector2.Distance(position, gesture.Pointer.PressPosition) < DragThreshold)
            return;
        gesture.MoveTo(position);
        gesture.IsDragging = true;
        // A node that listens for both drags and clicks can still be clicked after a drag.
        if (gesture.Clicked != dragged)
            gesture.Clicked = null;
        // This empties Held, so End does not report the release again.
        if (gesture.Held != dragged)
            gesture.LetGo();
        Tell<IDragListener>(dragged, gesture.Pointer, static (listener, e) => listener.OnDrag(e));
    }

    public void Release(Vector2 position)
    {
        if (_gesture is not { } gesture)
            return;
        // Looked up before the release is told, since a listener may move or disable what lies
        // here.
        var isOverIt = Nearest<IClickListener>(UiHitTest.Top(position)?.Node) == gesture.Clicked;
        gesture.MoveTo(position);
        End();
        if (isOverIt)
            Tell<IClickListener>(gesture.Clicked, gesture.Pointer, static (listener, e) => listener.OnClick(e));
    }

    private static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !node.Components.Any(component => component is T && component.IsRunning))
            node = node.Parent;
        return node;
    }

    private static void Tell<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Without a node the comparison with null is false, so nobody is told.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T listener and Component { IsRunning: true })
                Guarded.Run(static told => told.call(told.listener, told.pointer), (call, listener, pointer));
        }
    }

    private void End()
    {
        if (_gesture is not { } gesture)
            return;
        // Cleared before the listeners run, so that one that starts a new press does not end this
        // gesture twice.
        _gesture = null;
        gesture.LetGo();
        if (gesture.IsDragging)
            Tell<IDragListener>(gesture.Dragged, gesture.Pointer, static (listener, e) => listener.OnDragEnd(e));
    }

    private sealed class Gesture(PointerEvent press)
    {
        public PointerEvent Pointer { get; private set; } = press;

        public Node? Held { get; private set; } = Nearest<IReleaseListener>(press.Target.Node);

        public Node? Clicked { get; set; } = Nearest<IClickListener>(press.Target.Node);

        public Node? Dragged { get; } = Nearest<IDragListener>(press.Target.Node);

        public bool IsDragging { get; set; }

        public void MoveTo(Vector2 position) =>
            Pointer = Pointer with { Position = position, Delta = position - Pointer.Position };

        public void LetGo()
        {
            Tell<IReleaseListener>(Held, Pointer, static (listener, e) => listener.OnRelease(e));
            Held = null;
        }
    }
}
