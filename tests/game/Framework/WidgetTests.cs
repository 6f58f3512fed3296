/*
 * Runs on-screen widgets frame by frame: a button, a joystick, two kinds of digit row and an
 * underline. The cases build a widget by hand, feed it input or text, and step the rig so that
 * tweens and layout take effect before poses, colours and notes are compared. The sprites in
 * Digits are named after their characters, so a row can be checked by sprite name.
 */
namespace Quayside.Game.Tests;

public sealed class WidgetTests : FrameworkRig
{
    private static readonly Sprite[] Digits = [.. "123".Select(digit => new Sprite(new Texture(8, 8)) { Name = $"{digit}" })];

    [Theory]
    [InlineData(ActionTimeEnum.Before, true, new[] { "clicked@1" })]
    [InlineData(ActionTimeEnum.Mid, true, new[] { "clicked@3" })]
    [InlineData(ActionTimeEnum.End, true, new[] { "clicked@5" })]
    [InlineData(ActionTimeEnum.Before, false, new string[0])]
    public void A_scaler_button_acts_after_its_share_of_the_duration(ActionTimeEnum when, bool interactive, string[] expected)
    {
        // Frames 1, 3 and 5 put Mid halfway between Before and End. The node starts at scale zero,
        // which must not keep the button from taking the tap.
        var button = new ScalerButton { actionTimeEnum = when, interactive = interactive, clickedEvent = [NoteFrame("clicked")] };
        AddCanvas(new UiNode("button") { LocalScale = Vector3.Zero }.With(new UiImage(), button));

        Tap(Screen.Size / 2);
        Step(10);

        Assert.Equal(expected, Notes);
    }

    [Fact]
    public void A_joystick_follows_the_finger_within_its_radius_and_goes_home_on_release()
    {
        var (home, press) = (new Vector2(-300, -600), new Vector2(400, 500));
        var stick = new JoyStick
        {
            toucher = new Toucher { pointerDownEvents = [Note("down")], pointerUpvents = [Note("up")] },
            joyStick = new UiNode("base") { AnchorOffset = home, Active = false },
            stick = new UiNode("knob"),
            needHide = true,
        };
        stick.joyStick.AddChildren(stick.stick);
        AddCanvas(new UiNode("pad").Stretch().With(new UiImage(), stick.toucher, stick).AddChildren(stick.joyStick));

        Do(new PointerPressed(press));
        Assert.Equal(
            (true, true, press, Vector2.Zero),
            (stick.IsDown, stick.joyStick.Active, stick.joyStick.Position.XY(), stick.Direc));
        // Direc is a unit vector even for this short drag of 40; only the knob's offset follows
        // the distance.
        Do(new PointerMoved(press + new Vector2(0, -40)));
        Assert.Equal((press + new Vector2(0, -40), -Vector2.UnitY), (stick.stick.Position.XY(), stick.Direc));
        // A drag of 150 is held to the radius of 100.
        Do(new PointerMoved(press + new Vector2(150, 0)));
        Assert.Equal((press + new Vector2(100, 0), Vector2.UnitX), (stick.stick.Position.XY(), stick.Direc));
        Do(new PointerReleased(press));
        Assert.Equal((false, home, Vector2.Zero), (stick.joyStick.Active, stick.joyStick.AnchorOffset, stick.Direc));
        Assert.Equal(["down", "up"], Notes);

        // A press made while the widget is disabled must not count once it is enabled again, or
        // the move below would steer.
        stick.Enabled = false;
        Do(new PointerPressed(press));
        stick.Enabled = true;
        Do(new PointerMoved(Vector2.Zero));
        Assert.Equal((false, Vector2.Zero), (stick.IsDown, stick.Direc));

        void Do(InputEvent input)
        {
            Input.Post(input);
            Step();
        }
    }

    [Fact]
    public void A_world_row_is_centred_leaves_gaps_and_reuses_its_glyphs()
    {
        WidgetTemplates.Register(BuiltIn);
        var row = AddNode(Vector3.One)
            .Add(new SpriteNum2D { strs = ["1", "2", "3"], spriteFrames = Digits, intervalDis = 2, offY = 4 });
        row.String = "123";
        var first = row.Node.Children();

        row.String = "3x1";
        row.DOFade(0, 2 * Frame);
        Step();

        // The x has no glyph but keeps its place, so 3 and 1 stand at -12 and 12 with the middle
        // empty. One of the fade's two frames has passed, which leaves alpha 0.5.
        Assert.Equal(
            [("3", new Vector3(-12, 4, 0), 0.5f), ("1", new Vector3(12, 4, 0), 0.5f)],
            row.Node.InTree<SpriteView>().Select(view => (view.Sprite!.Name, view.Node.LocalPosition, view.Colour.A)));
        // Holds if the two glyphs now shown are among the nodes made for 123.
        Assert.Subset(first.ToHashSet(), row.Node.Children.ToHashSet());
        row.String = "";
        Assert.Empty(row.Node.Children);
    }

    [Fact]
    public void A_UI_row_is_laid_out_afresh_for_each_text()
    {
        var row = new SpriteNum
        {
            strs = ["1", "2", "3"],
            spriteFrames = Digits,
            intervalDis = 10,
            color = Colour.Black,
            layoutGroup = new UiLayout { Axis = Axis.Horizontal },
            numPrefab = new Template(() => new UiNode("glyph") { Size = new Vector2(30) }.With(new UiImage())),
        };
        AddCanvas(new UiNode("row").With(row.layoutGroup, row));
        row.String = "1";
        var old = row.Node.Children[0];

        row.String = "2x3";
        Step();

        // Here the x takes no room: two glyphs of 30 with a gap of 10 lie 40 apart, at -20 and 20.
        // The glyph of the earlier text is destroyed, not reused.
        Assert.Equal(
            [("2", -20, Colour.Black), ("3", 20, Colour.Black)],
            row.Node.InTree<UiImage>().Select(image => (image.Sprite!.Name, image.Node.LocalPosition.X, image.Colour)));
        Assert.False(old.Exists);
    }

    [Fact]
    public void An_underline_covers_its_label_and_is_one_underscore_longer()
    {
        var label = new UiText { Text = "_____", FontSize = 50 };
        var node = new UiNode("label")
        {
            Size = new Vector2(400, 80),
            AnchorOffset = new Vector2(30, 70),
            LocalScale = new Vector3(2),
        };
        AddCanvas(node.With(label)).Add(new TextUnderLine { targetText = label });

        Step(2);

        // The line is a child of a label that is moved and scaled by 2, so equal world positions
        // and scales show that neither is applied twice.
        var line = Assert.Single(node.Children).Require<UiText>();
        Assert.Equal(("______", 50), (line.Text, line.FontSize));
        Assert.Equal((node.Position, node.Size, node.Scale), (line.Node.Position, line.Box.Size, line.Node.Scale));
    }
}
