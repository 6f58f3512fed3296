namespace Quayside.Desktop.Tests;

public sealed class RealPlayTests : IDisposable
{
    /// <summary>The album's place that the first win collects.</summary>
    private const string FirstPlace = "断桥";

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

        // The tutorial takes only the tap that it asks for, and the boats after it may go in any order.
        var turn = 0;
        game.Program.WaitUntil(() => game.Saved.Contains(FirstPlace) || TapNextBoat(), "the level is won");

        game.WaitFor(Notes.Win);
        Assert.DoesNotContain(game.Program.Complaints, line => line.StartsWith("error:"));

        bool TapNextBoat()
        {
            game.Window.Click(Notes.Boats[turn++ % Notes.Boats.Count]);
            return false;
        }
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
}
