/*
 * Checks how collected places light up in the level's widget, the win dialog and the album. The
 * tests play or win a small level through GameRig and then read the _LightProgress value of a
 * picture's material, where 0 is unlit and 1 fully lit. OpenAlbum waits until the pages are there,
 * and Captions and Light find a place on a page by its caption. The expected names and their order
 * come from DataMgr.collectDatas, so the tests do not depend on the actual places.
 */
using static Quayside.Game.ColorTypeEnum;

namespace Quayside.Game.Tests;

public sealed class AlbumTests
{
    private static readonly TestLevel OneBoat = TestLevel.Row(Red);

    /// <summary>
    /// Looked up on each use and not stored, so that it is first read after a rig has been set up.
    /// </summary>
    private static CollectData FirstArea => DataMgr.collectDatas[0];

    [Fact]
    public void The_widget_fills_the_place_with_colour_as_travellers_board()
    {
        using var game = GameRig.Playing(new TestLevel().Boat(Red, 0, -2, seats: 10));
        var widget = game.WaitFor<CollectItemShower>();
        Assert.Equal((FirstArea.places[0], "0%"), (widget.nameText.Text, widget.progressText.Text));

        game.Tap(game.Boats[0]);
        // Seven of ten travellers left means that three have boarded, hence 30% and a light of
        // 0.3.
        game.RunUntil(() => game.Queue.LeftTravellerCount.Value == 7);

        Assert.Equal(("30%", 0.3f), (widget.progressText.Text, Light(widget.icon)));
    }

    [Fact]
    public void A_level_shows_no_progress_before_its_first_traveller_boards()
    {
        using var game = GameRig.Playing(OneBoat);

        Assert.Equal("0%", game.WaitFor<CollectItemShower>().progressText.Text);
    }

    [Fact]
    public void A_win_lights_up_one_place_before_it_offers_its_buttons_and_the_open_album_follows()
    {
        using var game = new GameRig().Login();
        // This page is kept from before the win, to show later that an album built earlier is
        // updated too.
        var albumPage = OpenAlbum(game)[0];
        game.Press("CloseButton");
        game.StartLevel(OneBoat).Park(game.Boats);
        var win = game.WaitFor<WinDialog>();

        // Stops in the middle of the lighting, when the place is partly lit and the buttons are
        // not yet offered.
        game.RunFor(1.5f);
        Assert.InRange(Light(win.collectItem, FirstArea.places[0]), 0.3f, 0.6f);
        Assert.Equal(0, Light(win.collectItem, FirstArea.places[1]));
        Assert.Null(game.Button("NextLevelButton"));

        // The place was recorded when the level was won, and the album follows at once.
        Assert.Equal((1, 0), (Light(albumPage, FirstArea.places[0]), Light(albumPage, FirstArea.places[1])));

        game.Press("CloseButton");
        Assert.Equal($"{FirstArea.area}打卡点还剩{FirstArea.places.Count() - 1}个", win.resultText.Text);
        Assert.Equal((4, 4), (game.Player.curLevel.Value, game.Player.maxLevel.Value));
        Assert.NotNull(game.Screen<StartBoard>());
    }

