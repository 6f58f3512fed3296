using System.Reflection;

namespace Quayside.Game;

/// <summary>Looks up the texts of <see cref="EnumStrAttribute"/>, reading each type once.</summary>
public static class EnumStrUtils
{
    private static readonly Dictionary<Type, Dictionary<string, string>> cache = [];

    /// <summary>The text attached to the member, or null.</summary>
    public static string? GetStr(object o)
    {
        var type = o.GetType();
        if (!cache.TryGetValue(type, out var texts))
        {
            cache[type] = texts = [];
            foreach (var field in type.GetFields())
            {
                if (field.GetCustomAttribute<EnumStrAttribute>() is { } text)
                    texts[field.Name] = text.Desc;
            }
        }

        return texts.GetValueOrDefault(o.ToString() ?? "");
    }
}
