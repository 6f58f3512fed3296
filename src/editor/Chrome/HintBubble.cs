/*
 * Counts how long the pointer has lain still and, after half a second, shows the hint found on the
 * topmost node there or among its ancestors. One bubble serves all hints, refilled each step while
 * it shows.
 */
namespace Quayside.Editor;

/// <summary>Shows the <see cref="Hint"/> under the pointer.</summary>
internal sealed class HintBubble(UiNode bubble, UiText text) : UiComponent
{
    private const float RestSeconds = 0.5f;
    private const float BelowPointer = 36;

    private Vector2 _pointer;
    private float _rested;

    public static UiNode Build()
    {
        var label = Label("", 0, Theme.Stage).Aligned(TextAlign.Centre).Stretch();
        var bubble = Kit.Shape("Hint", 0, 0, Theme.Radius, Theme.Ink).AddChildren(label).Hidden();
        return Kit.Layer("Hints").With(new HintBubble(bubble, label.Require<UiText>())).AddChildren(bubble);
    }

    protected override void OnStep()
    {
        _rested = Input.PointerPosition == _pointer ? _rested + Clock.Delta : 0;
        _pointer = Input.PointerPosition;
        var hint = _rested < RestSeconds ? null : UiHitTest.Top(_pointer)?.Node.InAncestors<Hint>();
        bubble.Active = hint is not null;
        if (hint is null)
            return;
        text.Text = hint.Text;
        // The text must be set before its width is measured, and the size before KeepOnScreen,
        // which reckons with it.
        bubble.Size = new Vector2(text.NaturalWidth + 2 * Theme.Margin, Theme.RowHeight);
        bubble.KeepOnScreen(_pointer - Vector2.UnitY * BelowPointer);
    }
}
