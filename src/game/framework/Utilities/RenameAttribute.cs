namespace Quayside.Game;

/// <summary>The caption under which the inspector shows a field, in place of the field's own name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RenameAttribute(string name) : Attribute
{
    public readonly string name = name;
}
