namespace Quayside.Game;

public static partial class Kit
{
    private const float PanelRadius = 64;
    private const float PanelRim = 16;

    /// <summary>A whole screen that dims and blocks what lies behind it.</summary>
    public static UiNode Backdrop(string name) => Layer(name).With(new UiImage { Colour = UiPalette.Backdrop });

    /// <summary>A cream panel in a wooden frame that springs up when it is shown.</summary>
    public static UiNode Panel(float width, float height) => Box("Panel", width, height).With(Motion.PopIn()).AddChildren(
        Shape("Edge", width, height, PanelRadius, UiPalette.DarkWood).At(0, -14),
        Shape("Paper", width, height, PanelRadius, UiPalette.Cream, UiPalette.Sand).Outlined(PanelRim, UiPalette.Wood));

    /// <summary>A panel under a ribbon with its title, and with a close button when there is something for it to do.</summary>
    public static UiNode Panel(string title, float width, float height, Action? onClose = null)
    {
        var panel = Panel(width, height).AddChildren(Ribbon(title).Anchored(0.5f, 1));
        return onClose is null ? panel : panel.AddChildren(CloseButton(onClose));
    }

    public static UiNode Ribbon(string title, string picture = "ribbon") =>
        Picture(picture).AddChildren(Caption("Title", title, 68, 420, UiPalette.Navy).At(0, 14));

    /// <summary>The cross on a panel's top right corner.</summary>
    public static UiNode CloseButton(Action onClose, string name = "CloseButton") =>
        IconButton(name, "close", UiPalette.Red, 108, onClose).Anchored(1, 1).At(-30, -26);

    /// <summary>A darker hollow in a panel, for a picture or a list.</summary>
    public static UiNode Well(string name, float width, float height) => Shape(name, width, height, 36, UiPalette.Well);

    /// <summary>A dark, rounded plate that keeps white text readable over the harbour.</summary>
    public static UiNode Pill(string name, float width, float height) =>
        Shape(name, width, height, height / 2, UiPalette.Navy.WithAlpha(0.88f)).Outlined(4, Colour.White);
}
