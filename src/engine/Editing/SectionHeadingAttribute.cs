namespace Quayside.Engine;

/// <summary>A heading that the inspector shows above a field and those after it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SectionHeadingAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
