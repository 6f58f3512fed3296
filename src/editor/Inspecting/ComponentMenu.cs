using System.Reflection;

namespace Quayside.Editor;

/// <summary>
/// The components that a designer can add to a node: the authoring tools, and whatever was written for the editor.
/// </summary>
internal static class ComponentMenu
{
    public static IEnumerable<(string Path, Type Type)> Entries =>
        from type in typeof(AuthoringTool).Assembly.ExportedTypes.Concat(typeof(Boat).Assembly.ExportedTypes)
        where type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type.GetConstructor([]) is not null
        let path = PathOf(type)
        where path is not null
        orderby path
        select (path, type);

    private static string? PathOf(Type type) =>
        type.GetCustomAttribute<MenuEntryAttribute>()?.Path
        ?? (type.IsSubclassOf(typeof(AuthoringTool)) ? $"Authoring/{type.Name}" : null)
        ?? (HasNotesForDesigners(type) ? $"Game/{type.Name}" : null);

    private static bool HasNotesForDesigners(Type type) => type.GetFields()
        .SelectMany(field => field.GetCustomAttributes())
        .Any(note => note is RenameAttribute or HoverHintAttribute or SectionHeadingAttribute or SliderAttribute);
}
