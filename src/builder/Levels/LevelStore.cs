using System.Text;
using Quayside.Engine;
using Quayside.Game;
using Quayside.Tools;

namespace Quayside.Builder;

/// <summary>The level and queue files of a content folder, by their place in the order of play.</summary>
internal sealed class LevelStore(string contentFolder)
{
    public Level Read(int number)
    {
        var file = DataMgr.GetRealLevel(number);
        return new(Read<LevelData>(DataMgr.LevelUrl(file)), Read<List<GuestLevelData>>(DataMgr.GuestUrl(file))[0].guestID);
    }

    /// <summary>Gives the files that held something else, each with the path of the copy that keeps it.</summary>
    public List<(string File, string Kept)> Write(int number, Level level)
    {
        var file = DataMgr.GetRealLevel(number);
        level.Harbour.level = file;
        var written = new[] { Write(DataMgr.LevelUrl(file), level.Harbour), WriteQueue(number, level.Queue) };
        return [.. written.Where(write => write.Kept is not null).Select(write => (write.File, write.Kept!))];
    }

    /// <summary>Gives the path of the file and, if it held something else, of the copy that keeps that.</summary>
    public (string File, string? Kept) WriteQueue(int number, byte[] queue) =>
        Write(DataMgr.GuestUrl(DataMgr.GetRealLevel(number)), new GuestLevelData[] { new() { guestID = queue } });

    private T Read<T>(string address) =>
        DataMgr.Parse<T>(address, TextFile.FromUtf8(address, File.ReadAllBytes(PathOf(address))));

    // A designer may have made the file by hand: it is replaced as the editor's exports replace theirs.
    private (string File, string? Kept) Write<T>(string address, T record)
    {
        var path = PathOf(address);
        return (path, Exports.WriteOutside(path, Encoding.UTF8.GetBytes(GameJson.Write(record) + "\n")));
    }

    private string PathOf(string address) => Path.Combine(contentFolder, GameApp.KeyedFolder, address);
}
