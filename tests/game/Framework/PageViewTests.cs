/*
 * Drives a PageView of three pages with simulated pointer input and checks where the pages come to
 * rest. Pages 200 wide with a distance of 20 lie 220 apart, so page n is centred when the first
 * page stands at -220 * n. The constructor builds the strip and calls InitItems before every test.
 * _announced collects the page indices and Notes the taps.
 */
namespace Quayside.Game.Tests;

public sealed class PageViewTests : FrameworkRig
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly PageView _view = new() { distance = 20 };
    private readonly List<int> _announced = [];

    public PageViewTests()
    {
        var pages = Enumerable.Range(0, 3)
            .Select(i => new UiNode($"page{i}") { Size = new Vector2(200, 300) }.With(new UiImage()));
        AddCanvas(new UiNode("strip").Stretch().With(new UiImage(), _view).AddChildren(pages));
        _view.onClickCall.Add(_ => Notes.Add("tapped"));
        _view.InitItems(_announced.Add);
        Step();
    }

    private IEnumerable<float> Places => _view.Node.Children.Select(page => ((UiNode)page).AnchorOffset.X);

    /// <summary>
    /// A slow drag needs more than half the spacing: 110 of 220 pixels stays, 120 moves on. A fast
    /// one needs less: 28 pixels in two frames stays, 29 moves on. Drags beyond either end stop at
    /// the outermost page.
    /// </summary>
    [Theory]
    [InlineData(-100, 20, 0)]
    [InlineData(-110, 22, 0)]
    [InlineData(-120, 24, 1)]
    [InlineData(-28, 2, 0)]
    [InlineData(-29, 2, 1)]
    [InlineData(-60, 1, 1)]
    [InlineData(-900, 10, 2)]
    [InlineData(300, 5, 0)]
    public void A_drag_snaps_to_the_nearest_page_and_a_flick_to_the_next(float pixels, int frames, int page)
    {
        Drag(Middle, Middle + new Vector2(pixels, 0), frames);
        RunFor(1);

        Assert.Equal([-220 * page, 220 - 220 * page, 440 - 220 * page], Places);
        // Page 0 is announced by InitItems, then each page on the way, so reaching page 2 gives 0,
        // 1, 2.
        Assert.Equal(Enumerable.Range(0, page + 1), _announced);
        Assert.Empty(Notes);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 400)]
    public void Only_an_elastic_strip_follows_past_its_end_and_then_springs_back(bool elastic, float heldAt)
    {
        _view.isElastic = elastic;
        Input.Post(new PointerPressed(Middle));
        Input.Post(new PointerMoved(Middle + new Vector2(400, 0)));
        Step();
        Assert.Equal(heldAt, Places.First());

        Input.Post(new PointerReleased(Middle));
        RunFor(1);

        Assert.Equal([0, 220, 440], Places);
    }

    [Fact]
    public void A_drag_that_begins_on_a_pages_button_moves_and_snaps_the_strip_without_a_click()
    {
        // The button lies under the pointer, so the drag must reach the strip through it and
        // cancel its click.
        _view.GetItemByIndex(0).Add(new UiButton { OnClick = [() => Notes.Add("clicked")] });

        Drag(Middle, Middle - new Vector2(150, 0), 30);
        RunFor(1);

        Assert.Equal([-220, 0, 220], Places);
        Assert.Empty(Notes);
    }

    [Fact]
    public void A_tap_is_reported_and_a_press_stops_the_slide_unless_the_strip_is_switched_off()
    {
        Tap(Middle);
        _view.ScrollTo(2);
        Step(4);
        Input.Post(new PointerPressed(Middle));
        Step(4);
        // The slide towards -440 is caught at -250 and stays there during the four frames of the
        // press.
        Assert.Equal(-250, Places.First(), 0.01f);

        _view.interactable = false;
        Drag(Middle, Vector2.Zero);
        Tap(Middle);

        Assert.Equal(-250, Places.First(), 0.01f);
        Assert.Equal(["tapped"], Notes);
    }

    [Fact]
    public void Pages_shrink_darken_and_vanish_with_distance_along_either_axis()
    {
        var (badge, mark) = (new UiImage(), new UiImage());
        // The tag exempts only the badge's own image from darkening; its child is still coloured.
        var tagged = new UiNode("badge") { Tag = "IgnorePageViewColorControl" }.With(badge)
            .AddChildren(new UiNode("mark").With(mark));
        _view.GetItemByIndex(1).AddChildren(tagged);
        (_view.edgeNodeColor, _view.moveAxis) = (Colour.Black, Axis.Vertical);
        _view.changeIndexEvents.Add(index => Notes.Add($"{index}"));
        // InitItems runs again to apply the new axis and colour. Null is accepted as the callback,
        // and changeIndexEvents still reports page 0.
        _view.InitItems(null);
        Step();
        Assert.Equal([(1.5f, true), (1, true), (1, false)], _view.Node.Children.Select(page => (page.LocalScale.X, page.Active)));
        Assert.Equal((Colour.White, Colour.Black), (badge.Colour, mark.Colour));

        Drag(Middle, Middle - new Vector2(0, 200), 40);
        RunFor(1);

        // Along the vertical axis the spacing is the height of 300 plus 20, so 200 pixels exceed
        // the half of 160.
        Assert.Equal([-320, 0, 320], _view.Node.Children.Select(page => page.LocalPosition.Y));
        Assert.Equal(["0", "1"], Notes);
    }
}
