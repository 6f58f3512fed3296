namespace Quayside.Game;

/// <summary>Attaches a text, such as an address, to a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Struct)]
public sealed class EnumStrAttribute(string desc) : Attribute
{
    public string Desc { get; } = desc;
}
