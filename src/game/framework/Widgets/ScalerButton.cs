/*
 * Raises a list of actions some time after a click, and resets the target node's scale whenever
 * the component is enabled.
 */
namespace Quayside.Game;

/// <summary>A button whose event follows the click after a delay, which leaves time for an animation of the press.</summary>
[MenuEntry("Kelvra/UI/ScalerButton")]
public sealed class ScalerButton : Component, IClickListener
{
    [HoverHint("目标对象")]
    public Node? tarTrans;

    [HoverHint("可交互")]
    public bool interactive = true;

    [HoverHint("目标缩放")]
    public float tarScale = 1.2f;

    [HoverHint("时间")]
    public float duration = 0.3f;

    [HoverHint("动作执行时机")]
    public ActionTimeEnum actionTimeEnum = ActionTimeEnum.End;

    public List<Action> clickedEvent = [];

    public Vector3 scaleVec3 { get; private set; }

    public void OnClick(PointerEvent pointer)
    {
        // A duration of 0.3 gives 0, 150 or 300 milliseconds for Before, Mid and End. Only the
        // moment of the click counts for interactive: clearing it during the delay does not hold
        // the event back.
        if (interactive)
            TaskMgr.Delay((int)(duration * TimeSpan.MillisecondsPerSecond * (int)actionTimeEnum / 2)).Then(clickedEvent.Raise);
    }

    protected override void OnCreate()
    {
        scaleVec3 = new Vector3(tarScale);
        tarTrans ??= Node;
    }

    protected override void OnEnabled() => tarTrans?.LocalScale = Vector3.One;
}
