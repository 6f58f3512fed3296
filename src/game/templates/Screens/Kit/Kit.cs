namespace Quayside.Game;

/// <summary>
/// The pieces that every screen is made of. Each gives a node about its parent's centre, with +y up, to be placed with
/// <see cref="At"/>. Only buttons, backdrops and blockers catch the pointer.
/// </summary>
public static partial class Kit
{
    public static UiNode At(this UiNode node, float x, float y)
    {
        node.AnchorOffset = new Vector2(x, y);
        return node;
    }

    /// <summary>Fixes the node to a point of its parent's rectangle, given in fractions from the bottom left.</summary>
    public static UiNode Anchored(this UiNode node, float x, float y)
    {
        node.LowAnchor = node.HighAnchor = new Vector2(x, y);
        return node;
    }

    public static UiNode Hidden(this UiNode node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Hands out the node, or its component of the wanted class, for a screen's field.</summary>
    public static UiNode Bind<T>(this UiNode node, out T field)
        where T : class
    {
        field = node as T ?? node.Require<T>();
        return node;
    }

    /// <summary>Changes values of one of the node's components.</summary>
    public static UiNode Set<T>(this UiNode node, Action<T> change)
        where T : class
    {
        change(node.Require<T>());
        return node;
    }

    public static UiNode Box(string name, float width, float height) => new(name) { Size = new Vector2(width, height) };

    /// <summary>A node as large as its parent.</summary>
    public static UiNode Layer(string name) => new UiNode(name).Stretch();

    /// <summary>An unseen layer that keeps the pointer from whatever lies behind it.</summary>
    public static UiNode Blocker(string name) => Layer(name).With(new UiImage { Colour = Colour.Clear });

    /// <summary>A rounded rectangle, shaded towards <paramref name="bottom"/> when that is given.</summary>
    public static UiNode Shape(string name, float width, float height, float radius, Colour colour, Colour? bottom = null) =>
        Box(name, width, height)
            .With(new UiImage { Colour = colour, BottomColour = bottom, CornerRadius = radius, CatchesPointer = false });

    public static UiNode Outlined(this UiNode shape, float width, Colour colour) =>
        shape.Set<UiImage>(image => (image.OutlineWidth, image.OutlineColour) = (width, colour));

    /// <summary>A picture of art/Ui at its own size.</summary>
    public static UiNode Picture(string name)
    {
        var sprite = UiArt.Picture(name);
        return Box(name, sprite.Rect.Width, sprite.Rect.Height).With(new UiImage { Sprite = sprite, CatchesPointer = false });
    }

    /// <summary>A picture of art/Ui fitted into a square.</summary>
    public static UiNode Picture(string name, float side) =>
        Box(name, side, side).With(new UiImage { Sprite = UiArt.Picture(name), KeepAspect = true, CatchesPointer = false });

    /// <summary>A white symbol of art/Ui/Icons.</summary>
    public static UiNode Icon(string name, float side) =>
        Box("Icon", side, side).With(new UiImage { Sprite = UiArt.Picture($"Icons/{name}"), CatchesPointer = false });

    /// <summary>One line of white, outlined text, which shrinks when it is wider than its room.</summary>
    public static UiNode Caption(string name, string text, float fontSize, float width, Colour outline) =>
        Box(name, width, fontSize * 1.6f).With(new UiRichText
        {
            Text = text,
            FontSize = fontSize,
            Colour = Colour.White,
            ShrinkToFit = true,
            OutlineWidth = fontSize * 0.09f,
            OutlineColour = outline,
            ShadowOffset = new Vector2(0, -fontSize * 0.06f),
        });

    /// <summary>Brown text for cream ground, wrapped to its room.</summary>
    public static UiNode Prose(string name, string text, float fontSize, float width, float height) =>
        Box(name, width, height)
            .With(new UiRichText { Text = text, FontSize = fontSize, Colour = UiPalette.Ink, Wrap = true, ShrinkToFit = true });

    public static UiNode Unwrapped(this UiNode text) => text.Set<UiText>(label => label.Wrap = false);

    public static UiNode Inked(this UiNode text, Colour colour) => text.Set<UiText>(label => label.Colour = colour);

    public static UiNode AlignedLeft(this UiNode text) => text.Set<UiText>(label => label.Align = TextAlign.Left);

    /// <summary>Lines the active children up from left to right, about the middle.</summary>
    public static UiNode Row(string name, float spacing, params IEnumerable<Node> children) =>
        new UiNode(name).With(new UiLayout { Axis = Axis.Horizontal, Spacing = spacing }).AddChildren(children);

    /// <summary>A clipped window on a column that grows downwards with its children.</summary>
    public static UiNode ScrollColumn(string name, float width, float height, float spacing, out UiNode column)
    {
        column = Box("Content", width, height).Anchored(0.5f, 1)
            .With(new UiLayout { Spacing = spacing, Padding = new Vector4(0, spacing, 0, spacing), FitToChildren = true });
        column.Pivot = new Vector2(0.5f, 1);
        return Box(name, width, height)
            .With(new UiImage { Colour = Colour.Clear }, new UiScrollView { Content = column })
            .AddChildren(column);
    }
}
