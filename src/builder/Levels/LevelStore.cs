using Quayside.Engine;
using Quayside.Game;

namespace Quayside.Builder;

/// <summary>The level and queue files of a content folder, by their place in the order of play.</summary>
internal sealed class LevelStore(string contentFolder)
{
    public Level Read(int number)
    {
        var file = DataMgr.GetRealLevel(number);
        return new(Read<LevelData>(DataMgr.LevelUrl(file)), Read<List<GuestLevelData>>(DataMgr.GuestUrl(file))[0].guestID);
    }

    public void Write(int number, Level level)
    {
        var file = DataMgr.GetRealLevel(number);
        level.Harbour.level = file;
        Write(DataMgr.LevelUrl(file), level.Harbour);
        Write(DataMgr.GuestUrl(file), new GuestLevelData[] { new() { guestID = level.Queue } });
    }

    private T Read<T>(string address) =>
        DataMgr.Parse<T>(address, TextAsset.FromUtf8(address, File.ReadAllBytes(PathOf(address))));

    private void Write<T>(string address, T record)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(address))!);
        File.WriteAllText(PathOf(address), GameJson.Write(record) + "\n");
    }

    private string PathOf(string address) => Path.Combine(contentFolder, Checkout.StoreFolder, address);
}
