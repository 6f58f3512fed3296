/*
 * Keeps a list of running tweens and advances them by the frame's time in the late step. The typed
 * Add methods build a tween and hand it to AddTween, which only queues it; the stepping happens in
 * OnLateStep. That method walks a copy of the list and then drops whatever is marked finished.
 * Callers reach the list through the static instance, which is null until OnCreate has run.
 */
namespace Quayside.Game;

/// <summary>Holds the running tweens and steps them late in every frame, so chains that wait for a motion go on there.</summary>
[ExecutionOrder(-100)]
public sealed partial class TweenMgr : Component
{
    public static TweenMgr ins = null!;

    /// <summary>
    /// In the order of adding, which is also the order of stepping. Nothing checks for duplicates:
    /// a tween added twice is stepped twice a frame.
    /// </summary>
    private readonly List<Tween> tweens = [];
    private readonly List<Tween> _thisFrame = [];

    public void AddTween(Tween tween) => tweens.Add(tween);

    public void AddMoveTween(
        UiNode target, Vector2 endPos, float duration, Func<float, float>? easeFunc = null, Action? endCall = null) =>
        AddTween(new MoveTween(target, endPos, duration, easeFunc, endCall));

    /// <summary>
    /// Here the fifth argument is isLocal, where the UiNode overload has the end call, so name the
    /// argument when passing an end call.
    /// </summary>
    public void AddMoveTween(
        Node? target,
        Vector3 endPos,
        float duration,
        Func<float, float>? easeFunc = null,
        bool isLocal = false,
        Action? endCall = null) =>
        AddTween(new MoveTweenV3(target, endPos, duration, easeFunc, isLocal, endCall));

    public void AddFadeTween(
        SpriteView target, float tarAlpha, float duration, Func<float, float>? easeFunc = null, Action? endCall = null) =>
        AddTween(new FadeTween(target, tarAlpha, duration, easeFunc, endCall));

    public void AddFadeTween(
        object? target,
        Material mat,
        float tarAlpha,
        float duration,
        Func<float, float>? easeFunc = null,
        Action? endCall = null) =>
        AddTween(new FadeMatTween(target, mat, tarAlpha, duration, easeFunc, endCall));

    public void AddFadeUITween(
        UiGraphic target, float tarAlpha, float duration, Func<float, float>? easeFunc = null, Action? endCall = null) =>
        AddTween(new FadeUITween(target, tarAlpha, duration, easeFunc, endCall));

    public void AddScaleTween(
        Node target, Vector3 tarScale, float duration, Func<float, float>? easeFunc = null, Action? endCall = null) =>
        AddTween(new ScaleTween(target, tarScale, duration, easeFunc, endCall));

    public void AddDelayTween(object? target, float duration, Action? endCall = null) =>
        AddTween(new DelayTween(target, duration, endCall));

    public void AddRotateTween(
        Node target,
        Vector3 startEuler,
        Vector3 tarEuler,
        float duration,
        Func<float, float>? easeFunc = null,
        Action? endCall = null) =>
        AddTween(new RotateTween(target, startEuler, tarEuler, duration, easeFunc, endCall));

    public void AddRotateAroundTween(
        Node target,
        Vector3 point,
        Vector3 axis,
        float angel,
        float duration,
        Func<float, float>? easeFunc = null,
        Action? endCall = null) =>
        AddTween(new RotateAroundTween(target, point, axis, angel, duration, easeFunc, endCall));

    public void AddRotateForwardTween(
        Node target, Vector3 tarDirec, float duration, Func<float, float>? easeFunc = null, Action? endCall = null) =>
        AddTween(new RotateForwardTween(target, tarDirec, duration, easeFunc, endCall));

    /// <summary>Removes the tween. Like every removal it makes no end call.</summary>
    public void DelTween(Tween? tween)
    {
        // Takes out the first match only, so a tween that was added twice keeps running once.
        if (tween is not null)
            tweens.Remove(tween);
    }

    /// <summary>Removes the tweens of that very object. Those inside a sequence are out of its reach.</summary>
    public void DelTweenByTarget(object? target) => tweens.RemoveAll(tween => ReferenceEquals(tween.target, target));

    /// <summary>
    /// Tweens marked ignoreClear stay and go on running.
    /// </summary>
    public void Clear() => tweens.RemoveAll(static tween => !tween.ignoreClear);

    protected override void OnCreate() => ins = this;

    protected override void OnLateStep()
    {
        // Over a copy: what an end call adds or removes counts from the next frame on.
        _thisFrame.AddRange(tweens);
        // Walking the live list would throw as soon as an end call changed it. With A, B and C
        // running, if A's end call deletes B, B is still stepped this once.
        foreach (var tween in _thisFrame)
        {
            // Inside the loop, so one failing tween does not keep those after it from their step.
            try
            {
                tween.DOStep(Clock.Delta);
            }
            catch (Exception failure)
            {
                // Lets the sweep below remove the tween; otherwise it would be stepped again next
                // frame and could fail each time.
                tween.finish = true;
                Log.Error(failure);
            }
        }

        // AddRange appends, so leftovers would be stepped a second time next frame.
        _thisFrame.Clear();
        tweens.RemoveAll(static tween => tween.finish);
    }
}
