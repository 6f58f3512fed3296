/*
 * Runs through a chain of tweens started by Init: 0.2 seconds of growth, 3 of staying and 0.5 of
 * fading, while each late step moves the label to its target. The chain ends in Clear and then the
 * caller's callback.
 */
namespace Quayside.Game;

/// <summary>A face that pops up over a traveller, follows them for a few seconds and fades.</summary>
public sealed class EmojiLabel : BaseUI
{
    private const float GrowSeconds = 0.2f;
    private const float StaySeconds = 3;
    private const float FadeSeconds = 0.5f;

    public UiRichText emojiText = null!;
    public List<int> happyIDs = [0, 1, 2, 3, 4, 5, 7, 8];
    public List<int> notHappyIDs = [6, 10, 15];

    private Node? target;

    public void Init(Node target, bool happy, Action? endCall)
    {
        this.target = target;
        emojiText.Text = $"<sprite={Tool.GetRandElement(happy ? happyIDs : notHappyIDs)}>";
        Node.LocalScale = Vector3.Zero;
        // A finished fade leaves the alpha at 0, so a reused label would stay invisible without
        // this.
        Tool.SetGraphicAlpha(emojiText, 1);
        Follow();

        var tweens = TweenMgr.ins;
        tweens.AddScaleTween(Node, Vector3.One, GrowSeconds, endCall: () =>
            tweens.AddDelayTween(Node, StaySeconds, () =>
                tweens.AddFadeUITween(emojiText, 0, FadeSeconds, endCall: () =>
                {
                    Clear();
                    endCall?.Invoke();
                })));
    }

    public void Clear()
    {
        target = null;
        Node.LocalScale = Vector3.Zero;
        // Growth and delay are keyed to the node, the fade to the text. Both go, so a label
        // cleared early never reaches its end callback.
        TweenMgr.ins.DelTweenByTarget(Node);
        TweenMgr.ins.DelTweenByTarget(emojiText);
        UIMgr.CloseLabel<EmojiLabel>(RectTrans);
    }

    protected override void OnLateStep() => Follow();

    private void Follow()
    {
        if (target is { IsLive: true })
            Node.Position = Tool.WorldPosToScreenPos(target.Position);
    }
}
