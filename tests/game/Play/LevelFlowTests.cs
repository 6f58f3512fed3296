using static Quayside.Game.ColorTypeEnum;
using static Quayside.Testing.TestLevel;

namespace Quayside.Game.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_level_is_played_from_login_to_the_next_one_and_the_progress_survives_a_restart()
    {
        using var folder = new TempFolder();
        var save = folder.PathOf("save.json");
        var level = new TestLevel()
            .Boat(Red, 0, -1, North, seats: 6)
            .Boat(Blue, 0, -4, North, hidden: true, type: BoatTypeEnum.Duck)
            .Boat(Red, -4, -5, West)
            .Boat(Blue, 4, -5, East, seats: 10)
            .Boat(Green, 2, -9, South);
        using (var game = GameRig.Playing(level, new GameSetup { Preferences = Preferences.Open(save) }))
        {
            var (front, hidden) = (game.Boats[0], game.Boats[1]);
            var home = hidden.Node.Position;
            game.Tap(hidden);
            game.RunUntil(() => !hidden.moving.Value);
            Assert.Equal(home, hidden.Node.Position);
            Assert.Contains("Sounds/WaterRipples.mp3", game.Audio.Heard);
            Assert.Equal("BoatGreyMat", hidden.Paint());

            game.Park(front);
            Assert.Equal("BoatBlueMat", hidden.Paint());
            game.Park(game.Boats.Skip(1));
            game.Press("NextLevelButton");
            game.WaitForLevel();

            Assert.Equal(5, game.Boats.Count);
            Assert.Equal(28, game.Queue.LeftTravellerCount.Value);
            Assert.Contains("Sounds/DuckFullDriveAway.mp3", game.Audio.Heard);
            Assert.Empty(game.Log.Errors);
        }

        using var later = new GameRig(new GameSetup { Preferences = Preferences.Open(save) }).Login();
        Assert.Equal(GameRig.PlainLevel + 1, later.Player.curLevel.Value);
        Assert.Single(later.Player.collectedItemDict.Value.Values.Single());
    }
}
