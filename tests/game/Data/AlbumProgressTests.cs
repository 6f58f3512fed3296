namespace Quayside.Game.Tests;

public sealed class AlbumProgressTests : FrameworkRig
{
    private const string TwoAreas =
        """[{"id":1,"area":"north","places":["a","b"]},{"id":2,"area":"south-west","places":["c"]}]""";

    [Fact]
    public void Places_are_collected_in_order_and_then_offered_in_a_cycle()
    {
        Start(TwoAreas);

        for (var level = 0; level < 7; level++)
        {
            var (area, place) = DataMgr.GetCurCollectItem()!.Value;
            DataMgr.AddCollectItem(area, place);
            Notes.Add($"{area}:{place}:{DataMgr.GetAreaLeftCollectCount(area)}");
        }

        Assert.Equal(
            ["north:a:1", "north:b:0", "south-west:c:0", "north:a:0", "north:b:0", "south-west:c:0", "north:a:0"],
            Notes);
        Assert.Equal("""{"north":["a","b"],"south-west":["c"]}""", Preferences.Current.GetString("collectedItemDict"));
        Assert.Equal(1, Preferences.Current.GetInt("repeatCollectItemIndex"));
    }

    [Fact]
    public void A_place_recorded_twice_counts_once_but_is_announced_each_time()
    {
        Start(TwoAreas);
        PlayerData.ins.collectedItemDict.On(map => Notes.Add(GameJson.Write(map)));

        DataMgr.AddCollectItem("north", "b");
        DataMgr.AddCollectItem("north", "b");

        Assert.Equal(["{}", """{"north":["b"]}""", """{"north":["b"]}"""], Notes);
        Assert.Equal(("north", "a"), DataMgr.GetCurCollectItem());
        Assert.False(DataMgr.IsAreaCollectFinish("north"));
    }

    [Fact]
    public void Progress_saved_with_a_larger_album_still_fits()
    {
        Preferences.Current.SetString("collectedItemDict", """{"north":["gone","b","a"],"south-west":["c"],"east":["d"]}""");
        Preferences.Current.SetInt("repeatCollectItemIndex", 4);
        Start(TwoAreas);

        Assert.Equal(("north", "a"), DataMgr.GetCurCollectItem());
        Assert.Equal((true, 0), (DataMgr.IsAreaCollectFinish("north"), DataMgr.GetAreaLeftCollectCount("north")));
    }

    [Fact]
    public void An_unreadable_list_is_logged_once_and_leaves_nothing_to_collect()
    {
        Start("[{");

        DataMgr.AddCollectItem("north", "a");

        Assert.Contains(DataMgr.CollectListUrl, Assert.Single(Log.Errors));
        Assert.Null(DataMgr.GetCurCollectItem());
        Assert.Empty(PlayerData.ins.collectedItemDict.Value);
    }

    private void Start(string areas)
    {
        Keyed.Add(DataMgr.CollectListUrl, () => new TextFile("areas", areas));
        PlayerData.Prase();
        DataMgr.Init();
        RunUntil(() => DataMgr.inited);
    }
}
