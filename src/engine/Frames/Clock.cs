namespace Quayside.Engine;

/// <summary>The time as the game sees it.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Runtime.Current.Delta;

    /// <summary>The sum of all frames' lengths.</summary>
    public static double Time => Runtime.Current.Time;

    public static long Frame => Runtime.Current.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Options.Now();
}
