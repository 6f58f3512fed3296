/*
 * Init sets the starting look, then queues one sequence: grow, wait, fade, close. Closing is the
 * last step, so the label stays up for its duration plus 0.6 seconds.
 */
namespace Quayside.Game;

/// <summary>A short message that grows in, stays a while, fades and closes, even if the level is cleared meanwhile.</summary>
public sealed class TipLabel : BaseUI
{
    private const float GrowSeconds = 0.3f;
    private const float FadeSeconds = 0.3f;

    public UiNode panel = null!;
    public UiImage panelImage = null!;
    public UiRichText descText = null!;

    /// <summary>The background's opacity.</summary>
    public float startAlpha = 0.6f;

    public void Init(string desc, float duration, float posY)
    {
        descText.Text = desc;
        (panel.AnchorOffset, panel.LocalScale) = (new Vector2(0, posY), Vector3.Zero);
        Tool.SetGraphicAlpha(panelImage, startAlpha);
        Tool.SetRichTextAlpha(descText, 1);

        var sequence = new SequenceData();
        sequence.Append(() => new ScaleTween(panel, Vector3.One, GrowSeconds, EaseUtils.BackOut));
        sequence.AppendInterval(duration);
        sequence.Append(() => new FadeUITween(panelImage, 0, FadeSeconds));
        // Placed by time, because an appended fade would wait for the background's to finish. With
        // a duration of 2, both fades start at 2.3 seconds and end together at 2.6.
        sequence.Insert(GrowSeconds + duration, () => new FadeUITween(descText, 0, FadeSeconds));
        sequence.Append(() => new CallTween(() => UIMgr.CloseLabel<TipLabel>(RectTrans)));
        TweenMgr.ins.AddSequenceTween(sequence, ignoreClear: true);
    }
}
