namespace Quayside.Game;

public static partial class DataMgr
{
    /// <summary>The album's areas in file order; empty when the game runs without an album.</summary>
    public static List<CollectData> collectDatas = [];

    // The cycle of places that is offered once the album is complete.
    private static List<(string area, string place)>? areaPlaces;

    private static Dictionary<string, List<string>> Collected => PlayerData.ins.collectedItemDict.Value;

    private static List<(string area, string place)> AreaPlaces =>
        areaPlaces ??= [.. collectDatas.SelectMany(data => data.places.Select(place => (data.area, place)))];

    /// <summary>The place that the next won level collects; null without an album.</summary>
    public static (string area, string place)? GetCurCollectItem() =>
        collectDatas.Find(data => !IsComplete(data)) is { } open
            ? (open.area, open.places.First(place => !IsCollected(open.area, place)))
            : GetRepeatCollectItem();

    /// <summary>The current entry of the cycle over all places; null without an album.</summary>
    public static (string area, string place)? GetRepeatCollectItem()
    {
        if (AreaPlaces.Count == 0)
            return null;

        // The saved index may also lie past the end, if the album has become shorter since.
        var index = PlayerData.ins.repeatCollectItemIndex;
        if (index.Value < 0 || index.Value >= AreaPlaces.Count)
            index.Value = 0;
        return AreaPlaces[index.Value];
    }

    /// <summary>Records a place as collected, or moves the cycle on when the album is complete.</summary>
    public static void AddCollectItem(string area, string placeName)
    {
        if (collectDatas.Exists(data => !IsComplete(data)))
        {
            if (!IsCollected(area, placeName))
                Collected.ListAt(area).Add(placeName);
            PlayerData.ins.collectedItemDict.Save();
        }
        else if (AreaPlaces.Count > 0)
        {
            var index = PlayerData.ins.repeatCollectItemIndex;
            index.Value = index.Value < AreaPlaces.Count - 1 ? index.Value + 1 : 0;
        }
    }

    /// <summary>False also for an area that the album does not have.</summary>
    public static bool IsAreaCollectFinish(string area) => AreaNamed(area) is { } data && IsComplete(data);

    /// <summary>Saved names that the area no longer has do not count.</summary>
    public static int GetAreaLeftCollectCount(string area) =>
        AreaNamed(area)?.places.Count(place => !IsCollected(area, place)) ?? 0;

    private static CollectData? AreaNamed(string area) => collectDatas.Find(data => data.area == area);

    private static bool IsComplete(CollectData data) => data.places.All(place => IsCollected(data.area, place));

    private static bool IsCollected(string area, string place) =>
        Collected.TryGetValue(area, out var places) && places.Contains(place);

    private static async Promise LoadAlbum()
    {
        try
        {
            (collectDatas, areaPlaces) = (await GetCollectDatas(), null);
        }
        catch (AssetException failure)
        {
            (collectDatas, areaPlaces) = ([], null);
            Log.Error($"The game goes on without its album. {failure.Message}");
        }

        inited = true;
    }
}
