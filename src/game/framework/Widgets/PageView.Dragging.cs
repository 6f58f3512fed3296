/*
 * Turns presses, drags and releases into motion of the page strip. A press stops the running
 * tweens and notes where the pointer is; each drag event then shifts the pages by the pointer's
 * step since the event before. The release takes the last such step as a speed, from which Snap
 * picks whole-page places and tweens the pages there. The strip's place is read back from the
 * pages' own offsets, in units of the interval that InitItems sets.
 */
namespace Quayside.Game;

public partial class PageView
{
    private const float FastestRelease = 20;
    private const float UnitsPerSlideSpeed = 100;

    private float followLastPosV;
    private float endX;
    private float speed;
    private float followMoveDis;
    private float lastMoveV;
    private bool _held;

    /// <summary>Slides the strip until that child is in the centre.</summary>
    public void ScrollTo(int index) => Snap((int)lastIndex - index);

    public virtual void OnPress(PointerEvent pointer)
    {
        _held = true;
        if (!interactable)
            return;
        StopAllMove();
        (lastMoveV, followMoveDis, followLastPosV) = (0, 0, Along(pointer.Position));
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        _held = false;
        if (!interactable)
            return;
        if (lastMoveV == 0)
            onClickCall.Raise(pointer);
        (endX, speed) = (Along(pointer.Position), Math.Clamp(lastMoveV, -FastestRelease, FastestRelease));
        DoMove(speed);
        lastMoveV = 0;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // A button on a page keeps the press and the release to itself, and the strip hears only of the drag.
        if (!_held)
            OnPress(pointer with { Position = pointer.PressPosition });
        if (!interactable)
            return;
        lastMoveV = Along(pointer.Position) - followLastPosV;
        FollowMove(lastMoveV);
        followLastPosV = Along(pointer.Position);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer)
    {
        // False once OnRelease has run for this gesture, so the strip does not snap a second time.
        if (_held)
            OnRelease(pointer);
    }

    protected override void OnDisabled() => _held = false;

    private void StopAllMove() => Tool.ChildrenAction(Node, TweenMgr.ins.DelTweenByTarget);

    private void FollowMove(float step)
    {
        followMoveDis += step;
        for (var i = 0; i < PageCount; i++)
        {
            var place = Along(Page(i).AnchorOffset) + step;
            if (!isElastic)
                place = MathF.Min(MathF.Max(place, (i - (PageCount - 1)) * interval), i * interval);
            Page(i).AnchorOffset = Page(i).AnchorOffset.WithElement((int)moveAxis, place);
        }
    }

    /// <summary>
    /// Cuts the speed down to whole pages; a slow release gives 0 and settles on the nearest page.
    /// At a sensitivity of 15, a speed of 20 gives 1, 10 gives 0 and -20 gives -1.
    /// </summary>
    private void DoMove(float releaseSpeed) => Snap((int)(releaseSpeed >= 0
        ? MathF.Floor(releaseSpeed / slideSensitivity)
        : MathF.Ceiling(MathF.Floor(releaseSpeed) / slideSensitivity)));

    private void Snap(int pagesFurther)
    {
        if (PageCount == 0)
            return;

        var first = getCurIndex(Page(0)) + moveNumLimit(pagesFurther);
        for (var i = 0; i < PageCount; i++)
        {
            var target = PlaceOf(nodeNumLimit(first + i, i));
            var way = MathF.Abs(Along(target - Page(i).AnchorOffset));
            TweenMgr.ins.AddMoveTween(Page(i), target, way / UnitsPerSlideSpeed / slideSpeed);
        }
    }

    private int moveNumLimit(int pages)
    {
        var (first, last) = (getCurIndex(Page(0)), getCurIndex(Page(PageCount - 1)));
        return first + pages < -PageCount ? -PageCount - first : Math.Min(pages, PageCount - last);
    }

    /// <summary>
    /// Stops the strip with its first or last child in the centre, even where moveNumLimit lets it
    /// go one page beyond. Of five pages, child 1 may lie from -3 to 1.
    /// </summary>
    private int nodeNumLimit(int pageIndex, int child) => Math.Clamp(pageIndex, child - (PageCount - 1), child);
}
