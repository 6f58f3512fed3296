/*
 * Builds the node trees of the labels and pointers laid over the harbour. Where a label has parts
 * that change, Bind stores those nodes or components in its fields, and the label itself is not
 * added to the tree here. Finger differs: it makes its own ClickFinger and puts it on the node.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The small things that are laid over the harbour: tips, counters, faces and the tutorial's hand.</summary>
internal static class LabelTemplates
{
    /// <summary>
    /// The same shape is bound twice. Bind gives the node itself if it fits the field's type, and
    /// otherwise looks for a component of that type.
    /// </summary>
    public static UiNode Tip(TipLabel label) => new UiNode("Label").AddChildren(
        Shape("Panel", 620, 120, 60, Colour.Hex(0x08152E)).Bind(out label.panel).Bind(out label.panelImage)
            .AddChildren(Caption("Text", "", 54, 560, UiPalette.Navy).At(0, 2).Bind(out label.descText)));

    /// <summary>
    /// The flame spans -440 to -160 and the captions -155 to 385, so they stay apart within the
    /// banner's 900.
    /// </summary>
    public static UiNode HardTip(HardTipLabel label) => new UiNode("Label").AddChildren(
        Shape("Banner", 900, 250, 64, UiPalette.Red.Light, UiPalette.Red.Main).Outlined(10, Colour.White).At(0, 60)
            .With(Motion.PopIn())
            .AddChildren(
                Picture("flame", 280).At(-300, 40).With(Motion.Breathe()),
                Caption("Title", "难度飙升", 108, 540, UiPalette.Red.Dark).At(115, 34).Inked(UiPalette.Gold),
                Caption("Advice", "看清队伍再出发", 46, 540, UiPalette.Red.Dark).At(115, -66)));

    public static UiNode Emoji(EmojiLabel label) => new UiNode("Label").AddChildren(
        Box("Face", 120, 120).At(0, 28).With(new UiRichText { FontSize = 58, Sprites = UiArt.Emoji() })
            .Bind(out label.emojiText));

    /// <summary>
    /// Ink is only the outline here; Caption's letters are white.
    /// </summary>
    public static UiNode AreaName(AreaNameLabel label) =>
        Caption("Label", "", 48, 230, UiPalette.Ink).Bind(out label.areaNameText);

    public static UiNode TravellerCount(LeftTravellerCountLabel label) =>
        Caption("Label", "", 46, 112, UiPalette.Ink).Bind(out label.leftCountText);

    /// <summary>
    /// A radius of half the side makes the shape a circle.
    /// </summary>
    public static UiNode BoatCount(LeftBoatCountLabel label) =>
        Shape("Label", 62, 62, 31, UiPalette.Navy).Outlined(5, Colour.White)
            .AddChildren(Caption("Count", "", 34, 50, UiPalette.Navy).At(0, 2).Bind(out label.leftCountText));

    /// <summary>
    /// displayGo gets the pill and not the root, so the hint can be changed without touching the
    /// label's own node.
    /// </summary>
    public static UiNode RemoveHint(RemoveOperateLabel label) => new UiNode("Label").AddChildren(
        Pill("Hint", 820, 104).At(0, 215).With(Motion.Breathe()).Bind(out label.displayGo).AddChildren(
            Icon("lift", 72).At(-335, 0),
            Caption("Text", "点选一艘小船，送往贵宾泊位", 46, 660, UiPalette.Navy).At(45, 2)));

    public static UiNode Finger()
    {
        // Made first, because the button's handler is a method of this very object.
        var finger = new ClickFinger();
        // The clear image gives the whole square something to press. Sway writes its picture's
        // local position at every step, so the offset of the hand has to sit on the Hand node
        // above it.
        return Box("ClickFinger", 220, 220)
            .With(new UiImage { Colour = Colour.Clear }, new UiButton { OnClick = [finger.OnClick] }, finger)
            .AddChildren(
                Picture("tap-ring", 230).With(Motion.Spread(seconds: 1.1f)),
                new UiNode("Hand").At(74, -92)
                    .AddChildren(Picture("finger", 210).With(Motion.Sway(new Vector2(10, -14), seconds: 1.1f))));
    }
}
