namespace Quayside.Game;

public sealed partial class Tool
{
    /// <summary>Milliseconds since the start of 1970 in UTC. A time of no stated kind is taken as local.</summary>
    public static long ConvertDateTimeToMillSec(DateTime dateTime) =>
        (dateTime.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Such as "05:07"; whole hours are left out.</summary>
    public static string FormatTimeSpanToMinAndSecond(TimeSpan duration) => $"{duration.Minutes:D2}:{duration.Seconds:D2}";

    /// <exception cref="ArgumentOutOfRangeException">A count of ticks lies outside the calendar.</exception>
    public static bool IsLatterDay(long lastTimeTicks, long nowTimeTicks) =>
        new DateTime(nowTimeTicks).Date > new DateTime(lastTimeTicks).Date;
}
