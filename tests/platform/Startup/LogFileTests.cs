namespace Quayside.Platform.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _terminal = new() { NewLine = "\n" };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_lines_while_the_terminal_gets_only_trouble()
    {
        var path = _folder.PathOf("new/game.log");
        using (new LogFile(path, _terminal, mostBytes: 500))
        {
            for (var i = 0; i < 100; i++)
                Log.Info($"line {i}");
            Log.Warning("小心");
        }

        Assert.All(Directory.GetFiles(_folder.PathOf("new")), file => Assert.InRange(new FileInfo(file).Length, 1, 500));
        Assert.Matches("(?s)line 90.*line 99.*warning: 小心", File.ReadAllText(path + ".old") + File.ReadAllText(path));
        Assert.Equal("warning: 小心\n", _terminal.ToString());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once()
    {
        var path = Path.Combine(_folder.Write("a file", ""), "game.log");
        using (new LogFile(path, _terminal))
        {
            Log.Info("first");
            Log.Error("second");
        }

        Assert.Matches("^warning: Cannot write the log file .*game.log.*\nerror: second\n$", _terminal.ToString());
    }
}
