namespace Quayside.Engine.Tests;

public sealed class PointerTests : UiRig
{
    private readonly List<string> _seen = [];

    [Fact]
    public void A_click_needs_a_press_and_a_release_on_the_same_usable_button()
    {
        var button = Show(Button("a").AddChildren(Box(20, 20, new UiImage()))).Require<UiButton>();

        Drag(Middle, Middle + new Vector2(200, 0));
        Drag(Middle + new Vector2(200, 0), Middle);
        Assert.Empty(_seen);

        Drag(Middle, Middle + new Vector2(40, 0));
        button.Usable = false;
        Tap(Middle);
        Assert.Equal(["a"], _seen);
    }

    [Fact]
    public void A_held_button_looks_pressed_until_it_is_let_go()
    {
        var button = Show(Button("a")).Require<UiButton>();

        Post(new PointerPressed(Middle));
        RunFor(0.2f);
        Assert.Equal(button.PressedScale, button.ShownScale, 3);

        Post(new PointerReleased(default));
        RunFor(0.2f);
        Assert.Equal(1, button.ShownScale);
    }

    [Fact]
    public void The_topmost_graphic_is_found_by_canvas_then_by_tree_order_and_not_outside_its_clip()
    {
        var upper = Box(50, 50, new UiImage());
        Scenes.Add(new UiNode("upper").With(new UiCanvas { Order = 1 }).AddChildren(upper));
        var back = Show(Box(600, 600, new UiImage { Colour = Colour.Clear }));
        var clipped = Box(500, 500, new UiImage());
        Show(Box(200, 200, new UiClip()).AddChildren(clipped));
        Show(Box(900, 900, new UiText { Text = "text" }));
        Show(Box(900, 900, new UiImage())).LocalScale = Vector3.Zero;

        Assert.Equal(
            [upper, clipped, back, null], new[] { 0, 80, 200, 400 }.Select(x => UiHitTest.Top(Middle + new Vector2(x, 0))?.Box));
    }

    [Fact]
    public void The_world_sees_a_press_before_the_ui_does_and_a_modal_canvas_hides_it_from_both()
    {
        Scenes.Add(new Node("camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -5) }.With(new Camera()));
        Scenes.Add(new Node("boat").With(new HitBox(), new Tapped(_seen)));
        Show(Button("ui"));
        var modal = Scenes.Add(new UiNode("modal").With(new UiCanvas { Order = 1, Modal = true }));

        Tap(Middle);
        Assert.Empty(_seen);

        modal.Active = false;
        Tap(Middle);
        Assert.Equal(["world", "ui"], _seen);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_a_click_then_it_coasts_and_rests_within_its_ends()
    {
        var view = ShowList();

        Drag(Middle, Middle + new Vector2(0, 100));
        var released = view.Offset;
        RunFor(3);
        Assert.InRange(released, 100, 115);
        Assert.InRange(view.Offset, released + 50, view.MaxOffset);

        Drag(Middle, Middle - new Vector2(0, 800));
        RunFor(3);
        Assert.Equal(0, view.Offset, 2);
        Assert.Empty(_seen);
    }

    [Fact]
    public void The_wheel_scrolls_to_the_end_and_no_further()
    {
        var view = ShowList();

        Post(new WheelTurned(Middle, -100));
        RunFor(2);
        Tap(Middle - new Vector2(0, 100));

        Assert.Equal(700, view.Offset, 2);
        Assert.Equal(["9"], _seen);
    }

    private UiNode Button(string name) => Box(100, 100, new UiImage(), new UiButton { OnClick = { () => _seen.Add(name) } });

    private UiScrollView ShowList()
    {
        var content = Box(100, 0, new UiLayout { FitToChildren = true })
            .AddChildren(Enumerable.Range(0, 10).Select(i => Button($"{i}")));
        var view = Show(Box(100, 300, new UiScrollView { Content = content }).AddChildren(content)).Require<UiScrollView>();
        view.ScrollTo(0);
        return view;
    }

    private sealed class Tapped(List<string> seen) : Component
    {
        protected override void OnTap() => seen.Add("world");
    }
}
