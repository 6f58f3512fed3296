/*
 * Kills a saving process again and again and checks that the file it leaves is whole. The process
 * is EndlessSaver, which prints each level before the step that saves it, so its last line tells
 * which save was under way. Each round goes on from the file that the round before left.
 */
using System.Diagnostics;

namespace Quayside.Game.Tests;

/// <summary>Set QUAYSIDE_KILLS for a longer run.</summary>
public sealed class KilledSaveTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int SavesAskedFor = 1000;

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_file_with_the_values_from_before_or_after()
    {
        using var folder = new TempFolder();
        using var log = new LogRecorder();
        var (save, chance) = (folder.PathOf("save.json"), new Random(1));
        var (kills, inMidWrite) = (int.Parse(Environment.GetEnvironmentVariable("QUAYSIDE_KILLS") ?? "8"), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var beingSaved = KillWhileSaving(save, chance);
            inMidWrite += Directory.GetFiles(folder.Path).Length - 1;

            var saved = Preferences.Open(save);
            Assert.Empty(log.Errors);
            // If 7 was announced last, the file holds 7 when that save was completed and 6 when it
            // was not.
            Assert.InRange(saved.GetInt(nameof(PlayerData.curLevel)), beingSaved - 1, beingSaved);
            // A win raises both levels together, so different values would mean a mixture of two
            // saves.
            Assert.Equal(saved.GetInt(nameof(PlayerData.curLevel)), saved.GetInt(nameof(PlayerData.maxLevel)));
        }

        output.WriteLine($"{inMidWrite} of {kills} kills fell between the opening of the draft and its taking the file's place.");
    }

    /// <summary>Gives the last level that the process began to save.</summary>
    private static int KillWhileSaving(string save, Random chance)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var saver = Process.Start(new ProcessStartInfo(dotnet, [typeof(EndlessSaver).Assembly.Location, save])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        saver.StandardInput.Write(new string('\n', SavesAskedFor));
        // At least two lines are awaited, because the second is printed only after the first save
        // and so proves that a file exists.
        var announced = Enumerable.Range(0, chance.Next(2, 20)).Select(_ => saver.StandardOutput.ReadLine()!).ToList();
        Thread.SpinWait(chance.Next(20_000));
        saver.Kill();
        saver.WaitForExit();
        // Lines printed shortly before the kill may still be unread, and the last of them names
        // the save that was under way.
        announced.AddRange(saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return int.Parse(announced[^1]);
    }
}
