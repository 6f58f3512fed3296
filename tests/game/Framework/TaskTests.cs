namespace Quayside.Game.Tests;

public sealed class TaskTests : FrameworkRig
{
    [Theory]
    [InlineData(0.1f, 7)]
    [InlineData(1f, 63)]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    public void ADelayCountsOnlyTheWholeMillisecondsOfEachFrame(float seconds, int frames)
    {
        FrameTime = SixtiethOfASecond;
        var delay = TaskMgr.Delay(seconds);

        Assert.Equal(frames, RunUntil(() => delay.IsResolved));
    }

    [Fact]
    public void WaitsSettleInTheOrderMadeAndOneMadeInsideTheStepIsSteppedAtOnce()
    {
        TaskMgr.DelayFrame(1).Then(() =>
        {
            TaskMgr.DelayFrame(2).Then(NoteFrame("two frames"));
            TaskMgr.DelayFrame(1).Then(NoteFrame("one frame"));
        });
        TaskMgr.WaitUntil(() => true).Then(NoteFrame("held already"));
        TaskMgr.WaitUntil(null).Then(NoteFrame("no condition"));
        Assert.Empty(Notes);

        Step(3);

        Assert.Equal(["held already@1", "no condition@1", "one frame@1", "two frames@2"], Notes);
    }

    [Fact]
    public void AConditionIsTestedAtItsIntervalAndBeatsATimeOutOfTheSameStep()
    {
        var tested = new List<long>();
        var late = TaskMgr.WaitUntil(
            () =>
            {
                tested.Add(Clock.Frame);
                return false;
            },
            checkMatchInterval: 2.5f * Frame,
            maxWaitTime: 7 * Frame);
        var justInTime = TaskMgr.WaitUntil(() => Clock.Frame == 7, maxWaitTime: 7 * Frame);

        Assert.Equal(7, RunUntil(() => !late.IsPending));
        Assert.Equal([3, 6], tested);
        Assert.Equal("超时", late.Failure?.Message);
        Assert.True(justInTime.IsResolved);
    }

    [Fact]
    public void AnIntervalLoopDropsTheExcessAndEndsWithItsCountButNotWithAStop()
    {
        TaskMgr.AddLoopTask(1.5f * Frame, NoteFrame("loop"), timer: Frame, loopCount: 3, endCall: NoteFrame("end"));
        TaskMgr.AddLoopTask(2 * Frame, NoteFrame("endless"), stopCondi: () => Clock.Frame > 2, endCall: Note("stopped"));

        Step(10);

        Assert.Equal(["loop@1", "endless@2", "loop@3", "loop@5", "end@5"], Notes);
    }

    [Fact]
    public void AFrameLoopEndsWithItsActionWhetherItRunsOutOrIsStopped()
    {
        TaskMgr.AddFrameLoopTask(2 * Frame, NoteFrame("timed"), NoteFrame("ran out"));
        TaskMgr.AddFrameLoopTask(0, NoteFrame("open"), NoteFrame("stopped"), () => Clock.Frame == 2);

        Step(4);

        Assert.Equal(["timed@1", "open@1", "timed@2", "ran out@2", "stopped@2"], Notes);
    }

    [Fact]
    public void DroppedTasksCallNobodyAlsoWhenDroppedDuringTheWalk()
    {
        TaskMgr.DelTask(TaskMgr.AddFrameLoopTask(0, Note("deleted"), Note("deleted's end")));
        TaskMgr.DelTask(null);
        TaskMgr.AddDelayTask(0, TaskMgr.Clear);
        var cleared = TaskMgr.DelayFrame(1);

        Step(3);

        Assert.Empty(Notes);
        Assert.True(cleared.IsPending);
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedOnceAndHoldsUpNobody()
    {
        TaskMgr.AddFrameLoopTask(0, () => throw new InvalidOperationException("broken"), Note("end"));
        TaskMgr.DelayFrame(1).Then(NoteFrame("next"));

        Step(3);

        Assert.Contains("broken", Assert.Single(Log.Errors));
        Assert.Equal(["next@1"], Notes);
    }

    [Fact]
    public void AListRunsItsJobsOneAtATime()
    {
        var (first, last) = (new Promise(), new Promise());
        var list = new TaskList([Job("given", first)]);
        Assert.Empty(Notes);

        list.AddTask(() =>
        {
            list.AddTask(Job("nested", last));
            return Job("instant", Promise.Resolved)();
        });
        Assert.Equal(["given"], Notes);
        Assert.Equal(1, list.Count);

        first.Resolve();
        Assert.Equal(["given", "instant", "nested"], Notes);
        Assert.True(list.IsRunning);

        last.Resolve();
        Assert.Equal((false, 0, last), (list.IsRunning, list.Count, list.CurTask));
    }

    [Fact]
    public void AJobFromBeforeAClearNeitherAdvancesNorIdlesTheList()
    {
        var (list, old, current) = (new TaskList(), new Promise(), new Promise());
        list.AddTask(Job("old", old));
        list.AddTask(Job("forgotten", Promise.Resolved));
        list.Clear();
        list.AddTask(Job("current", current));
        list.AddTask(Job("queued", Promise.Resolved));

        old.Resolve();
        Assert.Equal(["old", "current"], Notes);
        Assert.True(list.IsRunning);

        current.Resolve();
        Assert.Equal("queued", Notes[^1]);
    }

    [Fact]
    public void ARejectedJobStallsTheListUntilItIsCleared()
    {
        var list = new TaskList();
        list.AddTask(() => Promise.Rejected(new InvalidOperationException()));
        list.AddTask(Job("stalled", Promise.Resolved));
        list.Clear();
        list.AddTask(Job("fresh", Promise.Resolved));

        Assert.Equal(["fresh"], Notes);
    }

    private Func<Promise> Job(string name, Promise result) => () =>
    {
        Notes.Add(name);
        return result;
    };
}
