/*
 * Builds looping tweens and sequences from plain arguments and registers each through AddTween,
 * after which the manager steps them. Methods that return the tween let the caller keep hold of
 * it; the others leave its target as the key for removal.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quayside.Game;

public sealed partial class TweenMgr
{
    /// <summary>The count of a there-and-back tween that never ends.</summary>
    public const int Endless = int.MaxValue;

    /// <summary>
    /// The count has no default, unlike in the there-and-back methods, so each caller must choose
    /// one.
    /// </summary>
    public void AddBlinkTween(
        SpriteView? target,
        float startAlpha,
        float tarAlpha,
        float duration,
        int loopCount,
        Func<float, float>? easeFunc = null,
        Action? endCall = null) =>
        AddTween(new BlinkTween(target, startAlpha, tarAlpha, duration, loopCount, easeFunc, endCall));

    public void AddBlinkUITween(
        UiGraphic target,
        float startAlpha,
        float tarAlpha,
        float duration,
        int loopCount,
        Func<float, float>? easeFunc = null,
        Action? endCall = null) =>
        AddTween(new BlinkUITween(target, startAlpha, tarAlpha, duration, loopCount, easeFunc, endCall));

    public void AddColorYOYOTween(
        UiGraphic target,
        Colour startColor,
        Colour endColor,
        float duration,
        int loopCount = Endless,
        Func<float, float>? easeFunc = null,
        Action? endCall = null) =>
        AddTween(new ColorYOYOTween(target, startColor, endColor, duration, loopCount, easeFunc, endCall));

    /// <summary>
    /// Returns the tween so that the caller can change or watch it while it runs.
    /// </summary>
    public ScaleYOYOTween AddScaleYOYOTween(
        Node target,
        Vector3 startScale,
        Vector3 endScale,
        float duration,
        int loopCount = Endless,
        Func<float, float>? easeFunc = null,
        Action? endCall = null)
    {
        var tween = new ScaleYOYOTween(target, startScale, endScale, duration, loopCount, easeFunc, endCall);
        AddTween(tween);
        return tween;
    }

    /// <summary>
    /// Spreads each number over all three axes, so 1 to 1.2 pulses from (1, 1, 1) to (1.2, 1.2,
    /// 1.2).
    /// </summary>
    public ScaleYOYOTween AddScaleYOYOTween(
        Node target,
        float startScale,
        float endScale,
        float duration,
        int loopCount = Endless,
        Func<float, float>? easeFunc = null,
        Action? endCall = null) =>
        AddScaleYOYOTween(target, new Vector3(startScale), new Vector3(endScale), duration, loopCount, easeFunc, endCall);

    public void AddMoveYOYOTween(
        Node target,
        Vector3 startPos,
        Vector3 endPos,
        float duration,
        int loopCount = Endless,
        MoveActionEnum moveActionEnum = MoveActionEnum.YOYO,
        Func<float, float>? easeFunc = null,
        Action? endCall = null) =>
        AddTween(new MoveYOYOTween(target, startPos, endPos, duration, loopCount, moveActionEnum, easeFunc, endCall));

    /// <summary>
    /// The compiler picks this overload by the declared type: a UiNode held in a Node variable goes
    /// to the one above, which writes Position instead of AnchoredPosition.
    /// </summary>
    public void AddMoveYOYOTween(
        UiNode target,
        Vector3 startPos,
        Vector3 endPos,
        float duration,
        int loopCount = Endless,
        MoveActionEnum moveActionEnum = MoveActionEnum.YOYO,
        Func<float, float>? easeFunc = null,
        Action? endCall = null) =>
        AddTween(new MoveUIYOYOTween(target, startPos, endPos, duration, loopCount, moveActionEnum, easeFunc, endCall));

    /// <summary>Plays a recipe, which must have at least one tween in its queue.</summary>
    [return: NotNullIfNotNull(nameof(sequenceData))]
    public SequenceTween? AddSequenceTween(SequenceData? sequenceData, bool ignoreClear = false)
    {
        // Without a recipe nothing is registered and the caller gets null back.
        if (sequenceData is null)
            return null;
        // The constructor dequeues and runs the first factory at once, so three queued tweens
        // leave two here, and an empty queue throws before anything is registered. Playing uses up
        // the recipe, so build a new one for each run.
        var tween = new SequenceTween(sequenceData) { ignoreClear = ignoreClear };
        AddTween(tween);
        // A sequence's own target stays null, so this reference is what identifies it later.
        return tween;
    }
}
