/*
 * Edits a string at a caret and shows the slice of it that fits the label. Typing and keys change
 * only the text and the caret; the late step notices the difference, lets Show choose the slice,
 * and then works out where the caret is drawn. Focus is one reference held by the runtime's input,
 * so taking it first ends the editing of the field that had it. Caret and slice positions are
 * UTF-16 indices that step over a surrogate pair as one character.
 */
namespace Quayside.Engine;

/// <summary>A field of one line. A press on it takes the keyboard; Enter, Escape or a press elsewhere gives it up.</summary>
public sealed class UiInput : UiComponent, IPressListener
{
    private const float BlinkSeconds = 1;
    private const float PlaceholderOpacity = 0.45f;

    private int _caret;
    private int _firstShown;
    private double _caretMovedAt;
    private string _textAtFocus = "";
    /// <summary>
    /// Taken from the label at the first Show, before the placeholder's fading overwrites that
    /// colour.
    /// </summary>
    private Colour? _ink;
    /// <summary>
    /// Starts with a null Text, which no real state has, so the first late step always calls Show.
    /// </summary>
    private (string Text, string Placeholder, int KeptInView, float Room) _shown;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>The field gave up the keyboard, in whatever way.</summary>
    public event Action<string>? EditingEnded;

    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            _caret = field.Length;
        }
    } = "";

    /// <summary>Shows as much of the text as fits, or the placeholder, faintly, while there is none.</summary>
    public UiText Label { get; set; } = null!;

    public string Placeholder { get; set; } = "";

    public bool HasFocus => Runtime.Current.Input.Focus == this;

    /// <summary>The caret's distance from the left of the label's rectangle; null while it is not to be seen.</summary>
    public float? CaretX { get; private set; }

    /// <summary>The colour of typed text.</summary>
    public Colour Ink => _ink ?? Label.Colour;

    /// <summary>
    /// The placeholder counts as zero width, so the caret stands where typed text would begin. With
    /// a box of 200, text of 80 and a share of 0.5, this gives 60.
    /// </summary>
    private float ShownLeft => (Label.Box.Size.X - (Text is "" ? 0 : Label.Measure(Label.Text))) * Label.Align.Share();

    public void TakeFocus()
    {
        if (HasFocus)
            return;
        Runtime.Current.Input.Focus?.EndEditing();
        (Runtime.Current.Input.Focus, _textAtFocus) = (this, Text);
    }

    void IPressListener.OnPress(PointerEvent pointer)
    {
        TakeFocus();
        var x = Label.ToLocal(pointer.Position).X - Label.Box.Rect.X - ShownLeft;
        var index = Math.Min(_firstShown, Text.Length);
        // Steps on while the middle of the next character lies left of the press. For one that
        // spans 20 to 30, a press at 26 passes it (50 < 52) and one at 24 does not.
        while (index < Text.Length && WidthTo(index) + WidthTo(After(index)) < 2 * x)
            index = After(index);
        MoveCaret(index);
    }

    internal void Type(string typed) => Replace(_caret, _caret, string.Concat(typed.Where(c => !char.IsControl(c))));

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(Before(_caret), _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, After(_caret), "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? Before(_caret) : After(_caret));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Escape:
                // Restored first, so that EditingEnded reports the old text.
                Text = _textAtFocus;
                EndEditing();
                break;
            case Key.Enter:
                EndEditing();
                // Raised after the focus is given up, so a handler may take it again.
                Submitted?.Invoke();
                break;
        }
    }

    internal void EndEditing()
    {
        Runtime.Current.Input.Focus = null;
        EditingEnded?.Invoke(Text);
    }

    protected override void OnLateStep()
    {
        var state = (Text, Placeholder, KeptInView: HasFocus ? _caret : 0, Room: Label.Box.Size.X);
        if (state != _shown)
        {
            _shown = state;
            Show(state.KeptInView);
        }

        // Counted from the last move, so the caret shows for the first half second after each one.
        var blinksOn = (Clock.Time - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
        CaretX = HasFocus && blinksOn ? ShownLeft + WidthTo(_caret) : null;
    }

    protected override void OnDisabled()
    {
        if (HasFocus)
            Runtime.Current.Input.Focus = null;
    }

    private void Show(int keepInView)
    {
        _ink ??= Label.Colour;
        Label.Colour = Text is "" ? Ink.WithAlpha(Ink.A * PlaceholderOpacity) : Ink;

        var room = Label.Box.Size.X;
        // Starting no later than one character before the caret reveals what lies to its left, and
        // keeps the start within a shortened text. With ten characters 10 wide, room for 50 and
        // the caret at 10, the loop moves the start from 0 to 5; moving the caret to 4 then shows
        // 3 to 8.
        _firstShown = Label.Measure(Text) <= room ? 0 : Math.Min(_firstShown, Before(keepInView));
        while (_firstShown < keepInView && WidthTo(keepInView) > room)
            _firstShown = After(_firstShown);
        var end = keepInView;
        while (end < Text.Length && WidthTo(After(end)) <= room)
            end = After(end);
        Label.Text = Text is "" ? Placeholder : Text[_firstShown..end];
    }

    private float WidthTo(int index) => Label.Measure(Text.AsSpan(_firstShown..index));

    private void Replace(int start, int end, string with)
    {
        Text = Text[..start] + with + Text[end..];
        // Must follow the assignment, whose setter sends the caret to the end.
        MoveCaret(start + with.Length);
    }

    private void MoveCaret(int index) => (_caret, _caretMovedAt) = (index, Clock.Time);

    private int Before(int index) => index == 0 ? 0 : index - (index > 1 && char.IsLowSurrogate(Text[index - 1]) ? 2 : 1);

    private int After(int index) => index == Text.Length ? index : index + (char.IsSurrogatePair(Text, index) ? 2 : 1);
}
