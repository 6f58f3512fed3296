namespace Quayside.Game;

/// <summary>Has the editor call a method of the component after this field has been edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ValueChangeCallAttribute(string funcName) : Attribute
{
    public readonly string funcName = funcName;
}
