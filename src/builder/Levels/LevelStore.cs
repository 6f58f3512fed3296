using System.Text;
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
        WriteQueue(number, level.Queue);
    }

    /// <summary>Gives the path of the file.</summary>
    public string WriteQueue(int number, byte[] queue)
    {
        var address = DataMgr.GuestUrl(DataMgr.GetRealLevel(number));
        Write(address, new GuestLevelData[] { new() { guestID = queue } });
        return PathOf(address);
    }

    private T Read<T>(string address) =>
        DataMgr.Parse<T>(address, TextFile.FromUtf8(address, File.ReadAllBytes(PathOf(address))));

    private void Write<T>(string address, T record) =>
        AtomicFile.Write(PathOf(address), Encoding.UTF8.GetBytes(GameJson.Write(record) + "\n"));

    private string PathOf(string address) => Path.Combine(contentFolder, GameApp.KeyedFolder, address);
}
