namespace Quayside.Editor;

/// <summary>A film over a button that lightens it while the pointer is on it, and dims it while it cannot be used.</summary>
internal sealed class HoverGlow : UiComponent
{
    private static readonly Colour Lit = Colour.White.WithAlpha(0.09f);
    private static readonly Colour Dimmed = Theme.Bar.WithAlpha(0.6f);

    public static UiNode Build() => Kit.Shape("Glow", 0, 0, Theme.Radius, Colour.Clear).Stretch().With(new HoverGlow());

    protected override void OnLateStep()
    {
        var (button, pointer) = (Node.InAncestors<UiButton>()!, Input.PointerPosition);
        var hovered = Contains(pointer) && UiHitTest.Top(pointer)?.Node.InAncestors<UiButton>() == button;
        Node.Require<UiImage>().Colour = !button.Usable ? Dimmed : hovered ? Lit : Colour.Clear;
    }
}
