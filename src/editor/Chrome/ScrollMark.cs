namespace Quayside.Editor;

/// <summary>A thin bar at a list's right edge that shows how much of the list is in view, and which part.</summary>
internal sealed class ScrollMark(UiScrollView view) : UiComponent
{
    private const float Width = 4;
    private const float Shortest = 20;

    public static UiNode Build(UiScrollView view) =>
        Kit.Shape("ScrollMark", Width, 0, Width / 2, Theme.FaintInk.WithAlpha(0.5f)).Anchored(1, 1).With(new ScrollMark(view));

    protected override void OnLateStep()
    {
        var (room, beyond) = (view.Box.Size.Y, view.MaxOffset);
        var length = beyond > 0 ? MathF.Max(Shortest, room * room / (room + beyond)) : 0;
        Box.Size = new Vector2(Width, length);
        Box.At(-Width, -length / 2 - (beyond > 0 ? (room - length) * Maths.Saturate(view.Offset / beyond) : 0));
    }
}
