using System.Diagnostics;

namespace Quayside.Testing;

/// <summary>Waits for something that another process brings about. The limit only keeps a broken test from hanging.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(30);

    /// <summary>False when the limit ran out first.</summary>
    public static bool Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(BetweenLooks))
        {
            if (waited.Elapsed > Limit)
                return false;
        }

        return true;
    }
}
