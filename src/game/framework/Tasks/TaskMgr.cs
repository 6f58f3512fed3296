namespace Quayside.Game;

/// <summary>
/// The clock of the game's logic: one class-wide list of waits and loops, stepped once a frame in the order they were made.
/// A task that is dropped calls nobody, so whatever waits on it waits for good.
/// </summary>
public sealed partial class TaskMgr : Component
{
    private const float MillisecondsPerSecond = 1000;

    private static readonly List<TaskData> tasks = [];

    public static Promise Delay(float second) => Delay((int)MathF.Floor(second * MillisecondsPerSecond));

    public static Promise Delay(int millsecond) => new((resolve, _) => AddDelayTask(millsecond, resolve));

    public static Promise DelayFrame(int frameCount) =>
        new((resolve, _) => Add(new DelayFrameTaskData { delayFrame = frameCount, action = resolve }));

    /// <summary>Rejected when <paramref name="maxWaitTime"/> is positive and passes first.</summary>
    public static Promise WaitUntil(Func<bool>? match, float checkMatchInterval = 0, float maxWaitTime = -1) =>
        new((resolve, reject) => Add(new WaitConditionTaskData
        {
            matchCondition = match,
            checkMatchInterval = checkMatchInterval,
            maxWaitTime = maxWaitTime,
            action = resolve,
            failCall = reject,
        }));

    public static void AddDelayTask(int delayTimeInMillSecond, Action? action) =>
        Add(new DelayTimeTaskData { delayTimeInMillSecond = delayTimeInMillSecond, action = action });

    /// <summary>Calls <paramref name="loopAction"/> every frame, and <paramref name="action"/> when the loop ends.</summary>
    public static TaskData AddFrameLoopTask(
        float durationInSec, Action? loopAction, Action? action, Func<bool>? stopCondi = null) =>
        Add(new FrameLoopTaskData
        {
            durationInSec = durationInSec,
            loopAction = loopAction,
            action = action,
            stopCondi = stopCondi,
        });

    /// <summary>Calls <paramref name="loopAction"/> at intervals. The end call follows the last count, but not a stop.</summary>
    public static TaskData AddLoopTask(
        float interval,
        Action? loopAction,
        float timer = 0,
        int loopCount = -1,
        Func<bool>? stopCondi = null,
        Action? endCall = null) =>
        Add(new LoopTaskData
        {
            interval = interval,
            loopAction = loopAction,
            timer = timer,
            loopCount = loopCount,
            stopCondi = stopCondi,
            action = endCall,
        });

    public static void DelTask(TaskData? taskData)
    {
        if (taskData is null)
            return;
        taskData.effect = false;
        tasks.Remove(taskData);
    }

    public static void Clear() => tasks.Clear();

    protected override void OnStep()
    {
        // By position over the live list: a task that a callback adds gets its first step in this same walk.
        for (var i = 0; i < tasks.Count; i++)
        {
            var task = tasks[i];
            try
            {
                if (task.effect)
                    task.Step(Clock.Delta);
            }
            catch (Exception failure)
            {
                task.effect = false;
                Log.Error(failure);
            }
        }

        tasks.RemoveAll(static task => !task.effect);
    }

    private static TaskData Add(TaskData task)
    {
        tasks.Add(task);
        return task;
    }
}
