namespace Quayside.Engine;

/// <summary>Everything that a text's layout depends on: while it stays equal, the layout stands.</summary>
internal readonly record struct TextRequest(
    string Text,
    IReadOnlyList<Sprite>? Sprites,
    Vector2 Room,
    float FontSize,
    bool Bold,
    TextAlign Align,
    VerticalAlign VerticalAlign,
    bool Wrap,
    bool ShrinkToFit,
    float LineSpacing);
