namespace Quayside.Engine;

// Each kind of event goes to the nearest node, from the graphic under the pointer upwards, that has a running listener for it.

/// <summary>Told when the pointer goes down on it.</summary>
public interface IPressListener
{
    void OnPress(PointerEvent pointer);
}

/// <summary>Told when a press that began on it ends, wherever that is, or when a drag further up takes it over.</summary>
public interface IReleaseListener
{
    void OnRelease(PointerEvent pointer);
}

/// <summary>Told when the pointer is pressed and released on it.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Follows a press that began on it and has moved some way.</summary>
public interface IDragListener
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>Told when the wheel turns while the pointer is over it.</summary>
public interface IWheelListener
{
    void OnWheel(PointerEvent pointer, float notches);
}
