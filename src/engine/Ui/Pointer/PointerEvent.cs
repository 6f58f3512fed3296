namespace Quayside.Engine;

/// <summary>What the pointer did, in screen pixels.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where it was last pressed.</param>
/// <param name="Delta">How far it has moved since the event before.</param>
/// <param name="Target">The graphic that it was pressed on, or that the wheel turned over.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, UiGraphic Target);
