/*
 * Checks what a won level leaves in the save file and on the screen. WinOnce plays a one-boat
 * level until the state is GameEnd, when the win is already saved but the dialog's next button is
 * not there yet. The tests then open the file afresh, press a button or start a second game from
 * the file, so a value held only in memory does not pass. Each test case has its own temporary
 * folder, which Dispose removes.
 */
using static Quayside.Game.ColorTypeEnum;

namespace Quayside.Game.Tests;

public sealed class WonLevelTests : IDisposable
{
    private const int Won = GameRig.PlainLevel;

    private readonly TempFolder _folder = new();

    private string SaveFile => _folder.PathOf("save.json");

    private static CollectData FirstArea => DataMgr.collectDatas[0];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    [InlineData(3.5f)]
    public void A_game_that_ends_while_the_win_dialog_shows_starts_again_on_the_next_level_with_the_place_recorded(float seconds)
    {
        using (var game = WinOnce())
        {
            // The file is read while the first game still runs, so the win must be saved without
            // waiting for an orderly end.
            var saved = Preferences.Open(SaveFile);
            Assert.Equal((Won + 1, Won + 1), (saved.GetInt("curLevel"), saved.GetInt("maxLevel")));
            Assert.Contains($"\"{FirstArea.places[0]}\"", saved.GetString("collectedItemDict"));

            // Behind the dialog the board still shows the level that was won, with its area and its place.
            game.RunFor(seconds);
            var board = game.Screen<GameBoard>()!;
            Assert.Equal($"关卡 {Won}", board.levelText.Text);
            Assert.Equal(FirstArea.places[0], game.Screen<CollectItemShower>()!.nameText.Text);
            Assert.Equal(FirstArea.area, game.Screen<AreaNameLabel>()!.areaNameText.Text);
        }

        // The first game is disposed of by now, and this one learns of the win from the file
        // alone.
        using var later = new GameRig(new GameSetup { Preferences = Preferences.Open(SaveFile) }).Login();
        Assert.Equal((Won + 1, Won + 1), (later.Player.curLevel.Value, later.Player.maxLevel.Value));
        Assert.Equal([FirstArea.places[0]], later.Player.collectedItemDict.Value[FirstArea.area]);

        // The place is not earned a second time: the next level plays for the next one.
        later.StartLevel(TestLevel.Row(Red), playerLevel: Won + 1);
        Assert.Equal($"关卡 {Won + 1}", later.Screen<GameBoard>()!.levelText.Text);
        Assert.Equal(FirstArea.places[1], later.Screen<CollectItemShower>()!.nameText.Text);
    }

    /// <summary>
    /// The second case replays a level below the highest one reached, so 9 stays 9 while the
    /// current level still moves on.
    /// </summary>
    [Theory]
    [InlineData("NextLevelButton", Won, Won + 1)]
    [InlineData("NextLevelButton", 9, 9)]
    [InlineData("CloseButton", Won, Won + 1)]
    public void A_button_of_the_win_dialog_moves_on_without_raising_the_level_again(string button, int maxLevel, int raisedMax)
    {
        using var game = WinOnce(maxLevel);
        game.Press(button);
        game.RunFor(1);

        // The win itself has raised the level, so a button that raised it again would give Won + 2
        // here.
        Assert.Equal((Won + 1, raisedMax), (game.Player.curLevel.Value, game.Player.maxLevel.Value));
        Assert.Equal(Won + 1, Preferences.Open(SaveFile).GetInt("curLevel"));
        Assert.Single(game.Player.collectedItemDict.Value[FirstArea.area]);
        if (button == "NextLevelButton")
            Assert.Equal($"关卡 {Won + 1}", game.WaitForLevel().Screen<GameBoard>()!.levelText.Text);
        else
            Assert.NotNull(game.Screen<StartBoard>());
    }

    [Fact]
    public void A_save_that_keeps_failing_is_told_once_and_again_only_once_it_had_worked_and_failed_anew()
    {
        // A file named save stands where a folder of that name is needed, so save/save.json cannot
        // be written until it is deleted.
        var obstacle = _folder.Write("save", "a file where the folder should be");
        var saveFile = _folder.PathOf("save/save.json");
        using var game = new GameRig(new GameSetup { Preferences = Preferences.Open(saveFile) });
        var tips = new List<string>();
        string? showing = null;
        // Notes a tip when its text appears, not in each frame it stays. When the tip goes,
        // showing falls back to null, so the same text shown later counts as a second tip.
        game.FrameEnded += () =>
        {
            var shown = game.Screen<TipLabel>()?.descText.Text;
            if (shown is not null && shown != showing)
                tips.Add(shown);
            showing = shown;
        };

        game.Login().StartLevel(TestLevel.Row(Red)).Park(game.Boats);
        game.WaitFor<WinDialog>();
        game.RunFor(5);
        Assert.Equal(["进度无法保存：存档无法写入"], tips);

        File.Delete(obstacle);
        // No further win is needed: the failed save has to be tried again by itself within 1.1
        // seconds.
        game.RunUntil(() => File.Exists(saveFile), limitSeconds: 1.1f);
        // The folder has to go before a file can take its name. The next win then fails to save,
        // which is a new failure and earns a new tip.
        Directory.Delete(Path.GetDirectoryName(saveFile)!, recursive: true);
        _folder.Write("save", "in the way again");
        game.Press("NextLevelButton");
        game.WaitForLevel().Park(game.Boats);
        game.WaitFor<WinDialog>();
        game.RunFor(5);
        Assert.Equal(["进度无法保存：存档无法写入", "进度无法保存：存档无法写入"], tips);
        Assert.Equal(2, game.Log.Errors.Count(line => line.StartsWith($"Cannot write the save file {saveFile}")));
    }

    [Fact]
    public void A_win_on_a_complete_album_saves_the_cycle_moved_on_and_tells_the_area_is_complete()
    {
        using var game = new GameRig(new GameSetup { Preferences = Preferences.Open(SaveFile) }).Login();
        // Each area already has all its places, so the win has none left to add and moves the
        // cycle on instead.
        game.Player.collectedItemDict.Value = DataMgr.collectDatas.ToDictionary(area => area.area, area => area.places.ToList());
        game.StartLevel(TestLevel.Row(Red)).Park(game.Boats);
        game.RunUntil(() => game.State == GameStateEnum.GameEnd);

        Assert.Equal(1, Preferences.Open(SaveFile).GetInt("repeatCollectItemIndex"));
        var win = game.WaitFor<WinDialog>();
        game.RunUntil(() => game.Button("NextLevelButton") is not null);
        Assert.Equal($"{FirstArea.area}打卡点收集完成", win.resultText.Text);
        // The saved index of 1 leads to the second place of the first area, places[1], as the next
        // one to play for.
        Assert.Equal((FirstArea.area, FirstArea.places[1]), DataMgr.GetCurCollectItem());
    }

    /// <summary>Plays a one-boat level to its win, and steps the frame that ends with the save.</summary>
    private GameRig WinOnce(int maxLevel = Won)
    {
        var game = new GameRig(new GameSetup { Preferences = Preferences.Open(SaveFile) }).Login();
        game.Player.maxLevel.Value = maxLevel;
        game.StartLevel(TestLevel.Row(Red)).Park(game.Boats);
        game.RunUntil(() => game.State == GameStateEnum.GameEnd);
        Assert.Null(game.Button("NextLevelButton"));
        return game;
    }
}
