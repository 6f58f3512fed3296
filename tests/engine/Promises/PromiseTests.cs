namespace Quayside.Engine.Tests;

public sealed class PromiseTests : EngineRig
{
    private readonly List<string> _notes = [];

    [Fact]
    public void HandlersRunAtOnceInOrderAndOnlyTheFirstSettlingCounts()
    {
        var (promise, inner) = (new Promise<string>(), new Promise());
        promise.Then(_ => inner).Then(() => _notes.Add("after the inner one"));
        promise.Then(_notes.Add);

        promise.Resolve("first");
        promise.Resolve("second");
        promise.Reject(new FormatException());
        promise.Then(_notes.Add);
        inner.Resolve();

        Assert.Equal(["first", "first", "after the inner one"], _notes);
    }

    [Fact]
    public void AFailingHandlerIsLoggedOnceAndSkipsTheChainUpToACatch()
    {
        Promise.Resolved
            .Then(Fail)
            .Then(() => _notes.Add("skipped"))
            .Catch(failure => _notes.Add(failure.Message))
            .Then(() => _notes.Add("recovered"));

        Assert.Equal(["broken", "recovered"], _notes);
        Assert.Contains("broken", Assert.Single(Log.Errors));
    }

    [Fact]
    public void ARejectionIsSilentUnlessTheChainIsDone()
    {
        var promise = new Promise((_, _) => Fail());
        Assert.Equal("broken", promise.Failure?.Message);
        Assert.Empty(Log.Errors);

        promise.Then(() => _notes.Add("skipped")).Done();

        Assert.Single(Log.Errors);
    }

    [Fact]
    public void AllWaitsForTheLastButFailsWithTheFirst()
    {
        var (a, b, c) = (new Promise(), new Promise<int>(), new Promise());
        var (sound, failing) = (Promise.All(a, b, Promise.Resolved), Promise.All(c, b));

        a.Resolve();
        c.Reject(new FormatException());
        Assert.True(sound.IsPending);
        Assert.IsType<FormatException>(failing.Failure);
        b.Resolve(1);

        Assert.True(sound.IsResolved && Promise.All().IsResolved);
    }

    [Fact]
    public void AnAsyncMethodKeepsItsStateOverFramesAndCatchesWhatItAwaits()
    {
        FrameTime = 1f / 16;

        Assert.Equal("1 2 6 broken", Await(Run()));

        static async Promise<string> Run()
        {
            var frames = new List<long>();
            for (var i = 0; i < 3; i++)
            {
                await (i < 2 ? Wait.NextFrame() : Wait.Seconds(0.25f));
                frames.Add(Clock.Frame);
            }

            try
            {
                await Wait.Until(() => throw new FormatException("broken"));
                return "unreached";
            }
            catch (FormatException failure)
            {
                return $"{string.Join(' ', frames)} {failure.Message}";
            }
        }
    }

    [Fact]
    public void AfterATaskOfAnotherThreadAnAsyncMethodGoesOnOnTheMainOne()
    {
        var work = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = Run();
        new Thread(work.SetResult).Start();

        AwaitWork(thread);

        Assert.Equal(Environment.CurrentManagedThreadId, thread.Value);

        async Promise<int> Run()
        {
            await work.Task;
            return Environment.CurrentManagedThreadId;
        }
    }

    private static void Fail() => throw new InvalidOperationException("broken");
}
