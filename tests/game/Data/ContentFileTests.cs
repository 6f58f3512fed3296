namespace Quayside.Game.Tests;

public sealed class ContentFileTests : FrameworkRig
{
    private const string Level = "Datas/Level/Level25.json";
    private const string Queue = "Datas/Guest/Level25.json";
    private const string Areas = "Datas/CollectData.json";
    private const string Page = "Datas/CollectItem/area.json";
    private const string Pose = """ "pos":{"x":1.5,"y":0,"z":-2},"euler":{"x":0,"y":90,"z":0}""";

    private readonly ContentOverlay _files;

    public ContentFileTests()
        : this(new ContentOverlay())
    {
    }

    private ContentFileTests(ContentOverlay files)
        : base(new RuntimeOptions { KeyedAssets = new AssetCatalog(files) }) => _files = files;

    [Fact]
    public void A_level_file_is_read_by_its_place_in_the_order_and_written_back_key_for_key()
    {
        var holder = $$"""[{{{Pose.Trim()}},"boatDatas":[{"boatTypeEnum":2,"colorTypeEnum":8,"seatCount":10}]}]""";
        var json = $$"""{"level":7,"boatDatas":[{{{Pose.Trim()}},"seat":6,"boatType":1,"colorType":3,"hideColorType":true}],"""
            + $$""" "cabinDatas":{{holder}},"conveyorBeltDatas":{{holder}}}""".Trim();
        _files.Put(Level, '\uFEFF' + json);

        var level = Await(DataMgr.LoadLevelData(3));

        Assert.Equal(
            (new Vector3(1.5f, 0, -2), ColorTypeEnum.Green),
            (level.boatDatas[0].pos.ToVector3(), level.boatDatas[0].colorType));
        Assert.Equal(json, GameJson.Write(level));
    }

    [Fact]
    public void What_a_level_leaves_out_keeps_its_default()
    {
        _files.Put(Level, """{"boatDatas":[{"pos":{"x":2},"seat":4,"colorType":1}],"note":"by hand"}""");

        var level = Await(DataMgr.LoadLevelFile(25));

        Assert.Equal(Vector3.Zero, level.boatDatas[0].euler.ToVector3());
        Assert.Equal((0, 0), (level.cabinDatas.Count, level.conveyorBeltDatas.Count));
    }

    [Theory]
    [InlineData("""[{"guestID":"AQII"},{"guestID":"Aw=="}]""")]
    [InlineData("""[{"guestID":[1, 2, 8]}]""")]
    public void A_queue_is_the_first_record_in_either_form(string json)
    {
        _files.Put(Queue, json);

        Assert.Equal([1, 2, 8], Await(DataMgr.LoadGuestData(3)).guestID);
    }

    [Theory]
    [InlineData(Level, null, "missing")]
    [InlineData(Level, "", "JSON")]
    [InlineData(Level, "null", "holds nothing")]
    [InlineData(Level, """{"boatDatas":null}""", "boatDatas")]
    [InlineData(Level, """{"boatDatas":[null]}""", "boatDatas[0] is null")]
    [InlineData(Level, """{"boatDatas":[{"pos":{"x":1e99},"euler":{},"seat":4,"colorType":1}]}""", "pos")]
    [InlineData(Level, $$"""{"boatDatas":[{{{Pose}},"seat":5,"colorType":1}]}""", "unknown seat count 5")]
    [InlineData(Level, $$"""{"boatDatas":[{{{Pose}},"seat":4}]}""", "unknown colour 0")]
    [InlineData(
        Level,
        $$"""{"cabinDatas":[{{{Pose}},"boatDatas":[{"boatTypeEnum":3}]}]}""",
        "cabinDatas[0].boatDatas[0] has the unknown model 3")]
    [InlineData(Level, $$"""{"conveyorBeltDatas":[{{{Pose}},"boatDatas":[{"colorTypeEnum":9}]}]}""", "unknown colour 9")]
    [InlineData(Queue, "[]", "no queue")]
    [InlineData(Queue, "[{}]", "guestID")]
    [InlineData(Queue, """[{"guestID":[1,9]}]""", "guestID[1] has the unknown colour 9")]
    [InlineData(Queue, """[{"guestID":[1,300]}]""", "guestID")]
    [InlineData(Queue, """[{"guestID":"not base64"}]""", "guestID")]
    [InlineData(Areas, """[{"area":"a","places":[]}]""", "no places")]
    [InlineData(Areas, """[{"places":["p"]}]""", "no name")]
    public void An_unsound_file_rejects_its_load_with_address_and_reason(string address, string? json, string reason)
    {
        _ = json is null ? _files.Remove(address) : _files.Put(address, json);
        PromiseBase load = address switch
        {
            Level => DataMgr.LoadLevelData(3),
            Queue => DataMgr.LoadGuestData(3),
            Areas => DataMgr.GetCollectDatas(),
            _ => DataMgr.LoadCollectItemData("area"),
        };

        Step();

        var failure = Assert.IsType<AssetException>(load.Failure);
        Assert.Contains(address, failure.Message);
        Assert.Contains(reason, failure.Message);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Other_JSON_is_read_at_once_when_built_in_and_appended_when_keyed()
    {
        BuiltIn.Add("rows", () => new TextFile("rows", """[{"boatType":"Duck","countOfSeat4":3}]"""));
        _files.Put("numbers.json", "[2,3]");
        List<int> numbers = [1];

        DataMgr.LoadJson(numbers, "numbers.json");
        Step();

        Assert.Equal([1, 2, 3], numbers);
        Assert.Equal(3, DataMgr.LoadJson<List<BoatLevelData>>("rows")[0].countOfSeat4);
    }
}
