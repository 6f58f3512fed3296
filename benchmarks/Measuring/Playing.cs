namespace Quayside.Benchmarks;

/// <summary>The play that all figures are taken of.</summary>
internal static class Playing
{
    /// <summary>Plays the level just started to its win.</summary>
    /// <param name="afterFrame">Is told how many frames have been played.</param>
    public static void PlayOut(this GameRig game, Action<int>? afterFrame = null)
    {
        var player = new Autoplayer(game);
        for (var frame = 1; !player.IsOver; frame++)
        {
            player.Step();
            afterFrame?.Invoke(frame);
        }

        if (game.Queue.LeftTravellerCount.Value > 0 || game.Log.Errors.Count > 0)
            throw new InvalidOperationException($"The level was not cleanly won.\n{string.Join('\n', game.Log.Errors)}");
    }

    /// <summary>From a level that has been won into the next.</summary>
    public static void GoOn(this GameRig game)
    {
        game.Press("NextLevelButton");
        game.WaitForLevel();
    }
}
