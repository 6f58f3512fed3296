/*
 * Tests LogFile, which receives what is written to the static Log from its construction until it
 * is disposed. Lines go to a file of bounded size with one older file beside it, and warnings and
 * errors also go to a terminal, here a StringWriter. The tests hinder the path in different ways
 * and check both outputs. Flush takes the time as an argument, so retries are tested without
 * waiting.
 */
namespace Quayside.Platform.Tests;

public sealed class LogFileTests : IDisposable
{
    // Only so that a log which blocks fails the test rather than hang it.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TempFolder _folder = new();
    /// <summary>
    /// A fixed line end keeps the expected terminal text the same on each platform; the log file
    /// uses the platform's own.
    /// </summary>
    private readonly StringWriter _terminal = new() { NewLine = "\n" };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_lines_while_the_terminal_gets_only_trouble()
    {
        var path = _folder.PathOf("new/game.log");
        using (new LogFile(path, _terminal, mostBytes: 500))
        {
            // These lines come to more than 500 bytes, so the log has to move on to a new file.
            for (var i = 0; i < 100; i++)
                Log.Info($"line {i}");
            Log.Warning("小心");
        }

        Assert.All(Directory.GetFiles(_folder.PathOf("new")), file => Assert.InRange(new FileInfo(file).Length, 1, 500));
        // The older file goes first, so that the lines read in order.
        Assert.Matches("(?s)line 90.*line 99.*warning: 小心", File.ReadAllText(path + ".old") + File.ReadAllText(path));
        Assert.Equal("warning: 小心\n", _terminal.ToString());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once()
    {
        // The parent is a file, so the folder cannot be made.
        var path = Path.Combine(_folder.Write("a file", ""), "game.log");
        using (new LogFile(path, _terminal))
        {
            Log.Info("first");
            Log.Error("second");
        }

        Assert.Matches("^warning: Cannot write the log file .*game.log.*\nerror: second\n$", _terminal.ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lines_that_cannot_be_written_wait_within_the_limit_and_land_a_second_later_or_at_the_end(
        bool quitAtOnce)
    {
        var obstacle = _folder.Write("logs", "a file where the folder should be");
        var path = _folder.PathOf("logs/game.log");
        var log = new LogFile(path, _terminal, mostBytes: 500);
        for (var i = 0; i < 100; i++)
        {
            Log.Info($"line {i}");
            // The time runs from 0 to 9.9 seconds, so many attempts fail, yet only one warning may
            // appear.
            log.Flush(now: i / 10.0);
        }

        Assert.Matches("^warning: Cannot write the log file .*game.log[^\n]*\n$", _terminal.ToString());
        File.Delete(obstacle);
        if (quitAtOnce)
            log.Dispose();
        else
            log.Flush(now: 10.9);

        var written = File.ReadAllText(path);
        Assert.Matches("(?s)line 9[0-8].*line 99", written);
        Assert.DoesNotContain("line 0", written);
        Assert.InRange(written.Length, 1, 500);
        Log.Info("line 100");
        Assert.Equal(!quitAtOnce, File.ReadAllText(path).EndsWith($"line 100{Environment.NewLine}"));
        log.Dispose();
    }

    [LinuxTheory]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.Endless)]
    [InlineData(null)]
    public void What_is_not_a_file_at_the_path_is_told_once_and_the_run_goes_on_without_a_log_file(OddFile? kind)
    {
        var path = _folder.PathOf("game.log");
        if (kind is { } odd)
            OddFiles.Make(path, odd);
        else
            Directory.CreateDirectory(path);

        // Opening a pipe for writing can block until someone reads it, so the log runs on another
        // thread.
        var run = Task.Run(() =>
        {
            using var log = new LogFile(path, _terminal);
            Log.Info("first");
            Log.Warning("second");
            log.Flush(now: 5);
        });

        Assert.True(run.Wait(Patience), "The log held up the run.");
        Assert.Equal($"warning: {path} is not a regular file, so the game runs without a log file.\nwarning: second\n",
            _terminal.ToString());
        // The directory must still be there, and nothing else may have been replaced by one.
        Assert.Equal(kind is null, Directory.Exists(path));
    }
}
