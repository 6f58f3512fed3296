/*
 * Keeps one figure's colour, animation and emoji bubble, and walks it from its slot in the queue
 * to a seat. The controller calls Init on a figure it has taken, moves it with MoveAlongPath and
 * hands it to a boat; Clear tears it down. Colour changes pass through a task list, so
 * LatestColour runs ahead of travellerType until that list is through. Animations go through Play,
 * which records the current one in curRoleAnim; the walking code reads that and inMoving to decide
 * whether the figure may stand.
 */
namespace Quayside.Game;

/// <summary>A passenger: a figure of one colour who queues on the quay and walks to a seat.</summary>
public sealed partial class Traveller : Component
{
    private const string Glossiness = "_Glossiness";
    private const float FlashTime = 0.15f;

    /// <summary>The colour that counts for boarding. A change writes it when its turn comes.</summary>
    public ColorTypeEnum travellerType;
    public PoseAnimator? animator;
    public float moveSpeed = 3;
    public Node emojiPoint = null!;
    public Vector2 emojiCheckIntervalRange = new(5, 10);
    public Vector2 showAnimIntervalRange = new(5, 10);
    public float emojiProb = 0.1f;
    public SkinnedMeshView meshRenderer = null!;
    public bool inMoving;
    public RoleAnimEnum curRoleAnim;
    public bool isInBoat;
    public string resUrl = "";
    public float curEmojiCD;
    public float emojiTimer;
    public float showAnimCD;
    public float showAnimTimer;

    private readonly Lifetime _life = new();
    private readonly Lifetime _emojiLife = new();
    private readonly TaskList changeTypeTaskList = new();
    private EmojiLabel? emojiLabel;

    /// <summary>The colour that will count when the queued changes are through.</summary>
    public ColorTypeEnum LatestColour { get; private set; }

    public bool IsChangeTypeTaskListRunning => changeTypeTaskList.IsRunning;

    public byte TravellerTypeByte => (byte)travellerType;

    public void Init(string resUrl, byte travellerType, Vector3 pos, Vector3 direc)
    {
        (this.resUrl, Node.Position, Node.Forward) = (resUrl, pos, direc);
        (inMoving, isInBoat, curRoleAnim) = (false, false, RoleAnimEnum.None);
        curEmojiCD = Rng.Range(emojiCheckIntervalRange.X, emojiCheckIntervalRange.Y);
        showAnimCD = Rng.Range(showAnimIntervalRange.X, showAnimIntervalRange.Y);
        ChangeType(travellerType);
        // Gets through because curRoleAnim was just set to None; Play ignores the animation
        // already recorded.
        Play(RoleAnimEnum.Stand);
    }

    /// <summary>Destroys the figure; figures are not pooled.</summary>
    public void Clear()
    {
        SetGloss(0);
        changeTypeTaskList.Clear();
        ClearEmoji();
        TweenMgr.ins.DelTweenByTarget(Node);
        Node.DestroyNow();
    }

    public bool IsBehindDoor() => Map.ins.IsBehindDoor(Node.Position);

    /// <summary>Resolves when the animation has run once, or at once when it is already playing.</summary>
    public Promise PlayAnim(RoleAnimEnum roleAnimEnum, float speed)
    {
        // The wait asks for this state as well as a full cycle, so cycles of another animation do
        // not count. A destroyed animator ends it too.
        var state = roleAnimEnum.ToString();
        return Play(roleAnimEnum, speed)
            ? TaskMgr.WaitUntil(() =>
                animator is not { Exists: true } || (animator.StateName == state && animator.CyclesPlayed >= 1))
            : Promise.Resolved;
    }

    public void ShowRandWaitAnim() => Play(Rng.Value() < 0.5f ? RoleAnimEnum.WaveArm : RoleAnimEnum.InsertPocket);

    /// <summary>Shows a bubble with that chance; a negative chance stands for <see cref="emojiProb"/>.</summary>
    public void CheckShowEmojiWithAnim(bool happy, float prop)
    {
        if (Rng.Value() >= (prop < 0 ? emojiProb : prop))
            return;
        ClearEmoji();
        if (!happy)
            _life.Bind(PlayAnim(RoleAnimEnum.InsertPocket, 1)).Then(() => Play(RoleAnimEnum.Stand));
        ShowEmoji(happy).Done();
    }

    public void ShowGetOnBoatEff() => Node.Blend(0, 1, FlashTime, SetGloss).Then(() => Node.Blend(1, 0, FlashTime, SetGloss));

    public void ChangeType(byte colorType) => ChangeType((ColorTypeEnum)colorType, setColorTypeEnum: true);

    /// <summary>Queues a change of colour; without <paramref name="setColorTypeEnum"/> only the look changes.</summary>
    public void ChangeType(ColorTypeEnum colorTypeEnum, bool setColorTypeEnum)
    {
        // Written at once, while the task below waits its turn: with colour 1 in force and 2
        // queued, LatestColour gives 2 and travellerType still 1.
        if (setColorTypeEnum)
            LatestColour = colorTypeEnum;
        changeTypeTaskList.AddTask(async () =>
        {
            // Boarding goes by the new colour before its material has loaded. The task lasts until
            // the load ends, so looks change in the order they were asked for.
            if (setColorTypeEnum)
                travellerType = colorTypeEnum;
            meshRenderer.Material = await _life.Bind(ResMgr.AssetLoadByKeyAsync<Material>($"Role{colorTypeEnum}Mat"));
        });
    }

    public void ExChangeType(Traveller otherTraveller)
    {
        // Both are read before either change, since ChangeType overwrites LatestColour at once;
        // figures of colours 1 and 2 would otherwise both end as 2.
        var (mine, theirs) = (LatestColour, otherTraveller.LatestColour);
        ChangeType(theirs, setColorTypeEnum: true);
        otherTraveller.ChangeType(mine, setColorTypeEnum: true);
    }

    protected override void OnDestroyed()
    {
        _life.End();
        _emojiLife.End();
    }

    private bool Play(RoleAnimEnum animation, float speed = 1)
    {
        // A repeat leaves the running cycle and its speed alone, and without an animator
        // curRoleAnim stays as it was.
        if (animator is null || animation == curRoleAnim)
            return false;
        (curRoleAnim, animator.Speed) = (animation, speed);
        animator.Play(animation.ToString());
        return true;
    }

    private void SetGloss(float gloss) => meshRenderer.OwnMaterial.SetFloat(Glossiness, gloss);

    private async Promise ShowEmoji(bool happy)
    {
        emojiLabel = await _emojiLife.ShowLabel<EmojiLabel>(UIMgr.CurBoard?.Node);
        emojiLabel.Init(emojiPoint, happy, () => emojiLabel = null);
    }

    private void ClearEmoji()
    {
        // Covers a label that is still loading, which emojiLabel does not hold yet. ShowEmoji uses
        // the same life again afterwards.
        _emojiLife.End();
        emojiLabel?.Clear();
        emojiLabel = null;
    }
}
