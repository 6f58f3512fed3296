namespace Quayside.Game;

/// <summary>One page of the album: an area's title and places, each grey until it is collected.</summary>
public sealed class CollectItem : Component
{
    /// <summary>The material value that fills a picture with colour, from 0 to 1.</summary>
    public const string LightProgress = "_LightProgress";

    private const float RevealSeconds = 3;

    public Material lightMat = null!;
    public Material greyMat = null!;

    private readonly Dictionary<string, UiImage> placeMatDict = [];
    private readonly List<UiImage> titleImages = [];
    private readonly Lifetime _building = new();
    private CollectItemData collectItemData = new();

    // Set for a page that shows the collection as it stood at some moment, rather than as it stands.
    private Standing? _shown;

    private static string PieceAddress => PreEnum.CollectPiece.GetStr();

    public static string PictureAddress(string area, string place) => $"Textures/Collect/{area}/{place}.png";

    /// <summary>The area's page file; null, after an error line, when it cannot be read.</summary>
    public static Promise<CollectItemData?> TryLoadPage(string area) => OrLog(DataMgr.LoadCollectItemData(area));

    /// <summary>The place's picture; null, after an error line, when it cannot be read.</summary>
    public static Promise<Sprite?> TryLoadPicture(string area, string place) =>
        OrLog(ResMgr.LoadSpriteAsync(PictureAddress(area, place)));

    /// <summary>Builds the page for the album, and from then on follows the player's collection.</summary>
    public void Init(CollectItemData collectItemData, float scale) =>
        Build(collectItemData, scale, placed: null).Then(() => PlayerData.ins.collectedItemDict.On(OnCollectionChange)).Done();

    /// <summary>
    /// Rebuilds the page as the collection stood before a win and lights the earned place up. The end call comes when it
    /// is lit, or as soon as it is plain that its picture cannot be shown.
    /// </summary>
    public void Display(CollectItemData collectItemData, string curPlaceName, Standing before, Action? endCall)
    {
        Clear();
        _shown = before;
        Build(collectItemData, scale: 1, LightUpIfEarned).Then(EndIfMissing).Done();

        void LightUpIfEarned(CollectPieceData piece, UiImage image)
        {
            if (!piece.isTitle && piece.placeName == curPlaceName)
                LightUp(image, endCall);
        }

        void EndIfMissing()
        {
            if (!placeMatDict.ContainsKey(curPlaceName))
                endCall?.Invoke();
        }
    }

    /// <summary>Returns the pieces to the pool, and abandons those that are still on their way.</summary>
    public void Clear()
    {
        _building.End();
        placeMatDict.Clear();
        titleImages.Clear();
        Node.ResPutChildren(PieceAddress);
    }

    protected override void OnDestroyed()
    {
        _building.End();
        PlayerData.ins.collectedItemDict.Off(OnCollectionChange);
    }

    private static async Promise<T?> OrLog<T>(Promise<T> load)
        where T : class
    {
        try
        {
            return await load;
        }
        catch (Exception failure)
        {
            if (failure is not AssetException { IsRepeated: true })
                Log.Error(failure.Message);
            return null;
        }
    }

    private static void LightUp(UiImage image, Action? endCall)
    {
        var material = image.Material = image.Material!.Copy();
        material.SetFloat(LightProgress, 0);
        TweenMgr.ins.DelTweenByTarget(image);
        TweenMgr.ins.AddTween(new LerpTween<float>(image, 0, 1, RevealSeconds, Light, GameConst.valueLerpFunc, endCall));

        void Light(float progress) => material.SetFloat(LightProgress, progress);
    }

    /// <summary>Places the pieces one by one, leaving out those whose picture cannot be read.</summary>
    private async Promise Build(CollectItemData page, float scale, Action<CollectPieceData, UiImage>? placed)
    {
        collectItemData = page;
        foreach (var piece in page.collectPieceDatas)
        {
            if (await _building.Bind(TryLoadPicture(page.area, piece.placeName)) is not { } picture)
                continue;
            var position = piece.localPos.ToVector3() * scale;
            var node = await _building.Take(PieceAddress, Node, position, scale: new Vector3(scale), isLocal: true);
            var image = Dress(node, piece, picture);
            placed?.Invoke(piece, image);
        }
    }

    private UiImage Dress(Node node, CollectPieceData piece, Sprite picture)
    {
        var image = node.Require<UiImage>();
        image.Sprite = picture;
        image.FitToSprite();
        image.Material = piece.isTitle ? TitleLook() : PlaceLook(piece.placeName);
        node.Require<PieceFrame>().Show(piece.isTitle ? null : piece.placeName);
        if (piece.isTitle)
            titleImages.Add(image);
        else
            placeMatDict[piece.placeName] = image;
        return image;
    }

    private void OnCollectionChange(Dictionary<string, List<string>> collection)
    {
        foreach (var (place, image) in placeMatDict)
            image.Material = PlaceLook(place);
        foreach (var image in titleImages)
            image.Material = TitleLook();
    }

    private Material TitleLook() => (_shown ?? Standing.Of(collectItemData.area)).IsComplete ? lightMat : greyMat;

    private Material PlaceLook(string place) =>
        (_shown ?? Standing.Of(collectItemData.area)).Collected.Contains(place) ? lightMat : greyMat;

    /// <summary>How far the collection of an area had come at some moment.</summary>
    public sealed record Standing(IReadOnlyCollection<string> Collected, bool IsComplete)
    {
        /// <summary>A copy of the area's collection as it stands now, which later changes leave alone.</summary>
        public static Standing Of(string area) =>
            new([.. PlayerData.ins.collectedItemDict.Value.GetValueOrDefault(area, [])], DataMgr.IsAreaCollectFinish(area));
    }
}
