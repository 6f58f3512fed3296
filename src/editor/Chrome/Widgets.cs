namespace Quayside.Editor;

/// <summary>The pieces that the editor's panels are made of.</summary>
internal static class Widgets
{
    private const float TitleHeight = 36;
    private const float TextInset = 8;

    /// <summary>Puts a child of the canvas on a rectangle of the screen.</summary>
    public static UiNode Covering(this UiNode node, Rect area)
    {
        node.Size = area.Size;
        return node.Anchored(0, 0).At(area.Centre.X, area.Centre.Y);
    }

    /// <summary>Puts the node's left edge so far from its parent's, halfway up.</summary>
    public static UiNode From(this UiNode node, float x)
    {
        node.Pivot = new Vector2(0, 0.5f);
        return node.Anchored(0, 0.5f).At(x, 0);
    }

    /// <summary>Puts the node's middle as near to a screen point as it can be with all of the node in view.</summary>
    public static UiNode KeepOnScreen(this UiNode node, Vector2 middle)
    {
        var inset = node.Size / 2 + new Vector2(Theme.Margin);
        return node.Covering(new Rect(Vector2.Clamp(middle, inset, Screen.Size - inset) - node.Size / 2, node.Size));
    }

    /// <summary>A rounded rectangle that catches the pointer.</summary>
    public static UiNode Plate(string name, float width, float height, Colour colour) =>
        Kit.Box(name, width, height).With(new UiImage { Colour = colour, CornerRadius = Theme.Radius });

    public static UiNode Pane(string name, Rect area, Colour colour) =>
        new UiNode(name).Covering(area).With(new UiImage { Colour = colour, OutlineWidth = 1, OutlineColour = Theme.Stage });

    /// <summary>A pane with its name at the top, over a column that scrolls.</summary>
    public static UiNode ListPane(string name, Rect area, float spacing, out UiScrollView list) =>
        Pane(name, area, Theme.Panel).AddChildren(
            Label(name.ToUpperInvariant(), area.Width - 2 * Theme.Margin, Theme.FaintInk, Theme.SmallFontSize, bold: true)
                .Anchored(0.5f, 1).At(0, -TitleHeight / 2),
            Kit.ScrollColumn("List", area.Width - 2, area.Height - TitleHeight - Theme.Gap, spacing, out _)
                .At(0, (Theme.Gap - TitleHeight) / 2).WithScrollBar().Bind(out list));

    public static UiNode WithScrollBar(this UiNode view) => view.AddChildren(ScrollMark.Build(view.Require<UiScrollView>()));

    /// <summary>One line, from the left, that shrinks to fit.</summary>
    public static UiNode Label(string text, float width, Colour? colour = null, float size = Theme.FontSize, bool bold = false) =>
        Kit.Box("Label", width, Theme.RowHeight).With(new UiText
        {
            Text = text,
            FontSize = size,
            Bold = bold,
            Colour = colour ?? Theme.Ink,
            Align = TextAlign.Left,
            ShrinkToFit = true,
        });

    public static UiNode Aligned(this UiNode label, TextAlign align) => label.Set<UiText>(text => text.Align = align);

    /// <summary>A plate that lights up under the pointer and can be clicked.</summary>
    public static UiNode Clickable(this UiNode plate, Action onClick) =>
        plate.With(new UiButton { OnClick = [onClick], PressedScale = 0.98f }).AddChildren(HoverGlow.Build());

    /// <summary>A button named after its caption, and as wide as that needs unless a width is given.</summary>
    public static UiNode Button(string caption, Action onClick, float? width = null, float height = Theme.RowHeight)
    {
        var label = Label(caption, 0).Aligned(TextAlign.Centre);
        var wide = width ?? label.Require<UiText>().NaturalWidth + 2 * Theme.Margin;
        label.Size = new Vector2(wide - TextInset, height);
        return Plate(caption, wide, height, Theme.Control).Clickable(onClick).AddChildren(label);
    }

    public static UiNode TextField(string name, float width, out UiInput input)
    {
        var label = Label("", width - 2 * TextInset).Set<UiText>(text => text.ShrinkToFit = false);
        input = new UiInput { Label = label.Require<UiText>() };
        return Plate(name, width, Theme.RowHeight, Theme.Field).With(input).AddChildren(label);
    }

    public static UiNode Dot(Colour colour, float side = 12) => Kit.Shape("Dot", side, side, side / 2, colour);

    /// <summary>A small triangle that points down when open and to the right when closed.</summary>
    public static UiNode Arrow(bool open) =>
        Label(open ? "▼" : "▶", Theme.Indent, Theme.FaintInk, size: 10).Aligned(TextAlign.Centre);

    public static UiNode Hinted(this UiNode node, string? hint) => hint is null ? node : node.With(new Hint { Text = hint });

    public static void Clear(this Node node) => Tool.ReverseChildrenAction(node, static child => child.DestroyNow());
}
