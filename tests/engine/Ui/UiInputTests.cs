namespace Quayside.Engine.Tests;

public sealed class UiInputTests : UiRig
{
    private readonly UiInput _input;

    public UiInputTests()
    {
        var label = new UiText { FontSize = 20, Align = TextAlign.Left };
        _input = new UiInput { Label = label, Placeholder = "名字" };
        Show(Box(100, 40, new UiImage(), _input).AddChildren(Box(100, 40, label)));
    }

    [Fact]
    public void It_is_edited_at_the_caret_only_while_it_has_the_keyboard()
    {
        var submitted = new List<string>();
        _input.EditingEnded += submitted.Add;
        Post(new TextTyped("lost"));
        Assert.Equal("名字", _input.Label.Text);

        Tap(Middle);
        Post(new TextTyped("一二🚢"), new KeyPressed(Key.Backspace), new KeyPressed(Key.Home), new KeyPressed(Key.Delete));
        Tap(Middle + new Vector2(-35, 0));
        Post(new TextTyped("三\n"), new KeyPressed(Key.Enter), new TextTyped("lost"));

        Assert.Equal(["二三"], submitted);
        Assert.Equal("二三", _input.Text);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_long_text_follows_the_caret_and_escape_takes_the_edit_back()
    {
        _input.Text = "旧";
        Tap(Middle);

        Post(new TextTyped("一二三四五六七"));
        Assert.Equal(("三四五六七", 100), (_input.Label.Text, _input.CaretX!.Value));

        Post(new KeyPressed(Key.Escape));
        Assert.Equal(("旧", false), (_input.Label.Text, Input.WantsText));
    }
}
