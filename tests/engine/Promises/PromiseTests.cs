/*
 * Checks promises by the order of their notes, by what reaches the log, and as the return type of
 * async methods. The rig supplies frames and the log; tests that need no time settle their
 * promises by hand and see the handlers run within that very call, without a step.
 */
namespace Quayside.Engine.Tests;

public sealed class PromiseTests : EngineRig
{
    private readonly List<string> _notes = [];

    [Fact]
    public void Handlers_run_at_once_in_order_and_only_the_first_settling_counts()
    {
        var (promise, inner) = (new Promise<string>(), new Promise());
        promise.Then(_ => inner).Then(() => _notes.Add("after the inner one"));
        promise.Then(_notes.Add);

        promise.Resolve("first");
        promise.Resolve("second");
        promise.Reject(new FormatException());
        // Added after settling, this handler runs at once with the kept value, hence the second
        // "first" ahead of the note that waits for inner.
        promise.Then(_notes.Add);
        inner.Resolve();

        Assert.Equal(["first", "first", "after the inner one"], _notes);
    }

    [Fact]
    public void A_failing_handler_is_logged_once_and_skips_the_chain_up_to_a_catch()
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
    public void A_rejection_is_silent_unless_the_chain_is_done()
    {
        var promise = new Promise((_, _) => Fail());
        Assert.Equal("broken", promise.Failure?.Message);
        Assert.Empty(Log.Errors);

        // Then passes the failure on without running its handler; Done marks the end of the chain,
        // where an uncaught failure is logged.
        promise.Then(() => _notes.Add("skipped")).Done();

        Assert.Single(Log.Errors);
    }

    [Fact]
    public void All_waits_for_the_last_but_fails_with_the_first()
    {
        var (a, b, c) = (new Promise(), new Promise<int>(), new Promise());
        var (sound, failing) = (Promise.All(a, b, Promise.Resolved), Promise.All(c, b));

        a.Resolve();
        c.Reject(new FormatException());
        Assert.True(sound.IsPending);
        Assert.IsType<FormatException>(failing.Failure);
        // Settles the last one that sound waits for. The other group has failed already, while b
        // was still pending. A group of none is resolved from the start.
        b.Resolve(1);

        Assert.True(sound.IsResolved && Promise.All().IsResolved);
    }

    [Fact]
    public void An_async_method_keeps_its_state_over_frames_and_catches_what_it_awaits()
    {
        // Two waits for the next frame end in frames 1 and 2; a quarter of a second is four frames
        // of 1/16, which gives 6.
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
                // The exception thrown by the condition rejects the wait and comes out at the
                // await, where an ordinary catch takes it.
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
    public void After_a_task_of_another_thread_an_async_method_goes_on_on_the_main_one()
    {
        // With this option SetResult does not run the continuation inline on the thread that calls
        // it. Run must come back to the main thread all the same.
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
