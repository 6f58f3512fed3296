/*
 * Lays a Document out as a titled panel on a backdrop: each section becomes a gap and three
 * wrapped paragraphs in one scrolling column, in the order of the list. The panel and the button
 * below the text get the same close action, so the page keeps no state of its own.
 */
using Quayside.Game;
using static Quayside.Game.Kit;

namespace Quayside.Desktop;

/// <summary>A page that shows a document, in a column that scrolls when it is long.</summary>
internal static class DocumentPage
{
    private const float TextWidth = 760;
    private const float ReadingHeight = 1240;
    private const float SectionGap = 16;

    public static UiNode Build(Document document, Action close)
    {
        var reader = ScrollColumn("Reader", TextWidth + 60, ReadingHeight, spacing: 8, out var column);
        foreach (var section in document.Sections)
        {
            column.AddChildren(
                Box("Gap", TextWidth, SectionGap),
                Paragraph(section.Heading, 40, UiPalette.Blue.Dark, bold: true),
                Paragraph(section.Chinese, 34, UiPalette.Ink),
                Paragraph(section.English, 30, UiPalette.Ink));
        }

        return Backdrop("Document").AddChildren(Panel(document.Title, 940, 1600, close).AddChildren(
            Well("Paper", TextWidth + 80, ReadingHeight + 20).At(0, 60).AddChildren(reader),
            Button("DoneButton", "next", "知道了", UiPalette.Green, 420, 130, close).At(0, -676)));
    }

    private static UiNode Paragraph(string words, float fontSize, Colour colour, bool bold = false)
    {
        var text =
            new UiText { Text = words, FontSize = fontSize, Colour = colour, Bold = bold, Wrap = true, LineSpacing = 1.12f };
        var box = Box("Paragraph", TextWidth, 0).With(text).AlignedLeft();
        // How tall wrapped text is depends on the width it wraps at, so the box first gets its
        // full width and no height, and takes the measured height afterwards.
        box.Size = new Vector2(TextWidth, text.NaturalHeight);
        return box;
    }
}
