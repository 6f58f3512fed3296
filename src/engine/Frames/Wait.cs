namespace Quayside.Engine;

/// <summary>Waits for awaiting code. They are tested once a frame after the steps, from the next such moment on.</summary>
public static class Wait
{
    /// <summary>Rejected when the condition throws.</summary>
    public static Promise Until(Func<bool> condition) => Runtime.Current.Waiters.Add(condition);

    public static Promise NextFrame()
    {
        var frame = Clock.Frame;
        return Until(() => Clock.Frame > frame);
    }

    public static Promise Seconds(float seconds)
    {
        var due = Clock.Time + seconds;
        return Until(() => Clock.Time >= due);
    }
}
