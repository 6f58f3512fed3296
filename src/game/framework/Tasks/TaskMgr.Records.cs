namespace Quayside.Game;

public sealed partial class TaskMgr
{
    /// <summary>A task, and the handle by which <see cref="DelTask"/> cancels it.</summary>
    public abstract class TaskData
    {
        /// <summary>False once the task has finished or was cancelled.</summary>
        public bool effect = true;

        public Action? action;

        internal abstract void Step(float seconds);

        /// <summary>Counts a time limit down and tells when it is used up. One that is not positive is no limit.</summary>
        private protected static bool RunsOut(ref float limit, float seconds)
        {
            if (limit <= 0)
                return false;
            limit -= seconds;
            return limit <= 0;
        }

        private protected void Complete()
        {
            action?.Invoke();
            effect = false;
        }
    }

    /// <summary>Waits for a condition. Without a positive interval or time-out it tests every frame, without end.</summary>
    public sealed class WaitConditionTaskData : TaskData
    {
        public Func<bool>? matchCondition;
        public float maxWaitTime = -1;
        public Action<Exception>? failCall;
        public float checkMatchInterval;
        public float checkMatchTimer;

        internal override void Step(float seconds)
        {
            if (IsTestDue(seconds) && (matchCondition is null || matchCondition()))
                Complete();
            if (effect && RunsOut(ref maxWaitTime, seconds))
            {
                failCall?.Invoke(new TimeoutException("超时"));
                effect = false;
            }
        }

        private bool IsTestDue(float seconds)
        {
            checkMatchTimer += seconds;
            if (checkMatchTimer < checkMatchInterval)
                return false;
            checkMatchTimer = 0;
            return true;
        }
    }

    /// <summary>Waits for a time.</summary>
    public sealed class DelayTimeTaskData : TaskData
    {
        public int delayTimeInMillSecond;

        internal override void Step(float seconds)
        {
            // Only whole milliseconds count, 16 of a frame at 60 a second; the game's pacing is tuned to that.
            delayTimeInMillSecond -= (int)(seconds * MillisecondsPerSecond);
            if (delayTimeInMillSecond <= 0)
                Complete();
        }
    }

    /// <summary>Waits for a number of steps.</summary>
    public sealed class DelayFrameTaskData : TaskData
    {
        public int delayFrame;

        internal override void Step(float seconds)
        {
            if (--delayFrame <= 0)
                Complete();
        }
    }

    /// <summary>Loops every frame; without a positive duration, until it is stopped.</summary>
    public sealed class FrameLoopTaskData : TaskData
    {
        public float durationInSec;
        public Action? loopAction;
        public Func<bool>? stopCondi;

        internal override void Step(float seconds)
        {
            if (stopCondi?.Invoke() == true)
            {
                Complete();
                return;
            }

            loopAction?.Invoke();
            if (RunsOut(ref durationInSec, seconds))
                Complete();
        }
    }

    /// <summary>Loops at intervals of whole frames; without a positive count, until it is stopped.</summary>
    public sealed class LoopTaskData : TaskData
    {
        public float timer;
        public float interval;
        public int loopCount = -1;
        public Action? loopAction;
        public Func<bool>? stopCondi;

        internal override void Step(float seconds)
        {
            if (stopCondi?.Invoke() == true)
            {
                effect = false;
                return;
            }

            timer += seconds;
            if (timer < interval)
                return;
            timer = 0;
            loopAction?.Invoke();
            if (loopCount > 0 && --loopCount == 0)
                Complete();
        }
    }
}
