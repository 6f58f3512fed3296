using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quayside.Testing;

/// <summary>Waits for something that another process brings about. The limit only keeps a broken test from hanging.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(30);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(BetweenLooks))
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"After {Limit}, still not: {what}");
        }
    }
}