    [Fact]
    public void The_last_place_completes_the_area_and_the_next_level_moves_on_to_the_next_area()
    {
        using var game = new GameRig().Login();
        // All places but the last are already collected, so this one win completes the area.
        game.Player.collectedItemDict.Value = new() { [FirstArea.area] = [.. FirstArea.places.SkipLast(1)] };
        // Higher than the level played: the win moves the current level on to 4 but must leave the
        // highest at 9.
        game.Player.maxLevel.Value = 9;
        game.StartLevel(OneBoat).Park(game.Boats);
        var win = game.WaitFor<WinDialog>();

        game.Press("NextLevelButton");
        game.WaitForLevel();

        Assert.Equal($"{FirstArea.area}打卡点收集完成", win.resultText.Text);
        Assert.Equal(DataMgr.collectDatas[1].area, game.Screen<AreaNameLabel>()!.areaNameText.Text);
        Assert.Equal(DataMgr.collectDatas[1].places[0], game.Screen<CollectItemShower>()!.nameText.Text);
        Assert.Equal(("关卡 4", 9), (game.Screen<GameBoard>()!.levelText.Text, game.Player.maxLevel.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_records_the_place_even_when_it_cannot_be_shown(bool pageIsMissing)
    {
        using var game = new GameRig().Login();
        var (area, place) = (FirstArea.area, FirstArea.places[0]);
        var missing = pageIsMissing ? DataMgr.CollectItemUrl(area) : CollectItem.PictureAddress(area, place);
        game.Files.Remove(missing);

        game.StartLevel(OneBoat).Park(game.Boats);
        game.Press("NextLevelButton");

        Assert.Equal([place], game.Player.collectedItemDict.Value[area]);
        Assert.NotEmpty(game.Log.Errors);
        // More than one error is allowed, but each must name the missing file, so a failure that
        // follows from it elsewhere would show up.
        Assert.All(game.Log.Errors, line => Assert.Contains(missing, line));
    }

    [Fact]
    public void An_area_whose_page_is_damaged_is_left_out_and_the_later_ones_are_built()
    {
        // With loads delayed, pages need not be ready in the order they were asked for, yet they
        // must stand in the order of the areas.
        using var game = new GameRig(new GameSetup { LongestLoadDelay = 2 }).Login();
        var damaged = DataMgr.CollectItemUrl(FirstArea.area);
        game.Files.Put(damaged, "{");

        var pages = OpenAlbum(game);

        Assert.Equal(DataMgr.collectDatas.Skip(1).Select(area => area.places[0]), pages.Select(page => Captions(page).First()));
        Assert.Contains(damaged, Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void The_album_scrolls_by_drag_and_wheel_without_sending_off_the_boats_behind_it()
    {
        using var game = GameRig.Playing(TestLevel.Row(Red, Red, Red, Red, Red));
        // Taken before the album covers the boat, so that the drag and the wheel both act right
        // above it.
        var overBoat = GameRig.ScreenPointOf(game.Boats[4]);
        OpenAlbum(game, "CollectWidget");
        var view = game.Screen<UiScrollView>()!;

        game.Drag(overBoat, overBoat + new Vector2(0, 400));
        // Lets the drag come to rest, so that its own movement is not counted as scrolling by the
        // wheel.
        game.RunFor(5);
        var dragged = view.Offset;
        Input.Post(new WheelTurned(overBoat, -3));
        game.RunFor(1);

        Assert.True(dragged > 300, $"dragged by {dragged}");
        Assert.True(view.Offset > dragged + 100, $"from {dragged} to {view.Offset}");
        Assert.Equal(5, game.Map.CurWaitingBoatCount);
    }

    private static List<CollectItem> OpenAlbum(GameRig game, string button = "CollectButton")
    {
        game.Press(button);
        var album = game.WaitFor<CollectDialog>();
        var lastPlace = DataMgr.collectDatas[^1].places[^1];
        // Pages arrive over several frames. The last place of the last area marks the end, so that
        // area's page must be intact or this wait runs out.
        game.RunUntil(() => album.Node.InTree<CollectItem>().SelectMany(Captions).Contains(lastPlace));
        return [.. album.Node.InTree<CollectItem>()];
    }

    private static IEnumerable<string> Captions(CollectItem page) =>
        page.Node.InTree<PieceFrame>().Select(piece => piece.Caption.Text).Where(name => name != "");

    /// <summary>
    /// Single makes the test fail when no frame, or more than one, bears the name.
    /// </summary>
    private static float Light(CollectItem page, string place) =>
        Light(page.Node.InTree<PieceFrame>().Single(piece => piece.Caption.Text == place).Node.Require<UiImage>());

    private static float Light(UiImage picture) => picture.Material!.GetFloat("_LightProgress");
}
