namespace Quayside.Game;

public sealed partial class Tool
{
    private const int FullTurn = 360;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Rand() => Rng.Value();

    public static float GetNumBetween(float min, float max) => Rng.Range(min, max);

    /// <summary>A whole number from <paramref name="min"/> up to <paramref name="max"/>, which all but never comes.</summary>
    public static int GetNumBetween(int min, int max) => (int)MathF.Floor(Rng.Range((float)min, max));

    public static Vector3 RandVec3(float rangeX, float rangeY, float rangeZ) =>
        new(Rng.Range(-rangeX, rangeX), Rng.Range(-rangeY, rangeY), Rng.Range(-rangeZ, rangeZ));

    /// <summary>A unit direction at a whole number of degrees.</summary>
    public static Vector2 GetRandNorDirec()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(0, FullTurn)));
        return new Vector2(cos, sin);
    }

    public static Vector3 GetRandPosInBounds(Box box) =>
        new(Rng.Range(box.Min.X, box.Max.X), Rng.Range(box.Min.Y, box.Max.Y), Rng.Range(box.Min.Z, box.Max.Z));

    /// <summary>A position in the box that has the two positions as opposite corners.</summary>
    public static Vector3 GetRandPosBetweenVec3s(Vector3 a, Vector3 b) =>
        GetRandPosInBounds(new Box((a + b) / 2, Vector3.Abs(a - b)));

    /// <summary>
    /// A position in a fan that is <paramref name="angel"/> degrees wide; distances are multiples of the direction.
    /// </summary>
    public static Vector3 GetRankPosInArcArea(
        Vector3 startPos, Vector3 direc, Vector3 axis, float angel, float minDis, float maxDis) =>
        startPos + Rotations.About(axis, Rng.Range(-angel / 2, angel / 2)).Turn(direc) * Rng.Range(minDis, maxDis);

    /// <summary>Any item; the default for an empty list.</summary>
    public static T? GetRandElement<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    public static T? PopRandElement<T>(List<T> list) => PopRandElementByRule(list, static _ => false);

    /// <summary>Removes and gives any item that is not excepted; the default when there is none.</summary>
    public static T? PopRandElementByRule<T>(List<T> list, Predicate<T> exceptEles)
    {
        var allowed = list.FindAll(item => !exceptEles(item));
        return PopAt(list, allowed.Count == 0 ? -1 : list.IndexOf(GetRandElement(allowed)!));
    }

    public static T GetRandEnum<T>()
        where T : struct, Enum => GetRandElement(GetAllEnums<T>());

    public static string? GetRandEnumStrs<T>()
        where T : struct, Enum => GetRandElement(GetAllEnumStrs<T>());

    /// <summary>An item with a chance in proportion to its weight; the default when no weight is positive.</summary>
    public static T? GetRandomEleInWeight<T>(List<(T item, float weight)>? entries)
    {
        if (entries is null or [])
            return default;
        var index = IndexByWeight(entries, Rand());
        return index < 0 ? default : entries[index].item;
    }

    /// <summary>The same pick, whose entry is also removed.</summary>
    public static T? PopRandomEleInWeight<T>(List<(T item, float weight)>? entries) =>
        entries is null or [] ? default : PopAt(entries, IndexByWeight(entries, Rand())).item;

    /// <summary>Shuffles in place, with a generator of its own.</summary>
    public static void ShuffleList<T>(IList<T> list)
    {
        if (list.Count < 2)
            return;
        var generator = Rng.NewGenerator();
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = generator.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>The entry that a draw from 0 to 1 falls on, or -1.</summary>
    internal static int IndexByWeight<T>(List<(T item, float weight)> entries, float draw)
    {
        var point = draw * entries.Aggregate(0f, (sum, entry) => sum + entry.weight);
        var low = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            var high = low + entries[i].weight;
            if (point == 0 ? entries[i].weight > 0 : low < point && point <= high)
                return i;
            low = high;
        }

        return -1;
    }
}
