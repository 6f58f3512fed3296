/*
 * Builds the node trees of the album dialog, its pages and framed pieces, and the small progress
 * widget. Album leaves its scroll column empty and hands it to the dialog as itemPa; AlbumPage and
 * Piece make what can be put there. Fields of the dialog, the piece and the widget are filled by
 * Bind or out arguments while the trees are being built, so they are set once a method returns.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The album, its pages and their pieces, and the widget that shows the place being earned.</summary>
internal static class AlbumTemplates
{
    /// <summary>
    /// Brings the 400 by 300 picture down to 180 by 135, just enough to cover the 178 by 133 blank
    /// behind it.
    /// </summary>
    private const float WidgetPictureScale = 0.45f;

    // How far the frame's picture, with its shadow, reaches beyond a place's picture: left, bottom, right, top.
    private static readonly Vector4 FrameReach = new(24, 76, 24, 20);

    public static UiNode Album(CollectDialog dialog) => Backdrop("Dialog").AddChildren(
        Panel(980, 1680).At(0, -30).AddChildren(
            Well("Well", 900, 1400).At(0, 50).AddChildren(ScrollColumn("Pages", 900, 1400, spacing: 26, out dialog.itemPa)),
            Ribbon("风景图鉴").Anchored(0.5f, 1),
            CloseButton(dialog.OnClickCloseBtn),
            Button("ShareButton", "share", "分享", UiPalette.Blue, 340, 120, dialog.Share).At(0, -735)));

    public static UiNode AlbumPage() =>
        Page(Shape("CollectItem", 848, 1190, 32, Colour.Hex(0xE9F7FF), Colour.Hex(0xC4E6F7)).Outlined(8, Colour.White));

    /// <summary>Makes a node a page. All its children are pieces, so any paper must be the node's own image.</summary>
    public static UiNode Page(UiNode node) => node.With(new CollectItem { lightMat = Reveal(1), greyMat = Reveal(0) });

    /// <summary>
    /// The frame is a stretched layer, so it follows whatever size the piece is given.
    /// </summary>
    public static UiNode Piece()
    {
        // The slices take in the reach and 36 more, giving 60, 112, 60 and 56, so the shadow and
        // the corners keep their shape when the frame is stretched.
        var border = FrameReach + new Vector4(36);
        var frame = Layer("Frame")
            .With(new UiImage
            {
                Sprite = UiArt.Picture("photo-frame") with { Border = border },
                Mode = ImageMode.Sliced,
                CatchesPointer = false,
            })
            .At((FrameReach.Z - FrameReach.X) / 2, (FrameReach.W - FrameReach.Y) / 2)
            .AddChildren(Prose("Name", "", 36, 360, 56).Anchored(0.5f, 0).At(0, 49).Bind(out UiText caption));
        // Adds 48 to the width and 96 to the height. With the frame moved down by 28, the extra
        // height falls as 76 below and 20 above, as FrameReach asks.
        frame.ExtraSize = new Vector2(FrameReach.X + FrameReach.Z, FrameReach.Y + FrameReach.W);
        return new UiNode("CollectPiece")
            .With(new UiImage { CatchesPointer = false }, new PieceFrame { Frame = frame, Caption = caption })
            .AddChildren(frame);
    }

    public static UiNode Widget()
    {
        // Made before the nodes, because the button needs its OnClick and the Bind calls write
        // into its fields.
        var widget = new CollectItemShower();
        // The image starts disabled, so the blank card with the album symbol shows until the image
        // is enabled.
        var picture = Box("Picture", 400, 300).At(0, 32)
            .With(new UiImage { Material = Reveal(0), CatchesPointer = false, Enabled = false })
            .Bind(out widget.icon);
        picture.LocalScale = new Vector3(WidgetPictureScale);
        return Box("CollectWidget", 204, 224).Pressable(widget.OnClick).With(widget).AddChildren(
            Shape("Shadow", 204, 224, 26, UiPalette.Shadow).At(0, -7),
            Shape("Card", 204, 224, 26, UiPalette.Cream, UiPalette.Sand).Outlined(6, UiPalette.Wood),
            Shape("Blank", 178, 133, 14, UiPalette.Well).At(0, 32).AddChildren(Icon("album", 84)),
            picture,
            Prose("Name", "", 31, 184, 44).At(0, -54).Bind(out widget.nameText),
            Prose("Progress", "", 28, 184, 42).At(0, -85).Inked(UiPalette.Green.Dark).Bind(out widget.progressText));
    }

    /// <summary>
    /// Each call makes a new material, so a change of progress on one page or widget does not
    /// spread to another.
    /// </summary>
    private static Material Reveal(float progress)
    {
        var material = new Material { Shading = Shading.Reveal };
        material.SetFloat(CollectItem.LightProgress, progress);
        return material;
    }
}
