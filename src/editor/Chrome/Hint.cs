namespace Quayside.Editor;

/// <summary>What to say about a node, and those below it, while the pointer rests there.</summary>
internal sealed class Hint : Component
{
    public string Text { get; set; } = "";
}
