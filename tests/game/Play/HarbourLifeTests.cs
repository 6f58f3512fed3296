/*
 * Checks the harbour's look and small habits: camera size, water effects, grumbling travellers,
 * the shuffled queue and the picking of boats for the tools. The tests run game time in a GameRig
 * and read nodes, pools and figures directly instead of playing levels to their end. Durations are
 * worked out as the frames that RunUntil returns times the frame time.
 */
using static Quayside.Game.ColorTypeEnum;
using static Quayside.Testing.TestLevel;

namespace Quayside.Game.Tests;

public sealed class HarbourLifeTests
{
    [Theory]
    [InlineData(1080, 1920, 13)]
    [InlineData(1080, 2400, 16.25f)]
    [InlineData(1536, 2048, 13)]
    public void A_taller_screen_widens_the_cameras_so_that_the_harbour_still_fits(int width, int height, float size)
    {
        // At 1080 wide, 2400 is 1.25 times 1920, and 13 × 1.25 gives 16.25. The 1536 × 2048 screen
        // is squatter than the first, and the size stays at 13.
        var setup = new GameSetup { Configure = options => options with { ScreenSize = new Vector2(width, height) } };
        using var game = new GameRig(setup).Login();

        Assert.Equal(size, Camera.Main!.ViewHalfHeight, precision: 3);
        Assert.Equal(size, game.Scene.startAnimCamera.ViewHalfHeight, precision: 3);
    }

    [Fact]
    public void Rings_surround_a_resting_boat_and_give_way_to_foam_and_its_cap_goes_in_the_fairway()
    {
        using var game = GameRig.Playing(Row(Red));
        var boat = game.Boats[0];
        game.RunFor(10);
        Assert.InRange(Worn("WaterWave"), 3, 4);

        game.Tap(boat);
        game.Step(2);
        Assert.Equal((0, 1), (Worn("WaterWave"), Worn("WaterFoam")));
        game.RunUntil(() => game.Screen<TopSign>() is null);
        Assert.InRange(boat.Node.Position.Z - game.Map.boatArea.TopWayZ, 0, 0.2f);

        int Worn(string piece) => boat.Node.Children.Count(child => child.Name == piece);
    }

    [Fact]
    public void A_splash_goes_back_to_the_pool_when_it_is_over()
    {
        // The red boat lies behind the blue one, so tapping it makes a bump and with it the
        // splash.
        using var game = GameRig.Playing(new TestLevel().Boat(Red, 0, -5).Boat(Blue, 0, -1));
        game.Tap(game.Boats[0]);
        game.RunUntil(() => game.Map.levelPa.Find("WaterRipples") is not null);
        var splash = game.Map.levelPa.Require("WaterRipples");

        var lasted = game.RunUntil(() => ResMgr.Pooled.Contains(splash)) * game.FrameTime;
        // The splash has several emitters, and the one that runs longest decides when it may be
        // pooled.
        Assert.Equal(splash.InTree<ParticleEmitter>().Max(emitter => emitter.Duration), lasted, tolerance: 0.1f);
    }

    [Fact]
    public void A_traveller_grumbles_only_when_no_boat_has_been_tapped_for_a_while()
    {
        // Boats[0] is blocked, so it can be tapped again and again without moving the level on.
        using var game = GameRig.Playing(new TestLevel().Boat(Red, 0, -5).Boat(Blue, 0, -1));
        for (var tap = 0; tap < 5; tap++)
        {
            game.Tap(game.Boats[0]);
            game.RunFor(2.5f);
            Assert.Null(game.Screen<EmojiLabel>());
        }

        // Each tap restarts the wait. Five rounds of 2.5 seconds pass quietly, and the grumble
        // must then come within 2.6 more.
        game.RunUntil(() => game.Screen<EmojiLabel>() is not null, limitSeconds: 2.6f);
        var grumbler = game.Queue.travellers.Single(figure => figure.curRoleAnim == RoleAnimEnum.InsertPocket);
        game.RunUntil(() => grumbler.curRoleAnim == RoleAnimEnum.Stand, limitSeconds: 3);
    }

    [Fact]
    public void Only_the_first_sixteen_travellers_are_shuffled_and_the_quay_holds_thirty()
    {
        // Seats and travellers both come to 36: 8 red, 8 blue, 14 green and 6 pink. The quay takes
        // 30, which leaves the 6 pink ones as mere colours in travellerTypes.
        using var game = GameRig.Playing(Row(Red, Red, Blue, Blue, Green)
            .Boat(Green, 0.6f, -2, seats: 10)
            .Boat(Pink, 1.8f, -2, seats: 6)
            .Queue((Red, 8), (Blue, 8), (Green, 14), (Pink, 6)));
        game.RunFor(1);
        var colours = game.Queue.travellers.ConvertAll(figure => figure.travellerType);

        Assert.NotEqual(colours.Order(), colours);
        // The first sixteen are the reds and blues, so the greens behind them must be untouched.
        Assert.Equal(Enumerable.Repeat(Green, 14), colours[16..]);
        Assert.Equal(Enumerable.Repeat((byte)Pink, 6), game.Queue.travellerTypes);
    }

    [Fact]
    public void The_tools_pick_only_boats_that_can_sail_and_avoid_a_colour_while_they_can()
    {
        // The green boat is behind the red one, and the pink one starts on the belt beyond the area's edge.
        using var game = GameRig.Playing(Row(Red, Blue).Boat(Green, -5.4f, -5).Belt(Pink));
        // The pick is random, so one right answer could be luck. It also leaves the boat waiting,
        // or the second round would find another.
        for (var pick = 0; pick < 10; pick++)
            Assert.Same(game.Boats[1], game.Map.PopRandCanDriveOutBoat(Red));

        // With the blue boat gone, red is all that can sail, and the wish to avoid it gives way.
        game.Map.DelWaitingBoat(game.Boats[1]);
        Assert.Same(game.Boats[0], game.Map.PopRandCanDriveOutBoat(Red));
        Assert.Same(game.Boats[0], game.Map.GetRandMostLikeCanDriveOutBoat());
        // Set by the pick just before, so this has to follow that call directly.
        Assert.Equal(1, game.Map.lastDriveOutBoatWeight);
    }
}
