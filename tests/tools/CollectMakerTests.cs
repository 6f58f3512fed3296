/*
 * Exercises the collection page editor on a node that the constructor puts in the scene in edit
 * mode. A test loads a page's JSON into child nodes or builds the children itself, then saves or
 * exports and compares the data or the file. A bad area name, an empty page over an existing file
 * and broken JSON must each log an error and leave files or nodes as they were.
 */
namespace Quayside.Tools.Tests;

public sealed class CollectMakerTests : ToolRig
{
    private readonly CollectMaker _maker = new() { area = "港" };

    public CollectMakerTests()
    {
        Runtime.IsEditing = true;
        Scenes.Add(new UiNode("page").With(_maker));
    }

    [Fact]
    public void Every_shipped_page_survives_loading_and_exporting()
    {
        var areas = Await(DataMgr.GetCollectDatas()).ConvertAll(area => area.area);
        // Without this, an empty list of areas would let the loop below pass with nothing checked.
        Assert.NotEmpty(areas);
        foreach (var area in areas)
        {
            (_maker.area, _maker.collectItemTextAsset) = (area, Text(DataMgr.CollectItemUrl(area)));
            Press(ref _maker.useSaveData);
            Press(ref _maker.exportDataJson);

            // Compared as text, so key order and number format count too; only white space around
            // the shipped text is forgiven.
            Assert.Equal(_maker.collectItemTextAsset.Text.Trim(), Exported($"Resources_moved/Datas/CollectItem/{area}.json"));
        }
    }

    [Fact]
    public void The_page_bounds_all_active_children_but_only_pictures_are_pieces()
    {
        _maker.SaveCurCollectData();
        Assert.Equal((0, 0), (_maker.collectItemData.width, _maker.collectItemData.height));

        _maker.Node.AddChildren(
            Kit.Box("picture", 200, 100).At(-100, 0)
                .With(new UiImage { Sprite = new Sprite(new Texture(1, 1) { Name = "a/桥.png" }) }),
            Kit.Box("frame", 200, 100).At(100, 20),
            Kit.Box("hidden", 200, 100).At(900, 900).With(new UiImage()).Hidden());
        _maker.SaveCurCollectData();

        // The picture spans x -200 to 0 and y -50 to 50, the frame x 0 to 200 and y -30 to 70,
        // which together make 400 by 120. The hidden box at 900 would stretch this if it counted.
        Assert.Equal((400, 120), (_maker.collectItemData.width, _maker.collectItemData.height));
        Assert.Equal("桥", Assert.Single(_maker.collectItemData.collectPieceDatas).placeName);
    }

    [Theory]
    [InlineData("../Level/Level1")]
    [InlineData("..\\CollectData")]
    [InlineData("")]
    public void An_area_that_is_no_file_name_is_refused(string area)
    {
        _maker.area = area;

        Press(ref _maker.exportDataJson);

        Assert.Contains($"\"{area}\"", Assert.Single(Log.Errors));
        Assert.Empty(ExportedFiles);
    }

    [Fact]
    public void An_empty_page_leaves_a_page_alone_and_a_replacement_keeps_the_page_that_it_replaced()
    {
        var file = Exports.InStore(DataMgr.CollectItemUrl("杭州"));
        var shipped = Ship(file);
        _maker.area = "杭州";
        _maker.Node.AddChildren(Kit.Box("frame", 200, 100));
        Press(ref _maker.exportDataJson);
        // A frame without an image is no piece, so this page counts as empty and may not replace
        // the shipped one.
        Assert.Equal(shipped, BytesOf(file));
        Assert.Contains(file, Assert.Single(Log.Errors));

        var bridge = new Sprite(new Texture(1, 1) { Name = "a/桥.png" });
        _maker.Node.AddChildren(Kit.Box("picture", 20, 20).With(new UiImage { Sprite = bridge }));
        Press(ref _maker.exportDataJson);

        Assert.Equal("桥", Assert.Single(GameJson.Read<CollectItemData>(Exported(file))!.collectPieceDatas).placeName);
        Assert.Equal(shipped, BytesOf(Exports.KeptCopy(file)));
    }

    [Fact]
    public void A_missing_picture_spoils_only_its_piece_and_a_broken_file_spoils_nothing()
    {
        Files.Remove("Textures/Collect/杭州/断桥.png");
        _maker.collectItemTextAsset = Text(DataMgr.CollectItemUrl("杭州"));
        Press(ref _maker.useSaveData);
        List<Node> loaded = [.. _maker.Node.Children];
        Assert.Single(_maker.Node.InTree<UiImage>(), image => image.Sprite is null);
        _maker.SaveCurCollectData();
        // The piece keeps its name though its picture is gone, so saving now does not lose it.
        Assert.Contains(_maker.collectItemData.collectPieceDatas, piece => piece.placeName == "断桥");

        _maker.collectItemTextAsset = new TextFile("broken.json", "{");
        Press(ref _maker.useSaveData);

        // The same nodes must remain, so the broken text has to be rejected before the old
        // children are removed.
        Assert.Equal(loaded, _maker.Node.Children);
        Assert.Collection(Log.Errors, line => Assert.Contains("断桥", line), line => Assert.Contains("broken.json", line));
    }
}
