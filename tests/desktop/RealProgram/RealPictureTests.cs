using Quayside.Game;

namespace Quayside.Desktop.Tests;

public sealed class RealPictureTests : IDisposable
{
    private readonly TempFolder _save = new();
    private readonly TempFolder _content = Repository.CopyOfContent();

    public void Dispose()
    {
        _save.Dispose();
        _content.Dispose();
    }

    [LinuxFact]
    public void A_picture_too_large_to_draw_is_named_in_a_line_of_its_own_and_the_game_plays_on_as_without_it()
    {
        string[] pictures = ["Ui/icon", "World/Arrow"];
        var huge = BlankPng.Make(30000, 30000);
        foreach (var picture in pictures)
            File.WriteAllBytes(_content.PathOf($"{GameApp.BuiltInFolder}/{picture}.png"), huge);

        using var game = new RealGame(_save.Path, arguments: ["--content-dir", _content.Path]);
        game.LogIn();
        game.Window.Click(Rehearsal.Notes.Menu.Button("StartButton"));
        game.WaitFor(Rehearsal.Notes.Tutorial);

        foreach (var picture in pictures)
        {
            // Once, however many pieces wear it.
            var line = Assert.Single(game.Program.Complaints, line => line.Contains(picture));
            Assert.EndsWith($"Cannot load {picture}: it is 30000 × 30000 pixels, more than 4096 a side", line);
        }
    }
}
