/*
 * Lets a designer build an album page in the editor, with pictures as child nodes, and carries it
 * to and from a JSON file. One flag measures the active children, fills collectItemData and writes
 * it to the keyed store under the area's address; the other replaces the children with those of a
 * picked file. Pictures arrive later than their boxes, so loading notes each name in _loadedNames
 * and saving falls back on it.
 */
namespace Quayside.Tools;

/// <summary>Turns the pictures that are its children into a page of the album, and a page's file back into children.</summary>
[RunsInEditor]
public sealed class CollectMaker : AuthoringTool
{
    public const string TitleTag = "Title";

    [SectionHeading("导出文件")]
    [Rename("*导出搜集展示文件*")] public bool exportDataJson;

    [SectionHeading("读取文件")]
    [Rename("使用搜集物数据初始化")] public bool useSaveData;
    [Rename("关卡json文件")] public TextFile? collectItemTextAsset;

    [SectionHeading("参数配置")]
    [Rename("当前区域名")] public string area = "";
    public CollectItemData collectItemData = new();

    // So that a piece whose picture is missing, or still on its way, is not saved without its name.
    private readonly Dictionary<UiImage, string> _loadedNames = [];

    /// <summary>Refills <see cref="collectItemData"/> from the active children. Without any, the page has no size.</summary>
    public void SaveCurCollectData()
    {
        collectItemData.area = area;
        collectItemData.collectPieceDatas.Clear();
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        Tool.ChildrenAction(Node, child =>
        {
            // An inactive child neither widens the page nor gives a piece; an active one without
            // an image still widens it.
            if (child is not UiNode { Active: true } box)
                return;
            // The page is the smallest rectangle round these boxes: one from x = -50 to 50 and one
            // from 100 to 300 give a width of 300 + 50 = 350.
            min = Vector2.Min(min, box.AnchorOffset + box.Rect.Min);
            max = Vector2.Max(max, box.AnchorOffset + box.Rect.Max);
            if (box.Get<UiImage>() is { } image)
                collectItemData.collectPieceDatas.Add(PieceOf(image));
        });
        (collectItemData.width, collectItemData.height) = float.IsFinite(min.X) ? (max.X - min.X, max.Y - min.Y) : (0, 0);
    }

    protected override void OnStep() => Run(() =>
    {
        if (Pressed(ref exportDataJson))
            Export();
        // Read finishes before Load begins, so if no file is picked, or it fails the check, the
        // children stay as they are.
        if (Pressed(ref useSaveData))
            Load(Read<CollectItemData>(collectItemTextAsset, nameof(collectItemTextAsset), DataChecks.Check));
    });

    /// <summary>
    /// The name is that of the texture's file, or else the one noted at loading, or else empty.
    /// Load leaves out a piece with an empty name.
    /// </summary>
    private CollectPieceData PieceOf(UiImage image) => new()
    {
        isTitle = image.Node.Tag == TitleTag,
        placeName = Path.GetFileNameWithoutExtension(image.Sprite?.Texture.Name) ?? _loadedNames.GetValueOrDefault(image, ""),
        localPos = Vec3.Parse(image.Node.LocalPosition),
    };

    private void Export()
    {
        if (string.IsNullOrWhiteSpace(area) || area.IndexOfAny(['/', '\\', ':', '\0']) >= 0)
            throw new InvalidDataException($"Not exported: the area \"{area}\" cannot name a file in the album's folder.");
        SaveCurCollectData();
        var (file, json) = (Exports.InStore(DataMgr.CollectItemUrl(area)), GameJson.Write(collectItemData));

        // The album would show that area's page blank.
        if (collectItemData.collectPieceDatas.Count == 0 && Exports.WouldReplace(file, json))
        {
            throw new InvalidDataException(
                $"Not exported: the page has no pictures, and {file} holds a page. To change that page, pick it under "
                + "关卡json文件 and press 使用搜集物数据初始化 first; to make a new one, set 当前区域名 to an area without a page.");
        }

        Exports.Write(file, json);
    }

    private void Load(CollectItemData page)
    {
        DestroyChildren();
        _loadedNames.Clear();
        ((UiNode)Node).Size = new Vector2(page.width, page.height);
        // Each piece runs on its own, so a picture that fails to load is logged and the others
        // still arrive.
        foreach (var piece in page.collectPieceDatas.Where(piece => piece.placeName is not ""))
            Run(Place(page.area, piece));
    }

    private async Promise Place(string pageArea, CollectPieceData piece)
    {
        var box = new UiNode("piece") { Tag = piece.isTitle ? TitleTag : Node.Untagged };
        Node.AddChildren(box);
        box.LocalPosition = piece.localPos.ToVector3();
        var image = box.Add<UiImage>();
        _loadedNames[image] = piece.placeName;
        // The steps above run before the first wait, so the boxes are added in the file's order,
        // whichever picture arrives first.
        image.Sprite = await ResMgr.LoadSpriteAsync(CollectItem.PictureAddress(pageArea, piece.placeName));
        image.FitToSprite();
    }
}
