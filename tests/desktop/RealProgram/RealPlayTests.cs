using Quayside.Platform;

namespace Quayside.Desktop.Tests;

public sealed class RealPlayTests : IDisposable
{
    /// <summary>The album's place that the first win collects, and its area.</summary>
    private const string FirstPlace = "断桥", FirstArea = "杭州";

    private readonly TempFolder _save = new();

    private static Rehearsal Notes => Rehearsal.Notes;

    public void Dispose() => _save.Dispose();

    [LinuxFact]
    public void Real_clicks_lead_from_the_login_through_the_tutorial_to_a_saved_win()
    {
        using var game = new RealGame(_save.Path);
        game.LogIn();
        game.Window.Click(Notes.Menu.Button("StartButton"));
        game.WaitFor(Notes.Tutorial);
        PlayTheTutorialToItsWin(game);

        game.WaitFor(Notes.Win);
        Assert.Contains(FirstPlace, game.Saved);
        Assert.DoesNotContain(game.Program.Complaints, line => line.StartsWith("error:"));
    }

    [LinuxTheory]
    [InlineData(0.3, false)]
    [InlineData(1.5, false)]
    [InlineData(3.5, false)]
    [InlineData(1.5, true)]
    public void A_game_killed_or_closed_soon_after_a_win_starts_again_with_the_level_passed_and_its_place_recorded(
        double seconds,
        bool closed)
    {
        using (var game = new RealGame(_save.Path))
        {
            game.LogIn();
            game.Window.Click(Notes.Menu.Button("StartButton"));
            game.WaitFor(Notes.Tutorial);
            PlayTheTutorialToItsWin(game);

            // Before any button of the win dialog can be pressed; leaving the block kills the program.
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            if (closed)
            {
                game.Window.Close();
                Assert.Equal(0, game.Program.WaitForExit());
            }
        }

        AssertTheFirstLevelIsPassed();
        using var again = new RealGame(_save.Path);
        again.LogIn();
        AssertTheFirstLevelIsPassed();
        Assert.DoesNotContain(again.Program.Complaints, line => line.StartsWith("error:") || line.Contains("unusable"));
    }

    [LinuxFact]
    public void A_save_folder_that_cannot_be_written_is_reported_and_the_game_runs_until_its_exit_button()
    {
        var blocked = Path.Combine(_save.Write("a file", ""), "save");
        using var game = new RealGame(blocked);

        game.Window.Click(Notes.Start.Button("ExitButton"));

        Assert.Equal(0, game.Program.WaitForExit());
        Assert.Contains(game.Program.Complaints, line => line.Contains($"Cannot write the save file {blocked}"));
    }

    [LinuxFact]
    public void A_second_copy_on_the_same_save_folder_says_so_and_closes_while_the_first_plays_on_to_a_saved_win()
    {
        using var game = new RealGame(_save.Path);
        game.LogIn();
        game.Window.Click(Notes.Menu.Button("StartButton"));
        game.WaitFor(Notes.Tutorial);
        var save = new FileInfo(Path.Combine(_save.Path, DesktopProgram.SaveFileName));
        var (before, writtenAt) = (File.ReadAllBytes(save.FullName), save.LastWriteTimeUtc);

        using (var screen = new VirtualScreen())
        using (var second = new RunningProgram(typeof(GameProgram).Assembly, screen, _save.Path))
        {
            // Its message box, the one window on that screen, waits for the player.
            new ProgramWindow(screen, second).PressKeys("Return");

            Assert.Equal(1, second.WaitForExit());
            var line = Assert.Single(second.Complaints);
            Assert.Equal($"error: Quayside is already running with the save folder {_save.Path}, so this copy closes "
                + "and leaves it alone.", line);
            Assert.Contains(line[7..], game.Program.LogText);
        }

        save.Refresh();
        Assert.Equal(before, File.ReadAllBytes(save.FullName));
        Assert.Equal(writtenAt, save.LastWriteTimeUtc);
        PlayTheTutorialToItsWin(game);
        game.WaitFor(Notes.Win);
        game.Program.WaitUntil(() => game.Saved.Contains(FirstPlace));
        AssertTheFirstLevelIsPassed();
    }

    [LinuxFact]
    public void A_lock_file_removed_while_the_game_runs_is_taken_again_so_that_a_copy_started_after_is_still_kept_out()
    {
        using var game = new RealGame(_save.Path);
        game.LogIn();
        var lockFile = Path.Combine(_save.Path, SaveFolderLock.FileName);
        File.Delete(lockFile);
        game.Program.WaitUntil(() => File.Exists(lockFile));

        using var screen = new VirtualScreen();
        using var second = new RunningProgram(typeof(GameProgram).Assembly, screen, _save.Path);
        new ProgramWindow(screen, second).PressKeys("Return");

        Assert.Equal(1, second.WaitForExit());
        Assert.StartsWith("error: Quayside is already running with the save folder", Assert.Single(second.Complaints));
        Assert.DoesNotContain(game.Program.Complaints, line => line.StartsWith("warning: The lock file"));
    }

    /// <summary>
    /// Taps the boats in turn until the game logs its win. The tutorial takes only the tap that it asks for, and the boats
    /// after it may go in any order.
    /// </summary>
    private static void PlayTheTutorialToItsWin(RealGame game)
    {
        var turn = 0;
        game.Program.WaitUntil(() => game.Program.Complaints.Contains("warning: win") || TapNextBoat(), "the level is won");

        bool TapNextBoat()
        {
            game.Window.Click(Notes.Boats[turn++ % Notes.Boats.Count]);
            return false;
        }
    }

    private void AssertTheFirstLevelIsPassed()
    {
        var saved = Preferences.Open(Path.Combine(_save.Path, DesktopProgram.SaveFileName));
        Assert.Equal((2, 2), (saved.GetInt("curLevel"), saved.GetInt("maxLevel")));
        Assert.Equal($$"""{"{{FirstArea}}":["{{FirstPlace}}"]}""", saved.GetString("collectedItemDict"));
    }
}
