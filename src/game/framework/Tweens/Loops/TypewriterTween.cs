namespace Quayside.Game;

/// <summary>Writes a text into a label one character each interval, and ends an interval after the last.</summary>
public sealed class TypewriterTween(
    UiRichText label,
    string desc,
    float interval,
    Func<float, float>? easeFunc = null,
    Action? updateWordCall = null,
    Action? endCall = null)
    : Tween(label, interval, easeFunc, endCall)
{
    public string desc = desc;
    public int strIndex;
    public Action? updateWordCall = updateWordCall;

    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += delt;
        if (timer < duration)
            return;
        timer = 0;
        if (++strIndex > desc.Length)
            Finish();
        else
            Show(desc[..strIndex]);
    }

    /// <summary>Shows the whole text and ends.</summary>
    public void FinishNow()
    {
        if (finish)
            return;
        Show(desc);
        Finish();
    }

    private void Show(string text)
    {
        ((UiRichText)target!).Text = text;
        updateWordCall?.Invoke();
    }
}
