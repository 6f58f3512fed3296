using System.Text.Json;

namespace Quayside.Game;

/// <summary>
/// The data layer: the content files, the level order and the album's progress. A loader whose file is missing or unsound
/// is rejected with an <see cref="AssetException"/> that names the address and the reason, for the flow that asked to log.
/// </summary>
public static partial class DataMgr
{
    public const string CollectListUrl = "Datas/CollectData.json";

    /// <summary>True once the collection list has loaded, or has turned out to be unreadable.</summary>
    public static bool inited;

    /// <summary>Starts the fetch of the remote level order and the load of the collection list, and waits for neither.</summary>
    public static void Init()
    {
        if (GameConst.remoteLevelOrder)
            LoadLevelConfigData().Done();
        LoadAlbum().Done();
    }

    public static string LevelUrl(int fileNumber) => $"Datas/Level/Level{fileNumber}.json";

    public static string GuestUrl(int fileNumber) => $"Datas/Guest/Level{fileNumber}.json";

    public static string CollectItemUrl(string area) => $"Datas/CollectItem/{area}.json";

    public static string GetBoatAssetUrl(int seat, BoatTypeEnum boatType) => $"Boats/{boatType}/Seat{seat}.prefab";

    /// <summary>A boat's length along its heading.</summary>
    public static float GetBoatColliderLengthBySeat(SeatEnum seat) => seat switch
    {
        SeatEnum.Seat6 => 2.273242f,
        SeatEnum.Seat10 => 2.853455f,
        _ => 2,
    };

    /// <summary>The queue of a player level, by the order now in force.</summary>
    public static Promise<GuestLevelData> LoadGuestData(int level) => LoadGuestFile(GetRealLevel(level));

    /// <summary>The harbour of a player level, by the order now in force.</summary>
    public static Promise<LevelData> LoadLevelData(int level) => LoadLevelFile(GetRealLevel(level));

    /// <summary>
    /// The harbour and the queue of a player level, by the order now in force, both asked for at once. A level that could
    /// never be played to its end is rejected as an unsound file is, under the level file's address.
    /// </summary>
    public static async Promise<(LevelData Level, GuestLevelData Queue)> LoadPlayableLevel(int level)
    {
        // Mapped once, as a new order may arrive between the two loads.
        var fileNumber = GetRealLevel(level);
        var (harbour, queue) = await LoadLevelFiles(fileNumber);
        CheckPlayable(fileNumber, harbour, queue);
        return (harbour, queue);
    }

    /// <summary>Both files of a level, each read and checked on its own, asked for at once: the queue first.</summary>
    public static async Promise<(LevelData Level, GuestLevelData Queue)> LoadLevelFiles(int fileNumber)
    {
        var queueLoad = LoadGuestFile(fileNumber);
        var levelLoad = LoadLevelFile(fileNumber);
        var queue = await queueLoad;
        return (await levelLoad, queue);
    }

    /// <summary>Puts the two files of a level through <see cref="DataChecks.CheckPlayable"/>.</summary>
    /// <exception cref="AssetException">The level could never be played to its end.</exception>
    public static void CheckPlayable(int fileNumber, LevelData level, GuestLevelData queue)
    {
        try
        {
            DataChecks.CheckPlayable(level, queue, GuestUrl(fileNumber));
        }
        catch (InvalidDataException fault)
        {
            throw new AssetException(LevelUrl(fileNumber), fault.Message, fault);
        }
    }

    /// <summary>By file number.</summary>
    public static async Promise<GuestLevelData> LoadGuestFile(int fileNumber) =>
        (await Load<List<GuestLevelData>>(GuestUrl(fileNumber), DataChecks.Check))[0];

    /// <inheritdoc cref="LoadGuestFile"/>
    public static Promise<LevelData> LoadLevelFile(int fileNumber) => Load<LevelData>(LevelUrl(fileNumber), DataChecks.Check);

    public static Promise<List<CollectData>> GetCollectDatas() => Load<List<CollectData>>(CollectListUrl, DataChecks.Check);

    public static Promise<CollectItemData> LoadCollectItemData(string area) =>
        Load<CollectItemData>(CollectItemUrl(area), DataChecks.Check);

    /// <summary>Reads a built-in file at once. A failure names the file by its path, where the designer who writes it looks.</summary>
    public static T LoadJson<T>(string jsonUrl) => Parse<T>(BuiltInFile(jsonUrl), ResMgr.ABLoad<TextFile>(jsonUrl));

    /// <summary>Appends the elements of a keyed file's array to the list.</summary>
    public static async Promise LoadJson<T>(List<T> datas, string jsonUrl) => datas.AddRange(await Load<List<T>>(jsonUrl));

    /// <summary>Reads a file's text as a record, and puts that through one of the <see cref="DataChecks"/>.</summary>
    /// <exception cref="AssetException">There is no file, or it does not parse, or it fails the check.</exception>
    public static T Parse<T>(string address, TextFile? file, Action<T>? check = null)
    {
        try
        {
            var text = file?.Text ?? throw new FileNotFoundException("the file is missing or cannot be read");
            var record = GameJson.Read<T>(text) ?? throw new InvalidDataException("it holds nothing");
            check?.Invoke(record);
            return record;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or FileNotFoundException)
        {
            throw new AssetException(address, failure.Message, failure);
        }
    }

    internal static void Reset()
    {
        (inited, realLevelList) = (false, BuiltInOrder());
        (collectDatas, areaPlaces) = ([], null);
    }

    private static string BuiltInFile(string address) => Path.Combine(
        Runtime.Current.Options.DataFolder, GameApp.BuiltInFolder, Path.HasExtension(address) ? address : address + ".json");

    private static async Promise<T> Load<T>(string address, Action<T>? check = null)
    {
        TextFile? file;
        try
        {
            file = await ResMgr.AssetLoadByKeyLogged<TextFile>(address);
        }
        catch (AssetException failure) when (failure.InnerException is null)
        {
            // Not there, or not a text: a file that is there and unreadable rejects with its own reason instead.
            file = null;
        }

        return Parse(address, file, check);
    }
}
