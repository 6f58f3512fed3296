namespace Quayside.Game;

/// <summary>
/// A sort for short lists whose every step is fixed. The game's tie orders rest on these steps, and so do its shuffles by a
/// comparison that tosses a coin, which the library's sort may refuse.
/// </summary>
public static class SmallSort
{
    /// <summary>
    /// Two or three items are swapped pair by pair where the comparison is positive; more are sorted by insertion.
    /// </summary>
    public static void Sort<T>(IList<T> items, Comparison<T> compare)
    {
        if (items.Count > 3)
        {
            SortByInsertion(items, compare);
            return;
        }

        for (var first = 0; first < items.Count; first++)
        {
            for (var second = first + 1; second < items.Count; second++)
            {
                if (compare(items[first], items[second]) > 0)
                    (items[first], items[second]) = (items[second], items[first]);
            }
        }
    }

    /// <summary>A loose shuffle: the sort, with a coin for its comparison. Most items stay near their places.</summary>
    public static void ShuffleByCoin<T>(IList<T> items) => Sort(items, static (_, _) => Rng.Value() < 0.5f ? 1 : -1);

    private static void SortByInsertion<T>(IList<T> items, Comparison<T> compare)
    {
        for (var next = 1; next < items.Count; next++)
        {
            var (item, place) = (items[next], next);
            for (; place > 0 && compare(item, items[place - 1]) < 0; place--)
                items[place] = items[place - 1];
            items[place] = item;
        }
    }
}
