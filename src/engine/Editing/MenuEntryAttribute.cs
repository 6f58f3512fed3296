namespace Quayside.Engine;

/// <summary>Where the editor's component menu lists the component: a path such as "Tools/Ruler".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class MenuEntryAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
