namespace Quayside.Game;

public static partial class Extends
{
    /// <summary>The member's attached text, or else its name.</summary>
    public static string GetStr(this Enum value) => EnumStrUtils.GetStr(value) ?? value.ToString();

    public static void ForEach<T>(this IEnumerable<T> collection, Action<T, int> action)
    {
        var index = 0;
        foreach (var item in collection)
            action(item, index++);
    }

    public static void ForEach<T>(this T[] array, Action<T, int> action) => array.AsEnumerable().ForEach(action);

    /// <summary>Removes the matching items and gives them. The list's own method hides this one: call it by its class.</summary>
    public static List<T> RemoveAll<T>(this List<T> list, Predicate<T> predicate)
    {
        var removed = list.FindAll(predicate);
        list.RemoveAll(predicate);
        return removed;
    }

    /// <summary>The list under a key, which is made when there is none yet.</summary>
    internal static List<T> ListAt<TKey, T>(this Dictionary<TKey, List<T>> lists, TKey key)
        where TKey : notnull => lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}
