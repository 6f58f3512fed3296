/*
 * Pins down the timing of TaskMgr and the queueing of TaskList. TaskMgr tests step the game and
 * compare notes of the form name@frame, which show both the frame of a callback and its order
 * within that frame. TaskList tests need no steps: promises held by the test stand for running
 * jobs, and resolving one moves the list on within the same call.
 */
namespace Quayside.Game.Tests;

public sealed class TaskTests : FrameworkRig
{
    /// <summary>
    /// A frame of 1/60 second counts as 16 ms, not 16.67. So 100 ms take 7 frames (6 * 16 = 96 is
    /// too little) and 1000 ms take 63. Zero and negative delays still need one step.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 7)]
    [InlineData(1f, 63)]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    public void A_delay_counts_only_the_whole_milliseconds_of_each_frame(float seconds, int frames)
    {
        FrameTime = SixtiethOfASecond;
        var delay = TaskMgr.Delay(seconds);

        Assert.Equal(frames, RunUntil(() => delay.IsResolved));
    }

    [Fact]
    public void Waits_settle_in_the_order_made_and_one_made_inside_the_step_is_stepped_at_once()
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

        // Both inner waits join the list while frame 1 is walked and are counted in that same
        // walk. That is why a wait of one frame made there ends in frame 1, and one of two frames
        // in frame 2.
        Assert.Equal(["held already@1", "no condition@1", "one frame@1", "two frames@2"], Notes);
    }

    [Fact]
    public void A_condition_is_tested_at_its_interval_and_beats_a_time_out_of_the_same_step()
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
        // An interval of 2.5 frames is first reached in frame 3. The half frame left over is
        // dropped, so the next test comes in frame 6 and not in frame 5.
        Assert.Equal([3, 6], tested);
        Assert.Equal("超时", late.Failure?.Message);
        Assert.True(justInTime.IsResolved);
    }

    [Fact]
    public void An_interval_loop_drops_the_excess_and_ends_with_its_count_but_not_with_a_stop()
    {
        TaskMgr.AddLoopTask(1.5f * Frame, NoteFrame("loop"), timer: Frame, loopCount: 3, endCall: NoteFrame("end"));
        TaskMgr.AddLoopTask(2 * Frame, NoteFrame("endless"), stopCondi: () => Clock.Frame > 2, endCall: Note("stopped"));

        Step(10);

        // The timer argument brings the first call to frame 1; after that 1.5 frames take two
        // steps each time. The endless loop is stopped in frame 3, and its end call stays silent,
        // unlike that of a loop whose count runs out.
        Assert.Equal(["loop@1", "endless@2", "loop@3", "loop@5", "end@5"], Notes);
    }

    [Fact]
    public void A_frame_loop_ends_with_its_action_whether_it_runs_out_or_is_stopped()
    {
        TaskMgr.AddFrameLoopTask(2 * Frame, NoteFrame("timed"), NoteFrame("ran out"));
        // A duration of 0 means no limit. The stop condition is tested before the action, so frame
        // 2 notes "stopped" and not "open".
        TaskMgr.AddFrameLoopTask(0, NoteFrame("open"), NoteFrame("stopped"), () => Clock.Frame == 2);

        Step(4);

        Assert.Equal(["timed@1", "open@1", "timed@2", "ran out@2", "stopped@2"], Notes);
    }

    [Fact]
    public void Dropped_tasks_call_nobody_also_when_dropped_during_the_walk()
    {
        TaskMgr.DelTask(TaskMgr.AddFrameLoopTask(0, Note("deleted"), Note("deleted's end")));
        TaskMgr.DelTask(null);
        // Clear runs from inside the first step. The frame wait behind it would have ended in that
        // step, and its promise now stays pending for good.
        TaskMgr.AddDelayTask(0, TaskMgr.Clear);
        var cleared = TaskMgr.DelayFrame(1);

        Step(3);

        Assert.Empty(Notes);
        Assert.True(cleared.IsPending);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_once_and_holds_up_nobody()
    {
        TaskMgr.AddFrameLoopTask(0, () => throw new InvalidOperationException("broken"), Note("end"));
        TaskMgr.DelayFrame(1).Then(NoteFrame("next"));

        // Three steps with a single error show that the failing loop is dropped after its first
        // throw, without its end call.
        Step(3);

        Assert.Contains("broken", Assert.Single(Log.Errors));
        Assert.Equal(["next@1"], Notes);
    }

    [Fact]
    public void A_list_runs_its_jobs_one_at_a_time()
    {
        var (first, last) = (new Promise(), new Promise());
        // Jobs given to the constructor wait; the first AddTask sets the list going. Count then
        // covers the waiting jobs and leaves out the running one.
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
    public void A_job_from_before_a_clear_neither_advances_nor_idles_the_list()
    {
        var (list, old, current) = (new TaskList(), new Promise(), new Promise());
        list.AddTask(Job("old", old));
        list.AddTask(Job("forgotten", Promise.Resolved));
        list.Clear();
        // Clear frees the list although the old job is still open, so this job starts at once. The
        // late result of the old one must then not start "queued" beside it.
        list.AddTask(Job("current", current));
        list.AddTask(Job("queued", Promise.Resolved));

        old.Resolve();
        Assert.Equal(["old", "current"], Notes);
        Assert.True(list.IsRunning);

        current.Resolve();
        Assert.Equal("queued", Notes[^1]);
    }

    [Fact]
    public void A_rejected_job_stalls_the_list_until_it_is_cleared()
    {
        var list = new TaskList();
        list.AddTask(() => Promise.Rejected(new InvalidOperationException()));
        list.AddTask(Job("stalled", Promise.Resolved));
        list.Clear();
        list.AddTask(Job("fresh", Promise.Resolved));

        Assert.Equal(["fresh"], Notes);
    }

    /// <summary>
    /// Builds a job that notes its name when it starts and returns the given promise, so the test
    /// decides when it ends.
    /// </summary>
    private Func<Promise> Job(string name, Promise result) => () =>
    {
        Notes.Add(name);
        return result;
    };
}
