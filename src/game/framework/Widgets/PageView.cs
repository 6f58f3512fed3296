namespace Quayside.Game;

/// <summary>
/// Makes its node's children a strip of pages along one axis. The player drags the strip and it snaps to a page; the
/// pages shrink, take another tint and vanish with their distance from the centre.
/// </summary>
[RunsInEditor]
public partial class PageView : Component, IPressListener, IReleaseListener, IDragListener
{
    /// <summary>The graphics of a node with this tag keep their colour; those of its children do not.</summary>
    public const string UntintedTag = "IgnorePageViewColorControl";

    [HoverHint("滑动窗口默认本节点范围")]
    public bool defaultRect = true;

    [HoverHint("自定义窗口范围,会改变节点宽高，如果有图片则会拉伸")]
    public Vector2 defineRect;

    [HoverHint("是否可以滑动")]
    public bool interactable = true;

    [HoverHint("移动轴")]
    public Axis moveAxis = Axis.Horizontal;

    [HoverHint("是否有弹性")]
    public bool isElastic;

    [HoverHint("间隔距离")]
    public float distance;

    [HoverHint("滑动灵敏度,越小越灵敏"), Slider(0.1f, 50)]
    public float slideSensitivity = 15;

    [HoverHint("滑动速度"), Slider(1, 500)]
    public float slideSpeed = 10;

    [HoverHint("显示数量")]
    public int displayCount = 3;

    [HoverHint("中间缩放-两边缩放")]
    public Vector2 itemScale = new(1.5f, 1);

    public bool enabelColorControl = true;

    [HoverHint("中间节点颜色")]
    public Colour centerNodeColor = Colour.White;

    [HoverHint("两边节点颜色")]
    public Colour edgeNodeColor = Colour.White;

    [HoverHint("索引改变接口,自动传入当前索引值，需要有number参数的方法接受该事件")]
    public List<Action<int>> changeIndexEvents = [];

    [HoverHint("忽视颜色控制的节点")]
    public List<Node> ignoreColorControlTrans = [];

    /// <summary>Raised on a tap without a drag.</summary>
    public List<Action<PointerEvent>> onClickCall = [];

    private float itemSizeV;
    private float interval = 1;
    private float lastIndex = -1;
    private Action<int>? changeIndexAction;

    private int PageCount => Node.Children.Count;

    /// <summary>
    /// Lines the children up with the first in the centre. The callback hears of each child that becomes centred.
    /// </summary>
    public void InitItems(Action<int>? changeIndexAction)
    {
        (lastIndex, this.changeIndexAction) = (-1, changeIndexAction);
        if (PageCount == 0)
            return;

        itemSizeV = Along(Page(0).Size);
        interval = itemSizeV + distance;
        for (var i = 0; i < PageCount; i++)
            Page(i).AnchorOffset = PlaceOf(i);
    }

    public Node GetItemByIndex(int index) => Node.Children[index];

    protected override void OnStep()
    {
        // Half way between two pages both neighbours count as centred; the one already announced keeps the place.
        if (!IsCentred((int)lastIndex))
            AnnounceCentredPage();
        showChildren();
    }

    private static void Tint(Node node, Colour colour)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiGraphic graphic && node.Tag != UntintedTag)
                graphic.Colour = colour;
        }

        for (var i = 0; i < node.Children.Count; i++)
            Tint(node.Children[i], colour);
    }

    private void AnnounceCentredPage()
    {
        for (var i = 0; i < PageCount; i++)
        {
            if (!IsCentred(i))
                continue;
            changeIndexEvents.Raise(i);
            changeIndexAction?.Invoke(i);
            lastIndex = i;
            return;
        }
    }

    private void showChildren()
    {
        var reach = MathF.Floor((displayCount - 1) / 2f);
        for (var i = 0; i < PageCount; i++)
        {
            var page = Page(i);
            var pagesAway = MathF.Abs(Along(page.AnchorOffset)) / interval;
            page.LocalScale = new Vector3(Maths.Lerp(itemScale.X, itemScale.Y, pagesAway));
            if (enabelColorControl)
                Tint(page, Colour.Lerp(centerNodeColor, edgeNodeColor, pagesAway));
            page.Active = reach >= pagesAway;
        }
    }

    /// <summary>
    /// How many pages from the centre a child lies. Exactly between two, it belongs to the one nearer the centre.
    /// </summary>
    private int getCurIndex(UiNode page)
    {
        var pages = MathF.Round(Along(page.AnchorOffset)) / interval;
        return (int)MathF.CopySign(MathF.Ceiling(MathF.Abs(pages) - 0.5f), pages);
    }

    private bool IsCentred(int index) => index >= 0 && index < PageCount && getCurIndex(Page(index)) == 0;

    private UiNode Page(int index) => (UiNode)Node.Children[index];

    private float Along(Vector2 vector) => vector[(int)moveAxis];

    private Vector2 PlaceOf(int pageIndex) => Vector2.Zero.WithElement((int)moveAxis, pageIndex * interval);
}
