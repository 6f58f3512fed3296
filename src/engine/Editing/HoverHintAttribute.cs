namespace Quayside.Engine;

/// <summary>What the inspector says about a field while the pointer rests on it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HoverHintAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
