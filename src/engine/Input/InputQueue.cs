namespace Quayside.Engine;

/// <summary>Hands out the events of a frame: a press goes to the hit box under the pointer.</summary>
internal sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();

    public Vector2 PointerPosition { get; private set; }

    public void Post(InputEvent input) => _events.Enqueue(input);

    public void Dispatch()
    {
        while (_events.TryDequeue(out var input))
        {
            PointerPosition = input switch
            {
                PointerPressed pressed => pressed.Position,
                PointerMoved moved => moved.Position,
                PointerReleased released => released.Position,
                WheelTurned wheel => wheel.Position,
                _ => PointerPosition,
            };
            if (input is PointerPressed)
                TapWorld();
        }
    }

    private void TapWorld()
    {
        if (Camera.Main is not { } camera || Rays.Cast(camera.ScreenToRay(PointerPosition)) is not { } hit)
            return;
        foreach (var component in hit.Node.Components.Where(component => component.IsRunning).ToList())
            component.Tap();
    }
}
