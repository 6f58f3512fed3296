/*
 * Feeds the game broken, missing or odd files and checks that it names the trouble in its log and
 * stays playable. Content is damaged through a ContentOverlay, a folder on disk or a source that
 * throws, and saves through real files opened by Preferences. Several tests win a one-boat level
 * and press for the next, so that the damage is met by a game already running. Where a test asks
 * for a single error, a repeated message fails it just as a missing one does.
 */
using static Quayside.Game.ColorTypeEnum;
using static Quayside.Testing.TestLevel;

namespace Quayside.Game.Tests;

public sealed class DamagedContentTests
{
    /// <summary>
    /// Counts as a queue of no travellers, which lets a level without boats be judged on its own
    /// emptiness.
    /// </summary>
    private const string Nobody = """[{"guestID":""}]""";

    /// <summary>
    /// The level that follows the won one is read from these two files, so changing them between
    /// the levels is enough to spoil the next start.
    /// </summary>
    private static readonly string LevelFile = DataMgr.LevelUrl(1);
    private static readonly string GuestFile = DataMgr.GuestUrl(1);

    /// <summary>
    /// Each row gives the file to change, its new text or null to remove it, a part of the expected
    /// error, and a queue file where the row needs its own. The queue in place otherwise holds four
    /// red travellers, the load of one red boat. Five entries of colour 1 are therefore one too
    /// many, and four 1s with a 2 leave a blue traveller without a seat.
    /// </summary>
    public static TheoryData<string, string?, string, string?> UnusableLevels => new LevelFiles
    {
        { LevelFile, null, "missing" },
        { GuestFile, null, "missing" },
        { LevelFile, Row(Red).LevelJson[..40], "LineNumber" },
        { GuestFile, "[]", "no queue" },
        { GuestFile, """[{"guestID":[1,9]}]""", "colour 9" },
        { LevelFile, Row((ColorTypeEnum)12).LevelJson, "colour 12" },
        { LevelFile, new TestLevel().Boat(Red, 0, 0, seats: 5).LevelJson, "seat count 5" },
        { LevelFile, new TestLevel().Boat(Red, 0, 0, type: (BoatTypeEnum)3).LevelJson, "model 3" },

        // Sound files that make a level that could never end, against the four red travellers of the level played.
        { GuestFile, """[{"guestID":[1,1,1,1,1]}]""", $"it seats 4 Red travellers, and {GuestFile} queues 5" },
        { LevelFile, new TestLevel().LevelJson, "it seats 0 Red travellers" },
        { GuestFile, """[{"guestID":[1,1,1,1,2]}]""", "it seats 0 Blue travellers" },
        { LevelFile, new TestLevel().Boat(Red, 0, 40).LevelJson, "boatDatas[0] stands outside the boat area" },
        { GuestFile, """[{"guestID":[]}]""", "queues 0" },
        { LevelFile, Row(Red).Cabin(0, 5, TestLevel.North).LevelJson, "cabinDatas[0] stands outside the boat area" },
        { LevelFile, Row(Red).Belt(Blue).LevelJson, "it seats 4 Blue travellers" },
        { LevelFile, Boat(boat => boat.pos.y = 1e30f), "boatDatas[0] stands off the water, at y 1E+30" },
        { LevelFile, Cabin(cabin => cabin.pos.y = -0.2f), "cabinDatas[0] stands off the water, at y -0.2" },
        { LevelFile, Belt(belt => belt.pos.x = 1e30f), "carries its boats outside the boat area, at x 1E+30 and z 1.1" },
        { LevelFile, Belt(belt => belt.pos.z = 4), "conveyorBeltDatas[0] carries its boats outside the boat area" },
        { LevelFile, Belt(belt => (belt.pos.z, belt.boatDatas[0].seatCount) = (1.5f, SeatEnum.Seat10)), "at x 0 and z 1.5" },
        { LevelFile, Belt(belt => belt.euler.y = 90), "conveyorBeltDatas[0] is turned by y 90 and z 0 degrees" },

        // With a queue of its own, of nobody.
        { LevelFile, new TestLevel().LevelJson, $"it holds no boats, and {GuestFile} queues no travellers", Nobody },
    };

