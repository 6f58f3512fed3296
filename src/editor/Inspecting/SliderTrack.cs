/*
 * Turns a press or a drag along a bar into a share from 0 to 1 for the callback; the fill itself
 * changes only when Show is called.
 */
namespace Quayside.Editor;

/// <summary>A bar that is pressed or dragged to a share of its length.</summary>
internal sealed class SliderTrack(UiImage fill, Action<float> slid) : UiComponent, IPressListener, IDragListener
{
    private const float Thickness = 8;

    public static UiNode Build(float width, Action<float> slid)
    {
        var fill = Kit.Shape("Fill", width, Thickness, Thickness, Theme.Accent)
            .Set<UiImage>(image => image.Mode = ImageMode.Filled);
        return Plate("Track", width, Theme.RowHeight, Colour.Clear)
            .With(new SliderTrack(fill.Require<UiImage>(), slid))
            .AddChildren(Kit.Shape("Groove", width, Thickness, Thickness, Theme.Field), fill);
    }

    public void Show(float share) => fill.FilledShare = share;

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>
    /// With a left edge at -100 and a width of 200, a pointer at 50 gives (50 + 100) / 200 = 0.75.
    /// Beyond either end the share stays 0 or 1.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => slid(Maths.Saturate((ToLocal(pointer.Position).X - Box.Rect.X) / Box.Size.X));
}
