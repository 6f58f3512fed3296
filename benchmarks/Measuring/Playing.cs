namespace Quayside.Benchmarks;

/// <summary>The play that all figures are taken of.</summary>
internal static class Playing
{
    /// <summary>Plays the level just started to its end, and measures every frame of that.</summary>
    public static FrameMeter MeasurePlay(this GameRig game, Action? finishDrawing = null, Action? betweenFrames = null)
    {
        var player = new Autoplayer(game);
        using var meter = new FrameMeter(game, finishDrawing);
        while (!player.IsOver)
        {
            player.Step();
            betweenFrames?.Invoke();
        }

        return game.Queue.LeftTravellerCount.Value == 0 && game.Log.Errors.Count == 0
            ? meter
            : throw new InvalidOperationException($"The level was not cleanly won.\n{string.Join('\n', game.Log.Errors)}");
    }

    /// <summary>From a level that has been won into the next.</summary>
    public static void GoOn(this GameRig game)
    {
        game.Press("NextLevelButton");
        game.WaitForLevel();
    }
}
