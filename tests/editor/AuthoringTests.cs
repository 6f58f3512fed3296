using Quayside.Builder;

namespace Quayside.Editor.Tests;

public sealed class AuthoringTests : IDisposable
{
    private const int Entries = 60;

    // Pixels that rounding may give.
    private const float Slack = 0.01f;

    private readonly TempFolder _content = Repository.CopyOfContent();
    private readonly EditorRig _editor;

    public AuthoringTests() => _editor = new EditorRig(_content);

    private IReadOnlyList<Node> Pieces => _editor.Bench.Scene.ToolNode.Children;

    private static float WorldY(UiNode node, float y) => node.ToWorld(new Vector3(0, y, 0)).Y;

    public void Dispose()
    {
        _editor.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_level_laid_out_from_nothing_is_exported_checked_and_won_in_the_game()
    {
        _editor.Click("+ Belt", "Add", "colorTypeEnum", "Green");
        _editor.Click("+ Cabin", "Add", "colorTypeEnum", "Pink", "Turn right", "Turn right");
        _editor.DragTo(0, -7);
        _editor.Click("+ Boat", "Duck, 6 seats", "colorTypeEnum", "Yellow", "Turn left", "Turn left");
        _editor.DragTo(-3, -3);
        _editor.Click("+ Boat", "Frog, 4 seats", "colorTypeEnum", "Blue", "isHideColorType", "Turn left", "Turn left");
        _editor.DragTo(0, -3);
        _editor.Click("Level");
        _editor.Type("level", "25");
        _editor.Click("exportDataJson", "Traveller exporter");
        _editor.Type("level", "3");
        _editor.Click("startConfigureTravellerQueue");
        _editor.RunUntil(() => _editor.Log.Infos.Contains("导出游客数据成功"));
        Assert.Equal(0, BuilderCommand.Run(["travellers", "3", "--content", _content.Path], TextWriter.Null, TextWriter.Null));
        _editor.Click("Level checker", "action");
        _editor.RunUntil(() => _editor.Log.Infos.Contains("关卡正确：3"));
        _editor.Click("Level maker");
        Assert.Equal(4, Pieces.Count);
        Assert.Empty(_editor.Log.Errors);

        using var game = new GameRig(new GameSetup { Configure = options => options.WithGame(_content.Path) })
            .Login().StartLevel(3);
        Assert.Equal(26, game.Queue.CurLevelMaxTravellerCount);
        Assert.Single(game.Boats, boat => boat.isHideColorType);
        new Autoplayer(game).PlayToWin();
    }

    [Fact]
    public void A_boat_shows_its_colour_and_is_turned_picked_and_deleted_in_the_view()
    {
        _editor.Click("+ Boat", "Basic, 4 seats", "colorTypeEnum", "Cyan");
        var (boat, place) = (Pieces[0], _editor.PlaceOf(Pieces[0]));
        var hull = boat.Require("model").Require<MeshView>();
        Assert.Equal("BoatCyanMat", hull.Material.Name);

        _editor.Click("isHideColorType");
        _editor.Post(new WheelTurned(place, 1), new WheelTurned(place, 1));
        Assert.Equal("BoatGreyMat", hull.Material.Name);
        Assert.Equal(30, boat.Euler.Y, 2);
        Assert.InRange(Vector2.Distance(place, _editor.PlaceOf(boat)), 0, 0.1f);

        _editor.Click("+ Cabin");
        _editor.Tap(place);
        _editor.Post(new KeyPressed(Key.Delete));
        Assert.NotNull(Assert.Single(Pieces).Get<Cabin>());
    }

    [Fact]
    public void A_picked_file_is_read_as_it_is_when_the_load_is_pressed()
    {
        _editor.Click("levelTextAsset");
        _editor.Post(new TextTyped("level2."), new KeyPressed(Key.Enter));
        _editor.Click("+ Cabin", "Level", "exportDataJson", "+ Belt", "Level", "useSaveData");

        Assert.NotNull(Assert.Single(Pieces).Get<Cabin>());
    }

    [Fact]
    public void The_log_says_where_a_replaced_level_is_kept()
    {
        var level = Exports.InStore(DataMgr.LevelUrl(2));
        var shipped = File.ReadAllBytes(_content.PathOf(level));

        _editor.Click("+ Cabin", "Level", "exportDataJson");
        _editor.Step();

        var kept = Exports.KeptCopy(level);
        Assert.Contains(Scenes.All<UiText>(), text => text.Text == $"Wrote {level}; the previous one is in {kept}");
        Assert.Equal(shipped, File.ReadAllBytes(_content.PathOf(kept)));
    }

    [Fact]
    public void A_level_with_hundreds_of_travellers_too_many_takes_one_line_of_the_log()
    {
        _editor.Click("+ Cabin", "Level", "exportDataJson", "Level checker", "action");
        _editor.RunUntil(() => _editor.Log.Infos.Contains("关卡正确：50"));
        _editor.Step();

        var lines = Scenes.All<UiText>().Select(text => text.Text).ToList();
        Assert.Contains("关卡正确：1", lines);
        Assert.Contains($"关卡数据不匹配:2  (×{_editor.Log.Errors.Count})", lines);
    }

    [Fact]
    public void Every_entry_of_the_log_lies_whole_in_its_own_row_also_when_its_count_takes_another_line()
    {
        // Entries of every length up to a few lines, each twice: at some lengths the count wraps onto a line of its own.
        _editor.Click("Clear");
        for (var words = 1; words <= Entries; words++)
        {
            var entry = $"{words}:{string.Concat(Enumerable.Repeat(" harbour", words))}";
            Log.Info(entry);
            Log.Info(entry);
        }

        _editor.Step();

        var rows = Scenes.All<LogPanel>().Single().Node.Require("List/Content").Children.Cast<UiNode>().ToList();
        Assert.Equal(Entries, rows.Count);
        var laidOut = rows.Select(row => row.Require<UiText>().Layout.Glyphs);
        Assert.Contains(laidOut, glyphs => glyphs.Any(glyph => glyph is { CodePoint: '(', Position.X: 0 }));
        foreach (var row in rows)
        {
            var layout = row.Require<UiText>().Layout;
            var halfLine = layout.FontSize * TextLayout.LineHeight / 2;
            Assert.InRange(layout.Glyphs.Min(glyph => glyph.Position.Y) - halfLine, -Slack, row.Size.Y);
            Assert.InRange(layout.Glyphs.Max(glyph => glyph.Position.Y) + halfLine, 0, row.Size.Y + Slack);
        }

        // So no entry's lines reach into another's: each row begins below the end of the one before.
        foreach (var (above, below) in rows.Zip(rows.Skip(1)))
            Assert.True(WorldY(below, below.Rect.MaxY) <= WorldY(above, above.Rect.Y) + Slack, below.Require<UiText>().Text);
    }

    [Fact]
    public void An_album_page_is_loaded_rearranged_and_exported_under_its_own_name()
    {
        _editor.Click("Album page", "collectItemTextAsset", "Datas/CollectItem/杭州.json", "useSaveData");
        var (count, from) = (Pieces.Count, Pieces[1].LocalPosition);

        _editor.Drag(_editor.PlaceOf(Pieces[1]), _editor.PlaceOf(Pieces[1]) + new Vector2(41, 0));
        _editor.Click("+ Picture", "杭州 / 雷峰塔", "tag", "Title", "Page", "exportDataJson");

        var pieces = _editor.Await(DataMgr.LoadCollectItemData("杭州")).collectPieceDatas;
        Assert.Equal(from + new Vector3(100, 0, 0), pieces[1].localPos.ToVector3());
        Assert.Equal((count + 1, "雷峰塔", true), (pieces.Count, pieces[^1].placeName, pieces[^1].isTitle));
    }

    [Fact]
    public void The_inspector_keeps_to_ranges_calls_change_methods_and_refuses_nonsense()
    {
        var sample = _editor.Bench.Selection.Add<Sample>();
        _editor.Step();

        _editor.Type("speed", "99");
        Assert.Equal((10, 1), (sample.speed, sample.Changes));

        _editor.Type("speed", "fast");
        Assert.Equal((10, 1), (sample.speed, sample.Changes));
        Assert.Contains("\"fast\"", Assert.Single(_editor.Log.Warnings));

        _editor.Click("Track", "target", "Level");
        _editor.Type("Y", "2.5");
        Assert.Equal((5, sample.Node, 2.5f), (MathF.Round(sample.speed), sample.target, sample.Node.LocalScale.Y));

        _editor.Post(new PointerMoved(_editor.Reach("speed")));
        _editor.RunFor(1);
        Assert.Contains(Scenes.All<UiText>(), text => text is { IsRunning: true, Text: "How fast" });
    }

    [Fact]
    public void Every_entry_of_the_component_menu_can_be_shown()
    {
        _editor.Click("Add component", "Authoring/EditorTool");
        Assert.NotNull(_editor.Bench.Selection.Get<EditorTool>());

        foreach (var (_, type) in ComponentMenu.Entries)
        {
            _editor.Bench.Selection = new Node("asleep").With((Component)Activator.CreateInstance(type)!);
            _editor.Step();
            Assert.Contains(Scenes.All<UiText>(), text => text.Text == type.Name);
        }

        Assert.Contains(ComponentMenu.Entries, entry => entry.Path == "Kelvra/UI/ScaleAnim");
        Assert.Empty(_editor.Log.Errors);
    }

    private sealed class Sample : Component
    {
        [Slider(0, 10)]
        [HoverHint("How fast")]
        [ValueChangeCall(nameof(OnSpeedChanged))]
        public float speed = 1;

        public Node? target = null;

        public int Changes { get; private set; }

        private void OnSpeedChanged() => Changes++;
    }
}
