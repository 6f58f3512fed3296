namespace Quayside.Engine;

/// <summary>A component that needs the rectangle of a <see cref="UiNode"/>.</summary>
[RunsInEditor]
public abstract class UiComponent : Component
{
    public UiNode Box =>
        Node as UiNode ?? throw new InvalidOperationException($"'{Node}' has no rectangle for its {GetType().Name}.");

    /// <summary>A screen point in the space of <see cref="UiNode.Rect"/>.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(UiCanvas.ToScreen(Node), out var fromScreen) ? Vector2.Transform(screenPoint, fromScreen) : default;

    /// <summary>Whether a screen point is in the rectangle. One that is scaled to nothing contains no point.</summary>
    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(UiCanvas.ToScreen(Node), out _) && Box.Rect.Contains(ToLocal(screenPoint));
}
