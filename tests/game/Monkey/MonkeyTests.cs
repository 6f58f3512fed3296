namespace Quayside.Game.Tests;

/// <summary>
/// Set QUAYSIDE_MONKEY to one seed ("417") to replay it, or to a range ("1-2000") for a long run, and run
/// <c>dotnet test tests/game --filter MonkeyTests</c>.
/// </summary>
public sealed class MonkeyTests
{
    private const string SeedsVariable = "QUAYSIDE_MONKEY";
    private const string UsualSeeds = "1-12";

    public static TheoryData<int> Seeds()
    {
        var ends = (Environment.GetEnvironmentVariable(SeedsVariable) ?? UsualSeeds).Split('-').Select(int.Parse).ToList();
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_restless_player_cannot_break_the_game_or_bring_it_to_a_halt(int seed)
    {
        using var monkey = new Monkey(seed);
        if (Record.Exception(monkey.Play) is { } failure)
            Assert.Fail($"Replay with {SeedsVariable}={seed}\n{failure}\n{monkey.Story}");
    }
}
