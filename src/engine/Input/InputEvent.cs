namespace Quayside.Engine;

/// <summary>Something that the player did. Positions are screen points, with the origin bottom left.</summary>
public abstract record InputEvent;

public sealed record PointerPressed(Vector2 Position) : InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

/// <summary>Positive notches turn the wheel away from the player.</summary>
public sealed record WheelTurned(Vector2 Position, float Notches) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

public sealed record KeyPressed(Key Key) : InputEvent;