    [Theory]
    [MemberData(nameof(UnusableLevels))]
    public void An_unusable_level_is_named_in_one_error_and_the_menu_comes_back_ready(
        string address, string? text, string reason, string? queue)
    {
        using var game = GameRig.Playing(Row(Red));
        // The sound level has to be won before its files are changed, or the first start would
        // already fail.
        game.Park(game.Boats);
        // C# does not take a conditional expression as a statement, so its value goes to a
        // discard.
        _ = text is null ? game.Files.Remove(address) : game.Files.Put(address, text);
        // Without this the four red travellers would still be queued, and the level would be
        // refused for missing seats instead of for holding nothing.
        if (queue is not null)
            game.Files.Put(GuestFile, queue);
        game.Press("NextLevelButton");
        game.WaitFor<StartBoard>();

        Assert.Contains(address, Assert.Single(game.Log.Errors));
        Assert.Contains(reason, game.Log.Errors[0]);
        Assert.Equal(text is null ? "关卡文件缺失，无法开始" : "关卡文件有误，无法开始", game.WaitFor<TipLabel>().descText.Text);
        // Two boats tell a fresh load from remains of the one-boat level played before.
        game.StartLevel(Row(Red, Blue));
        Assert.Equal(2, game.Boats.Count);
    }

    /// <summary>
    /// Pipes and endless files are refused for what they are, and the long one for its size, so a
    /// row's reason tells which check caught it.
    /// </summary>
    public static TheoryData<string, OddFile, string> OddLevelFiles => new()
    {
        { LevelFile, OddFile.Pipe, "it is not a regular file" },
        { LevelFile, OddFile.Endless, "it is not a regular file" },
        { LevelFile, OddFile.TooLong, "it is larger than 1 MiB" },
        { GuestFile, OddFile.Pipe, "it is not a regular file" },
    };

    [LinuxTheory]
    [MemberData(nameof(OddLevelFiles))]
    public void A_level_file_that_is_no_regular_file_of_a_sane_size_is_named_in_one_error_and_the_menu_comes_back_ready(
        string address, OddFile kind, string reason)
    {
        using var folder = new TempFolder();
        // A pipe or an endless file cannot be held as text in the overlay, so the game is also
        // given a real folder to read from.
        using var game = GameRig.Playing(Row(Red), new GameSetup { Files = new ContentOverlay().Over(folder.Path) });
        game.Park(game.Boats);
        // Made after the first level is won, as it takes the address that a level file is read
        // from.
        var odd = OddFiles.Make(folder.PathOf(address), kind);
        game.Press("NextLevelButton");
        game.WaitFor<StartBoard>();

        Assert.Equal($"Cannot load {address}: {reason}", Assert.Single(game.Log.Errors));
        Assert.Equal("关卡文件有误，无法开始", game.WaitFor<TipLabel>().descText.Text);
        // The odd file has to go before the next start, which is meant to find a sound level
        // again.
        File.Delete(odd);
        game.StartLevel(Row(Red, Blue));
        Assert.Equal(2, game.Boats.Count);
    }

