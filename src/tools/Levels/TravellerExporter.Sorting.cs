namespace Quayside.Tools;

// A queue in the order of play would be too easy, so it is shuffled a little, group by group.
public sealed partial class TravellerExporter
{
    private const int ExtraGroupSize = 8;
    private const float AlternativeChance = 0.5f;

    /// <summary>How far into the queue each band reaches, and the chance that its groups are shuffled with.</summary>
    private static readonly (float Share, float Chance)[] Bands = [(0.6f, 0.3f), (0.7f, 0.5f), (0.98f, 0.3f)];

    /// <summary>Shuffles each group by the band in which it ends, leaves the very end as it is, and writes the table.</summary>
    public void ExportSortQueueData() => ShuffleAndExport(perGrounpCount + ExtraGroupSize, ChanceByBand);

    /// <summary>The alternative: smaller groups, each shuffled only with the chance <see cref="sortProp"/>.</summary>
    public void ExportSortQueueDataTmp() =>
        ShuffleAndExport(perGrounpCount, _ => Rng.Value() < sortProp ? AlternativeChance : null);

    private static void Shuffle(ColorTypeEnum[] group, float chance)
    {
        if (group.Length <= 3)
        {
            for (var first = 0; first < group.Length; first++)
            {
                for (var second = first + 1; second < group.Length; second++)
                {
                    if (Rng.Value() < chance)
                        Swap(first, second);
                }
            }

            return;
        }

        for (var entry = 1; entry < group.Length; entry++)
        {
            for (var place = entry; place > 0 && Rng.Value() >= chance; place--)
                Swap(place, place - 1);
        }

        void Swap(int a, int b) => (group[a], group[b]) = (group[b], group[a]);
    }

    private float? ChanceByBand(int groupEnd)
    {
        foreach (var (share, chance) in Bands)
        {
            if (groupEnd <= MathF.Ceiling(colorTypeEnums.Count * share))
                return chance;
        }

        return null;
    }

    /// <param name="groupSize">The last group takes what is left.</param>
    /// <param name="chanceFor">Given the number of entries up to a group's end: its chance, or null to leave it alone.</param>
    private void ShuffleAndExport(int groupSize, Func<int, float?> chanceFor)
    {
        var reordered = new List<ColorTypeEnum>();
        foreach (var group in colorTypeEnums.Chunk(Math.Max(1, groupSize)))
        {
            if (chanceFor(reordered.Count + group.Length) is { } chance)
                Shuffle(group, chance);
            reordered.AddRange(group);
        }

        colorTypeEnums = reordered;
        Exports.WriteTable(Exports.TravellerTable(level), colorTypeEnums.Select(colour => (int)colour));
        Log.Info("导出游客数据成功");
    }
}
