namespace Quayside.Engine;

/// <summary>Hands out the events of a frame: a press goes to the hit box under the pointer and to the UI.</summary>
internal sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();
    private readonly PointerRouter _pointer = new();

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The field that has the keyboard.</summary>
    public UiInput? Focus { get; set; }

    /// <summary>The keys of this frame that no field took.</summary>
    public List<Key> LooseKeys { get; } = [];

    public void Post(InputEvent input) => _events.Enqueue(input);

    public void Dispatch()
    {
        LooseKeys.Clear();
        while (_events.TryDequeue(out var input))
            Guarded.Run(static next => next.Queue.Handle(next.Event), (Queue: this, Event: input));
    }

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case PointerPressed pressed:
                PointerPosition = pressed.Position;
                Press(PointerPosition);
                break;
            case PointerMoved moved:
                PointerPosition = moved.Position;
                _pointer.Move(PointerPosition);
                break;
            case PointerReleased released:
                PointerPosition = released.Position;
                _pointer.Release(PointerPosition);
                break;
            case WheelTurned wheel:
                PointerPosition = wheel.Position;
                PointerRouter.Wheel(PointerPosition, wheel.Notches);
                break;
            case TextTyped typed:
                Focus?.Type(typed.Text);
                break;
            case KeyPressed key when Focus is not null:
                Focus.Press(key.Key);
                break;
            case KeyPressed key:
                LooseKeys.Add(key.Key);
                break;
        }
    }

    private void Press(Vector2 position)
    {
        var target = UiHitTest.Top(position);

        // The world first: when it asks whether UI covers the pointer, the screen must still be as the player saw it.
        if (!UiCanvas.AnyModal && !Runtime.Current.IsEditing)
            TapWorld();
        if (Focus is { } focus && target?.Node.IsWithin(focus.Node) != true)
            focus.EndEditing();
        _pointer.Press(position, target);
    }

    private void TapWorld()
    {
        if (Camera.Main is not { } camera || Rays.Cast(camera.ScreenToRay(PointerPosition)) is not { } hit)
            return;
        foreach (var component in hit.Node.Components.Where(component => component.IsRunning).ToList())
            component.Tap();
    }
}