    [LinuxTheory]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.Endless)]
    [InlineData(OddFile.TooLong)]
    public void A_sound_that_is_no_regular_file_of_a_sane_size_goes_unheard_and_the_game_goes_on(OddFile kind)
    {
        // The win sound is called for when the level is won, so parking the boat is enough to make
        // the game ask for the odd file.
        var win = SoundEnum.Win.GetStr();
        using var folder = new TempFolder();
        OddFiles.Make(folder.PathOf(win), kind);
        using var game = GameRig.Playing(Row(Red), new GameSetup { Files = new ContentOverlay().Over(folder.Path) });
        game.Park(game.Boats);
        game.Press("NextLevelButton");
        game.WaitForLevel();

        Assert.DoesNotContain(win, game.Audio.Heard);
        // A refused sound effect leaves no error, unlike refused music, which is reported once.
        Assert.Empty(game.Log.Errors);
    }

    [LinuxTheory]
    [InlineData("too long", "it is larger than 32 MiB")]
    [InlineData("a pipe", "it is not a regular file")]
    [InlineData("a folder", "it is a folder")]
    [InlineData("missing", "there is no such asset")]
    // A system's reason is a sentence of its own, whose full stop the line leaves out.
    [InlineData("unreadable", "Access to the path '/content/Sounds/BG.mp3' is denied")]
    public void Music_that_is_refused_is_named_once_with_the_store_s_reason_and_the_game_goes_on(string kind, string reason)
    {
        var music = SoundEnum.BG.GetStr();
        using var folder = new TempFolder();
        var files = new ContentOverlay();
        // A missing file is taken out of the overlay and an unreadable one comes from a source
        // that throws. The other kinds have to exist on disk, so they get the folder.
        var setup = kind switch
        {
            "missing" => new GameSetup { Files = files.Remove(music) },
            "unreadable" => new GameSetup
            {
                Configure = options => options.WithGame(Repository.Content, new UnreadableSource(music, files)),
            },
            _ => new GameSetup { Files = files.Over(folder.Path) },
        };
        // The unreadable case gets a pipe here too, but its setup does not read this folder, so
        // the pipe has no bearing on it.
        if (kind == "a folder")
            Directory.CreateDirectory(folder.PathOf(music));
        else if (kind != "missing")
            OddFiles.Make(folder.PathOf(music), kind == "too long" ? OddFile.TooLong : OddFile.Pipe);
        using var game = GameRig.Playing(Row(Red), setup);
        game.Park(game.Boats);
        game.Press("NextLevelButton");
        game.WaitForLevel();

        // One line is expected although two levels have been started, so a message repeated for
        // each level would fail here.
        Assert.Equal([$"Cannot load {music}: {reason}, so the music that plays goes on."], game.Log.Errors);
    }

    [Theory]
    [InlineData("too large", "it is 5000 × 5000 pixels, more than 4096 a side")]
    [InlineData("a folder", "it is a folder")]
    [InlineData("a link that leads nowhere", "it is a link that leads nowhere")]
    public void A_refused_picture_that_every_boat_wears_is_named_once_however_many_wear_it(string kind, string reason)
    {
        // The picture is changed in place, so the test works on a copy and leaves the shipped
        // content as it is.
        using var content = Repository.CopyOfContent();
        var arrow = content.PathOf($"{GameApp.BuiltInFolder}/World/Arrow.png");
        // A folder or a link cannot be created where a file of that name still stands.
        File.Delete(arrow);
        if (kind == "too large")
            File.WriteAllBytes(arrow, BlankPng.Make(5000, 5000));
        else if (kind == "a folder")
            Directory.CreateDirectory(arrow);
        else
            File.CreateSymbolicLink(arrow, content.PathOf("nowhere.png"));
        var files = new ContentOverlay();
        var setup = new GameSetup { Files = files, Configure = options => options.WithGame(content.Path, files) };
        using var game = GameRig.Playing(Levels.Everything(), setup);
        // Leaving and starting again has the boats dressed a second time, which must not bring a
        // second error.
        game.Press("SettingButton");
        game.Press("BackButton");
        game.Press("StartButton");
        game.WaitForLevel();

        // Makes sure that several boats wanted the picture, or a single error would prove little.
        // The upper bound sets no limit.
        Assert.InRange(game.Boats.Count, 3, int.MaxValue);
        Assert.Equal([$"Cannot load World/Arrow: {reason}"], game.Log.Errors);
    }

    [Theory]
    [InlineData("list")]
    [InlineData("page")]
    [InlineData("picture")]
    public void A_damaged_album_file_is_named_and_the_win_still_leads_on(string kind)
    {
        var shipped = new ContentOverlay();
        // The first win awards the first entry of the list, so its page and its picture are the
        // ones that the game will ask for.
        var first = GameJson.Read<List<CollectData>>(TextFile.FromUtf8("", shipped.Read(DataMgr.CollectListUrl)!).Text)![0];
        var address = kind switch
        {
            "list" => DataMgr.CollectListUrl,
            "page" => DataMgr.CollectItemUrl(first.area),
            _ => CollectItem.PictureAddress(first.area, first.places[0]),
        };
        // Four damaged forms and then null, each with a game of its own, as a game that had
        // already read the file might not read it again.
        foreach (var damaged in Damage.Variants(shipped.Read(address)!).Append(null))
        {
            using var game = GameRig.Playing(Row(Red), new GameSetup { Files = new ContentOverlay().Put(address, damaged) });
            game.Park(game.Boats);
            game.Press("NextLevelButton");
            game.WaitForLevel();

            // Needed before the next check, which passes on an empty list.
            Assert.NotEmpty(game.Log.Errors);
            Assert.All(game.Log.Errors, error => Assert.Contains(address, error));
            // Without the list there is nothing to award. With a damaged page or picture the item
            // is known all the same, and is collected.
            Assert.Equal(kind == "list" ? 0 : 1, game.Player.collectedItemDict.Value.Count);
        }
    }

    [Fact]
    public void Without_any_built_in_picture_or_sound_a_level_is_still_played_to_its_end()
    {
        // The folder holds one picture, and that one is not a PNG, so both absent and broken
        // pictures are met in the same game.
        using var content = new TempFolder();
        content.Write($"{GameApp.BuiltInFolder}/World/Arrow.png", "cut sh");
        var files = new ContentOverlay();
        foreach (var sound in Enum.GetValues<SoundEnum>())
            files.Remove(sound.GetStr());
        var setup = new GameSetup { Files = files, Configure = options => options.WithGame(content.Path, files) };
        using var game = GameRig.Playing(Levels.Everything(), setup);

        Assert.IsType<WinDialog>(new OrdinaryPlayer(game).PlayToVerdict());
        Assert.All(game.Log.Errors, error => Assert.StartsWith("Cannot load ", error));
        // The broken picture must be told apart from the absent ones by its own reason.
        Assert.Contains("Cannot load World/Arrow: it is not a whole PNG file", game.Log.Errors);
    }

    [Fact]
    public void A_damaged_save_is_kept_aside_and_the_game_starts_afresh()
    {
        using var folder = new TempFolder();
        var save = folder.PathOf("save.json");
        // Played and disposed of at once, just to have the game write a genuine save to damage.
        GameRig.Playing(Row(Red), new GameSetup { Preferences = Preferences.Open(save) }).Dispose();
        // The save is read once, before the loop, so each variant is made from the sound file and
        // not from what an earlier round left.
        foreach (var damaged in Damage.Variants(File.ReadAllBytes(save)))
        {
            File.WriteAllBytes(save, damaged);
            // Recording starts before the save is opened, so that an error raised by the opening
            // itself is caught.
            using var log = new LogRecorder();
            using var game = new GameRig(new GameSetup { Preferences = Preferences.Open(save) }).Login();

            Assert.Contains(save, Assert.Single(log.Errors));
            // Copies from earlier rounds stay in the folder, so the test looks for one with the
            // same bytes instead of counting files.
            Assert.Contains(Directory.GetFiles(folder.Path), file => File.ReadAllBytes(file).SequenceEqual(damaged));
            Assert.Equal(1, game.Player.curLevel.Value);
        }
    }

    /// <summary>
    /// The name has 241 letters and ".json", 246 in all. An ending such as ".damaged-1" adds ten
    /// and makes 256, one more than the 255 that common file systems allow.
    /// </summary>
    [Fact]
    public void A_damaged_save_that_cannot_be_kept_aside_is_told_on_screen_and_nothing_is_written_over_it()
    {
        using var folder = new TempFolder();

        // A name with no room left for the ending of a kept copy.
        var save = folder.Write($"{new string('p', 241)}.json", """{"curLevel": 7""");
        using var log = new LogRecorder();
        using var game = new GameRig(new GameSetup { Preferences = Preferences.Open(save) }).Login();
        // Read before play goes on, as the tip may be gone by the time the level has loaded.
        var tip = game.Screen<TipLabel>()?.descText.Text;
        // Starting a level gives the game occasion to save, which the last two checks need in
        // order to mean anything.
        game.Press("StartButton");
        game.WaitForLevel();

        Assert.Equal("进度无法保存：损坏存档无法备份\n（存档无法写入）", tip);
        Assert.StartsWith($"The save file {save} is damaged and cannot be kept aside", Assert.Single(log.Errors));
        Assert.Equal([save], Directory.GetFiles(folder.Path));
        Assert.Equal("""{"curLevel": 7""", File.ReadAllText(save));
    }

    /// <summary>
    /// The level is text in one row and a fraction in the other. The album is text whose entry is
    /// no list, and then an object where text is expected.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"", """ "{\"杭州\":\"西湖\"}" """)]
    [InlineData("12.5", """{"杭州":["西湖"]}""")]
    public void Damaged_values_are_kept_aside_together_and_the_player_goes_on_from_the_highest_level_reached(
        string level, string album)
    {
        using var folder = new TempFolder();
        var save = folder.Write(
            "preferences.json",
            $$"""{"maxLevel": 7, "curLevel": {{level}}, "collectedItemDict": {{album}}, "soundSwitch": "false"}""");
        // Taken before the save is opened, because the game repairs the file and the kept copy has
        // to match the damaged text.
        var asRead = File.ReadAllText(save);
        using var log = new LogRecorder();
        using var game = new GameRig(new GameSetup { Preferences = Preferences.Open(save) }).Login();
        game.Press("StartButton");
        game.WaitForLevel();

        var kept = $"{save}.damaged-1";
        Assert.Equal([save, kept], Directory.GetFiles(folder.Path).Order());
        Assert.Equal(asRead, File.ReadAllText(kept));
        // Exactly two warnings in this order, both naming the same copy: one file is kept for all
        // damaged values, not one for each.
        Assert.Collection(
            log.Warnings.Where(warning => warning.Contains("saved value")),
            warning => Assert.True(warning.Contains("curLevel") && warning.Contains(kept), warning),
            warning => Assert.True(warning.Contains("collectedItemDict") && warning.Contains(kept), warning));
        // The 7 comes from maxLevel, which stands in for the unusable curLevel.
        Assert.Equal("关卡 7", game.Screen<GameBoard>()!.levelText.Text);
        Assert.Equal((7, false), (game.Player.maxLevel.Value, game.Player.soundSwitch.Value));
        // Opened afresh to see what is on disk: the level has been replaced by 7 and the damaged
        // album dropped.
        var saved = Preferences.Open(save);
        Assert.Equal((7, false), (saved.GetInt("curLevel"), saved.Has("collectedItemDict")));
    }

    // The level file of one red boat, cabin or belt, with one value changed.
    private static string Boat(Action<BoatInfoData> change) => Row(Red).With(level => change(level.boatDatas[0])).LevelJson;

    /// <summary>
    /// The cabin holds one red boat, which suits the four red travellers, so the seat count raises
    /// no complaint of its own.
    /// </summary>
    private static string Cabin(Action<CabinData> change) =>
        new TestLevel().Cabin(0, -6, TestLevel.North, Red).With(level => change(level.cabinDatas[0])).LevelJson;

    /// <summary>
    /// One red boat again matches the queue, which leaves the changed value as the thing to be
    /// refused.
    /// </summary>
    private static string Belt(Action<ConveyorBeltData> change) =>
        new TestLevel().Belt(Red).With(level => change(level.conveyorBeltDatas[0])).LevelJson;

    /// <summary>Rows that change one file, or the level file and, last, the queue for it.</summary>
    private sealed class LevelFiles : TheoryData<string, string?, string, string?>
    {
        /// <summary>
        /// Lets rows leave out the queue. Null keeps the queue file that the game already has.
        /// </summary>
        public void Add(string address, string? text, string reason) => Add(address, text, reason, null);
    }

    /// <summary>The shipped files, but one that the system refuses to read.</summary>
    private sealed class UnreadableSource(string address, IAssetSource others) : IAssetSource
    {
        /// <summary>
        /// The path in the message is made up, so the expected text does not depend on where the
        /// tests run.
        /// </summary>
        public byte[]? Read(string wanted) => wanted == address
            ? throw new UnauthorizedAccessException($"Access to the path '/content/{address}' is denied.")
            : others.Read(wanted);
    }
}
