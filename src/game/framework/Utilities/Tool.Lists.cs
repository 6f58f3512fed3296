namespace Quayside.Game;

public sealed partial class Tool
{
    /// <summary>Removes and gives the first match; without one it gives the default and removes nothing.</summary>
    public static T? PopTarlement<T>(List<T> list, Predicate<T> matchCondition) => PopAt(list, list.FindIndex(matchCondition));

    /// <summary>Removes and gives the first item; the default for an empty list.</summary>
    public static T? Shiftlement<T>(List<T> list) => PopAt(list, list.Count > 0 ? 0 : -1);

    /// <summary>Takes up to so many items off the front; null for an empty list.</summary>
    public static List<T>? ShiftEmentCount<T>(List<T> list, int count) => PopRange(list, count, fromBack: false);

    /// <summary>Takes up to so many items off the back, the last one first; null for an empty list.</summary>
    public static List<T>? PopEmentCount<T>(List<T> list, int count) => PopRange(list, count, fromBack: true);

    /// <summary>Takes up to so many items off the front, wherever the start index points; null for an empty list.</summary>
    public static List<T>? GetEmentCountFromIndex<T>(List<T> list, int startIndex, int count) =>
        ShiftEmentCount(list, startIndex + count <= startIndex ? 0 : count);

    /// <summary>
    /// Sorts the list itself by distance and gives its first item. Of equally near items the last wins in a list of two or
    /// three, and the first in a longer one.
    /// </summary>
    public static T? FindNearestEle<T, TOrigin>(TOrigin ori, List<T>? list, Func<T, TOrigin, float> disFunc)
    {
        if (list is null or [])
            return default;
        SmallSort.Sort(list, (a, b) => disFunc(a, ori) < disFunc(b, ori) ? -1 : 1);
        return list[0];
    }

    /// <summary>The first of the nearest items; the list is left as it is.</summary>
    public static T? GetClosestEleToPoint<T>(IReadOnlyList<T> list, Vector3 tarPoint, Func<T, Vector3, float> disFunc) =>
        list.Count == 0 ? default : list.MinBy(item => disFunc(item, tarPoint));

    public static List<T> GetAllEnums<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];

    /// <summary>The members' names, not their attached texts.</summary>
    public static List<string> GetAllEnumStrs<T>()
        where T : struct, Enum => [.. Enum.GetNames<T>()];

    /// <summary>The member of exactly that name, or else the value 0.</summary>
    public static T FindEnumValueByEnumStr<T>(string? enumStr)
        where T : struct, Enum => GetAllEnums<T>().Find(value => value.ToString() == enumStr);

    private static T? PopAt<T>(List<T> list, int index)
    {
        if (index < 0)
            return default;
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    private static List<T>? PopRange<T>(List<T> list, int count, bool fromBack)
    {
        if (list.Count == 0)
            return null;
        count = Math.Clamp(count, 0, list.Count);
        var start = fromBack ? list.Count - count : 0;
        var taken = list.GetRange(start, count);
        list.RemoveRange(start, count);
        if (fromBack)
            taken.Reverse();
        return taken;
    }
}
